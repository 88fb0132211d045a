namespace Whiteline.Engine.Ui;

/// <summary>
/// What an <see cref="Image"/> shows. Pictures are described, not stored as pixels, so they are sharp at any size.
/// </summary>
public abstract record Picture
{
    public static implicit operator Picture(Portrait portrait) => new Photo(portrait);

    /// <summary>
    /// Whether the picture draws the same whenever it is drawn at the same size, so that its triangles can be kept from
    /// one frame to the next. One that moves by itself, or draws from something that changes, is not.
    /// </summary>
    public virtual bool IsStill => false;

    public abstract void Draw(Painter painter, Rect area);

    /// <summary>The largest rectangle of these proportions in the middle of an area.</summary>
    protected static Rect Fitted(Rect area, Vector2 proportions) =>
        Rect.Around(area.Centre, proportions * Math.Min(area.Width / proportions.X, area.Height / proportions.Y));
}
