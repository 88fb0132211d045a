namespace Whiteline.Content.Widgets;

/// <summary>The widgets that panels are described with. Size and place them with <see cref="UiLayout"/>.</summary>
public static partial class Kit
{
    private const float Gap = 16f;

    /// <summary>An invisible rectangle. Its children lie on top of each other, centred unless they are pinned.</summary>
    public static SceneObject Area(string name, params IEnumerable<Entity?> content) =>
        new SceneObject(name).With(new UiRect()).With(content);

    /// <summary>An area that covers its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<Entity?> content) => Area(name, content).Filling();

    public static SceneObject Row(params IEnumerable<Entity?> items) =>
        Area("Row", items).With(new Flow(Axis.X) { Spacing = Gap });

    public static SceneObject Column(params IEnumerable<Entity?> items) =>
        Area("Column", items).With(new Flow(Axis.Y) { Spacing = Gap });

    public static SceneObject Grid(int columns, float gap, IEnumerable<Entity> items) =>
        Column(items.Chunk(columns).Select(row => Row(row).Spaced(gap))).Spaced(gap).Aligned(Anchor.TopLeft).Named("Grid");

    public static SceneObject Spacer(float size) => Area("Spacer").Sized(size, size);

    public static Image Art(Picture? picture, float width, float height) =>
        Area("Art").Add(new Image(picture)).Sized(width, height);

    public static Image Icon(Picture? picture, float size = 28f) => Art(picture, size, size).Named("Icon");

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backing(Picture? picture) => Area("Backing").Add(new Image(picture)).Filling();

    /// <summary>Draws a picture behind an area, a row or a column.</summary>
    public static SceneObject On(this SceneObject area, Picture picture) => area.With(new Image(picture));

    /// <summary>A thin line across a column.</summary>
    public static Image Rule() => Art(Shape.Plain, 0f, 1f).FillingWidth().Colored(Theme.Edge).Named("Rule");

    /// <summary>A soft pool of light, to put behind a prize.</summary>
    public static Image Halo(Color color, float size) =>
        Art(new Arc(Color.White, size / 2f) { Outward = Color.White.WithAlpha(0f) }, size, size).Colored(color).Named("Halo");

    /// <summary>A window onto content that is longer than it.</summary>
    public static ScrollArea Scroller(Axis axis, float width, float height, SceneObject content)
    {
        var sideways = axis == Axis.X;
        var thumb = Icon(Shape.Disc, 4f).Colored(Theme.Muted.WithAlpha(0.6f))
            .Pinned(sideways ? Anchor.BottomLeft : Anchor.TopRight).Named("Thumb");
        return Area("Scroller", new Mask(), content.Pinned(sideways ? Anchor.Left : Anchor.Top), thumb)
            .Sized(width, height)
            .Add(new ScrollArea(axis, content.Get<UiRect>()) { Thumb = thumb });
    }
}
