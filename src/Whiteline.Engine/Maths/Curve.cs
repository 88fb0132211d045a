namespace Whiteline.Engine.Maths;

/// <summary>Straight lines through points of rising x. Beyond either end it holds the end's value.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float At(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (before, after) = (points[i - 1], points[i]);
            if (x < after.X) return before.Y.Blend(after.Y, x.Between(before.X, after.X));
        }

        return points[^1].Y;
    }
}
