namespace Whiteline.Engine.Ui;

/// <summary>
/// The rectangle of a UI object. It hangs from a point of its parent's rectangle, and the object's local position is
/// its offset from there, so moving and tweening work the same wherever it is anchored.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>On an axis that stretches this is added to the parent's size, so it is minus the margins.</summary>
    public Vector2 Size { get; set; }

    public bool StretchesX { get; set; }
    public bool StretchesY { get; set; }

    /// <summary>The point of the parent that it hangs from; see <see cref="Anchor"/>.</summary>
    public Vector2 ParentPoint { get; set; } = Anchor.Centre;

    /// <summary>Its own point that lies at the object's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>In the object's own space, as of the last layout.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright rectangle round it, in canvas units.</summary>
    public Rect CanvasArea => ToCanvas(Area);

    public Rect ToCanvas(Rect local)
    {
        var bounds = new Bounds(new(local.Min, 0f), new(local.Max, 0f)).Transformed(Object.Matrix);
        return new(bounds.Min.XY, bounds.Max.XY);
    }

    /// <summary>The point of its own space under a pixel.</summary>
    public Vector2 PointAt(Vector2 pixel) => Object.ToLocal(new(Canvas.ToUnits(pixel), Position.Z)).XY;

    /// <summary>Lays out a whole tree now. The engine does this for every canvas when it wakes and after every frame.</summary>
    public void Refresh()
    {
        Measure();
        Arrange(Object.Parent?.Find<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Canvas.Size));
    }

    /// <summary>So that the other components of a panel that has just been switched on know where they are.</summary>
    protected override void OnCreate()
    {
        if (Area != default) return;

        var top = this;
        while (top.Object.Parent?.Find<UiRect>() is { } parent) top = parent;
        top.Refresh();
    }

    /// <summary>The size that it takes inside a parent of the given size.</summary>
    internal Vector2 SizeIn(Vector2 parent) =>
        Vector2.Max(Vector2.Zero, Size + new Vector2(StretchesX ? parent.X : 0f, StretchesY ? parent.Y : 0f));

    /// <summary>
    /// Takes the size that its content needs, except on a side that stretches or whose fixed size is above zero.
    /// </summary>
    internal void Fit(Vector2 needed, Vector2 fixedSize)
    {
        if (!StretchesX) Size = Size with { X = fixedSize.X > 0f ? fixedSize.X : needed.X };
        if (!StretchesY) Size = Size with { Y = fixedSize.Y > 0f ? fixedSize.Y : needed.Y };
    }

    internal static UiRect? ActiveOn(SceneObject sceneObject) => sceneObject.Active ? sceneObject.Find<UiRect>() : null;

    internal void Place(Vector2 anchor, Vector2 size)
    {
        Object.Anchor = new(anchor, 0f);
        Area = new(-Pivot * size, (Vector2.One - Pivot) * size);

        var flow = Object.Find<Flow>();
        flow?.Arrange(Area);
        for (var i = 0; i < Object.Children.Count; i++)
            if (ActiveOn(Object.Children[i]) is { } child && flow?.Places(child) != true) child.Arrange(Area);
    }

    private void Arrange(Rect parent) => Place(parent.At(ParentPoint), SizeIn(parent.Size));

    private void Measure()
    {
        for (var i = 0; i < Object.Children.Count; i++) ActiveOn(Object.Children[i])?.Measure();
        Object.Find<ISizer>()?.Resize(this);
    }
}

/// <summary>A component that decides the size of its object's rectangle.</summary>
internal interface ISizer
{
    void Resize(UiRect rect);
}
