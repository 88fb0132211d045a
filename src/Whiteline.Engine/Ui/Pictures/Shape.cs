namespace Whiteline.Engine.Ui;

/// <summary>
/// A box that fills the image: rounded, slanted, shaded from one side to the other, outlined and glowing as asked.
/// </summary>
public sealed record Shape(Color Fill) : Picture
{
    /// <summary>A radius that makes a pill of any box and a disc of a square.</summary>
    public const float Round = float.MaxValue;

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

    public override void Draw(Painter painter, Rect area) =>
        painter.Box(area, Radius, Slant, ShadesSideways, new(Fill, FillEnd ?? Fill, Border, BorderWidth, Glow, GlowWidth));
}
