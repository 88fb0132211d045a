/*
 * Puts together the gauge, the slider and the text field from plain areas and images. Slide lays a
 * knob over a Bar and hands both to the Slider, while Field hands its label and caret to the
 * TextField.
 */
namespace Whiteline.Content.Widgets;

public static partial class Kit
{
    /// <summary>A slanted gauge. Set the fill of the image that comes out.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Image fill)
    {
        // The fill is white so that the colour given to its image decides the tint, with the far
        // end shaded to 0.78.
        var shape = new Shape(Color.White) { FillEnd = Color.White.Shaded(0.78f), Radius = 2f, Slant = Theme.Slant };
        // Copying the shape keeps the slant and radius of track and fill alike; clearing FillEnd
        // drops the gradient.
        var track = shape with { Fill = Theme.Night.WithAlpha(0.75f), FillEnd = null, Border = Theme.Edge, BorderWidth = 1f };
        return Area("Bar", Backing(shape).Colored(color).Keep(out fill)).Sized(width, height).On(track);
    }

    public static Slider Slide(string name, float width, Action<float>? onChange, float min = 0f, float max = 1f)
    {
        var face = Shape.Disc with { Border = Theme.Ice, BorderWidth = 4f, Glow = Color.Black.WithAlpha(0.5f), GlowWidth = 6f };
        var knob = Icon(face, 26f);
        // The area is 40 high round a bar of 10, which leaves room for the knob of 26.
        var slider = Area(name, Bar(width, 10f, Theme.Ice, out var bar), knob)
            .Sized(width, 40f).Add(new Slider(min, max) { Bar = bar, Knob = knob.Rect });
        slider.Changed += onChange;
        return slider;
    }

    public static TextField Field(string name, float width, string hint)
    {
        var caret = Art(Shape.Plain, 2f, 28f).Colored(Theme.Amber);
        // The label is 32 narrower than the field, 16 on each side when centred.
        var label = Strong("", 24f).Sized(width - 32f, 32f).With(caret);
        return Area(name, label).Sized(width, ButtonHeight)
            .On(Theme.Well with { Border = Theme.Ice })
            .Add(new TextField(label) { Hint = hint, Caret = caret });
    }
}
