namespace Whiteline.Desktop.Rendering;

/// <summary>A tiling layer of cloud. Red is its thickness; green is how much light its billows catch, with 0.5 for level.</summary>
internal static class CloudMap
{
    private const int Size = 512, Banks = 6, Billows = 24;

    /// <summary>The texels over which a slope is measured. Looking down the road, the side of lower v is a cloud's top.</summary>
    private const int Slope = 5;

    public static Texture Paint()
    {
        var thickness = new float[Size * Size];
        for (var i = 0; i < thickness.Length; i++) thickness[i] = ThicknessAt(new Vector2(i % Size, i / Size) / Size);

        var map = new Texture(Size, Size) { Repeats = true };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Each way wrapped on its own, so that the map still tiles where the slope is measured across its edge.
                var (here, ahead) = (thickness[y * Size + x], thickness[(y + Slope) % Size * Size + (x + Slope) % Size]);
                map.Pixels[y * Size + x] = new Color(here, 0.5f + (ahead - here) * 2.5f, 0f).Packed;
            }
        }

        return map;
    }

    private static float ThicknessAt(Vector2 point)
    {
        // Folding the noise gives rounded lumps with creases between them.
        var lumps = 0f;
        for (var scale = 1; scale <= 4; scale *= 2)
            lumps += (MathF.Abs(ValueNoise.At(point * (Billows * scale), Billows * scale) - 0.5f) - 0.2f) / scale;
        return 0.5f + (ValueNoise.Layered(point * Banks, layers: 3, Banks) - 0.5f) * 1.2f + lumps * 0.26f;
    }
}
