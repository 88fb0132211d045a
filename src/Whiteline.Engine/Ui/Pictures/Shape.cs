namespace Whiteline.Engine.Ui;

/// <summary>
/// A box that fills the image: rounded, slanted, shaded from one side to the other, outlined and glowing as asked.
/// </summary>
public sealed record Shape(Color Fill) : Picture
{
    /// <summary>A radius that makes a pill of any box and a disc of a square.</summary>
    public const float Round = float.MaxValue;

    private const int MostSteps = 14;

    public static Shape Plain { get; } = new(Color.White);
    public static Shape Disc { get; } = new(Color.White) { Radius = Round };

    /// <summary>The colour at the bottom, or at the right when <see cref="ShadesSideways"/>.</summary>
    public Color? FillEnd { get; init; }

    public bool ShadesSideways { get; init; }
    public float Radius { get; init; }

    /// <summary>How far the top leans to the right, for each unit of height.</summary>
    public float Slant { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>A halo outside the box. A dark one is a shadow.</summary>
    public Color Glow { get; init; }

    public float GlowWidth { get; init; }

    public override bool IsStill => true;

    public override void Draw(Painter painter, Rect area)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;

        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2f);
        var steps = Math.Min(painter.StepsPerQuarter(radius + GlowWidth), MostSteps);
        var outline = new Outline(this, painter, area, radius, steps);
        var edge = Math.Min(painter.Pixel, Math.Min(area.Width, area.Height)) / 2f;

        if (GlowWidth > 0f)
        {
            var faint = Glow.WithAlpha(Glow.A * 0.3f);
            outline.Band(0f, Glow, GlowWidth * 0.4f, faint);
            outline.Band(GlowWidth * 0.4f, faint, GlowWidth, Glow.WithAlpha(0f));
        }

        outline.Inside(-edge);
        outline.Band(-edge, null, edge, null, outerAlpha: 0f);
        if (BorderWidth <= 0f) return;

        var inner = -Math.Max(BorderWidth, 2f * edge);
        outline.Band(inner - edge, Border.WithAlpha(0f), inner + edge, Border);
        if (inner + edge < -edge) outline.Band(inner + edge, Border, -edge, Border);
        outline.Band(-edge, Border, edge, Border.WithAlpha(0f));
    }

    /// <summary>The box's edge, pushed out or drawn in. A null colour stands for the fill.</summary>
    private readonly ref struct Outline(Shape shape, Painter painter, Rect area, float radius, int steps)
    {
        private int Count => 4 * (steps + 1);

        public void Inside(float outset)
        {
            Painter.Corner first = At(0, outset, null), previous = At(1, outset, null);
            for (var i = 2; i < Count; i++) painter.Triangle(first, previous, previous = At(i, outset, null));
        }

        public void Band(float inner, Color? innerColor, float outer, Color? outerColor, float outerAlpha = 1f)
        {
            Painter.Corner a = At(Count - 1, inner, innerColor), b = At(Count - 1, outer, outerColor, outerAlpha);
            for (var i = 0; i < Count; i++)
            {
                Painter.Corner c = At(i, outer, outerColor, outerAlpha), d = At(i, inner, innerColor);
                painter.Quad(a, b, c, d);
                (a, b) = (d, c);
            }
        }

        private Painter.Corner At(int index, float outset, Color? color, float alpha = 1f)
        {
            var (quarter, step) = Math.DivRem(index, steps + 1);
            var side = new Vector2(quarter < 2 ? 1f : -1f, quarter is 0 or 3 ? 1f : -1f);
            var bend = Math.Max(0f, radius + outset);
            var point = side * (area.Size / 2f + new Vector2(outset - bend))
                + Painter.Bearing(90f * (quarter + (float)step / steps)) * bend;

            var along = shape.ShadesSideways ? 0.5f + point.X / area.Width : 0.5f - point.Y / area.Height;
            var shade = color ?? shape.Fill.Blend(shape.FillEnd ?? shape.Fill, along);
            return new(area.Centre + point with { X = point.X + point.Y * shape.Slant }, shade.WithAlpha(shade.A * alpha));
        }
    }
}
