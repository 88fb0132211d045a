using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What grows and lies at knee height: verge grass, flowers, rocks, hedges and rows of crops.</summary>
public static class Undergrowth
{
    /// <summary>Long grass and wild flowers for the right-hand verge, from z = 0. Every blade faces the oncoming rider.</summary>
    public static Solid Verge(float length)
    {
        var dice = new Dice(5);
        var blade = Plate(default, new((-0.05f, 0f), (0.05f, 0f), (0f, 1f)));
        Solid Tuft(int _)
        {
            var (x, z) = (Highway.HalfWidth + 0.15f + 4.5f * MathF.Pow(dice.Float(), 1.6f), dice.Float(0f, length));
            var tip = Color.Hex(0x86B043).Blend(Color.Hex(0xD5CC72), dice.Float());
            var tuft = Repeat(4, i =>
                blade.Scaled(1f, dice.Float(0.4f, 0.85f), 1f).Turned(0f, 25f, (i - 1.5f) * 17f + dice.Float(-8f, 8f)))
                .Recoloured((point, _) => Color.Hex(0x4A7528).Blend(tip, point.Y * 1.7f));
            var petals = Surface.Matte(dice.Pick([0xFFFFFF, 0xFFD83A, 0xF0452F, 0xB48CF0]));
            var flowers = Repeat(dice.Chance(0.3f) ? 3 : 0, i => Quad(petals, 0.09f, 0.09f).Turned(0f, 25f, 45f)
                .Moved((i - 1) * 0.16f, dice.Float(0.35f, 0.6f), -0.05f));
            return (tuft + flowers).Moved(x, 0f, z);
        }

        return Repeat((int)(length * 3f), Tuft).WithNormals(_ => Vector3.Up);
    }

    public static Solid Rock(Dice dice)
    {
        var shift = dice.InsideSphere() * 50f;
        return Sphere(Surface.Matte(dice.Pick([0x94918A, 0xA39A8A, 0x85878A])), 1f, 7)
            .Deformed(point => point * new Vector3(1.3f, 0.9f, 1f) * (0.6f + 0.8f * ValueNoise.At(point * 1.7f + shift)), crease: 10f)
            .Recoloured((point, color) => color.Blend(Color.Hex(0x4C5A35), 0.55f - point.Y));
    }

    /// <summary>A ragged bank of leaves along points on the ground: a hedge, or a row of a crop.</summary>
    public static Solid Bank(IEnumerable<Vector3> line, float width, float height, int foot, int top)
    {
        Vector3[] points = [.. line];
        var across = Vector3.Cross(Vector3.Up, points[^1] - points[0]).Direction * (width / 2f);
        Vector3[] Section(Vector3 at, int i)
        {
            var rise = Vector3.Up * (i == 0 || i == points.Length - 1 ? 0f : height * (0.65f + 0.7f * ValueNoise.At(at * 0.9f)));
            return [at - across, at - across * 0.6f + rise, at + across * 0.6f + rise * 0.9f, at + across];
        }

        return Sheet(default, [.. points.Select(Section)], crease: 180f).Facing(Vector3.Up).Recoloured((point, _) =>
            Color.Hex(foot).Blend(Color.Hex(top),
                (point.Y - points.MinBy(at => Vector3.DistanceSquared(at with { Y = point.Y }, point)).Y) / height));
    }
}
