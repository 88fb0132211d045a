namespace Whiteline.Engine.Modelling;

/// <summary>Randomness that is the same on every run, for hills, grain and wear. All values are 0 to 1.</summary>
public static class ValueNoise
{
    /// <summary>An unrelated value for every set of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)z * 0xCB1AB31Fu + 0x9E3779B9u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>
    /// Smooth, with features about one unit across. With a period it repeats after that many units on every axis.
    /// </summary>
    public static float At(Vector3 point, int period = 0)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var within = point - cell;
        int Wrapped(float value) => (int)(period > 0 ? value.Wrap(period) : value);
        float Corner(int x, int y, int z) => Hash(Wrapped(cell.X + x), Wrapped(cell.Y + y), Wrapped(cell.Z + z));
        float Edge(int y, int z) => Corner(0, y, z).Blend(Corner(1, y, z), within.X.Smooth());
        float Face(int z) => Edge(0, z).Blend(Edge(1, z), within.Y.Smooth());
        return within.Z == 0f ? Face(0) : Face(0).Blend(Face(1), within.Z.Smooth());
    }

    public static float At(Vector2 point, int period = 0) => At(new Vector3(point, 0f), period);

    /// <summary>Layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Layered(Vector2 point, int layers, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var scale = 1; scale < 1 << layers; scale *= 2)
        {
            sum += At(point * scale, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }
}
