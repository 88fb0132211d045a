namespace Whiteline.Engine.Ui;

/// <summary>
/// Lines up its object's active children, left to right or top to bottom, and takes the size that they need.
/// A child that is pinned to an edge, or stretches along the line, is left where it is.
/// </summary>
public sealed class Flow(Axis axis) : Component, ISizer
{
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>The point of its rectangle that the children gather at; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>A width or height above zero is kept, whatever the children need.</summary>
    public Vector2 FixedSize { get; set; }

    private int Along => (int)axis;
    private int Across => 1 - Along;

    void ISizer.Resize(UiRect rect) => rect.Fit(ContentSize() + 2f * Padding, FixedSize);

    internal bool Places(UiRect child) =>
        child.ParentPoint == Anchor.Centre && !(axis == Axis.X ? child.StretchesX : child.StretchesY);

    internal void Arrange(Rect area)
    {
        var inner = new Rect(area.Min + Padding, area.Max - Padding);
        var length = ContentSize()[Along];
        var start = inner.Min[Along] + (inner.Size[Along] - length) * Align[Along];
        var travelled = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (UiRect.ActiveOn(Object.Children[i]) is not { } child || !Places(child)) continue;

            var size = child.SizeIn(inner.Size);
            var corner = inner.Min + (inner.Size - size) * Align;
            corner[Along] = start + (axis == Axis.X ? travelled : length - travelled - size.Y);
            child.Place(corner + child.Pivot * size, size);
            travelled += size[Along] + Spacing;
        }
    }

    private Vector2 ContentSize()
    {
        float length = -Spacing, breadth = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (UiRect.ActiveOn(Object.Children[i]) is not { } child || !Places(child)) continue;
            length += child.Size[Along] + Spacing;
            breadth = Math.Max(breadth, child.Size[Across]);
        }

        return Vector2.Zero.WithElement(Along, Math.Max(0f, length)).WithElement(Across, breadth);
    }
}
