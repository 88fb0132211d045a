namespace Whiteline.Engine.Ui;

/// <summary>What a UI object inherits from the groups, masks and controls above it.</summary>
internal struct Appearance()
{
    public Color Tint = Color.White;
    public float Highlight;

    /// <summary>
    /// Applied in canvas units when drawing only, so that a button's feedback never fights a tween of its scale.
    /// </summary>
    public Matrix3x2 Zoom = Matrix3x2.Identity;

    public Rect Clip = Rect.Around(Vector2.Zero, Canvas.Size);
    public bool TakesInput = true;
}
