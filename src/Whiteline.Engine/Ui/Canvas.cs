namespace Whiteline.Engine.Ui;

/// <summary>
/// A layer of UI. Higher orders are drawn later and take the pointer first. On an object inside another canvas it lifts
/// that object to its own order while it is enabled. Units have their origin in the window's centre and y up.
/// </summary>
public sealed class Canvas(int order = 0) : Listed<Canvas>
{
    /// <summary>This much always fits in the window.</summary>
    public static Vector2 DesignSize => new(1280f, 720f);

    public static float PixelsPerUnit =>
        Math.Max(0.01f, Math.Min(Display.Current.Size.X / DesignSize.X, Display.Current.Size.Y / DesignSize.Y));

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Display.Current.Size / PixelsPerUnit;

    public int Order => order;

    /// <summary>A canvas that covers the window.</summary>
    public static SceneObject Create(string name, int order, params IEnumerable<Entity?> content) =>
        new SceneObject(name).With(new UiRect(), new Canvas(order)).Filling().With(content);

    public static Vector2 ToUnits(Vector2 pixel) => (pixel - Display.Current.Size / 2f) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 units) => units * PixelsPerUnit + Display.Current.Size / 2f;

    /// <summary>Whether the UI takes a touch at this pixel, so that the scene behind it should not.</summary>
    public static bool Blocks(Vector2 pixel) => World.Current.Ui.HitAt(pixel) is not null;
}
