namespace Whiteline.Engine.Ui;

/// <summary>Lays out every canvas after a frame and lists what shows, back to front, for drawing and for the pointer.</summary>
public sealed class UiSystem
{
    /// <summary>A control counts as uncovered while one of these points of it is free.</summary>
    private static readonly Vector2[] PlacesToPress = [Anchor.Centre, new(0.2f, 0.8f), new(0.8f, 0.2f)];

    private readonly List<(Graphic Graphic, Appearance Appearance)> graphics = [];
    private readonly List<(UiRect Rect, Control? Control, Rect Clip)> targets = [];
    private readonly List<(Canvas Canvas, Appearance Appearance)> layers = [];
    private readonly DrawList drawList = new();
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;
    private Atlas? atlas;
    private Painter? painter;

    internal UiSystem() => (pointers, keys) = (new(this), new(this));

    /// <summary>The field that takes typed text, if any.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>Everything that was visible at the end of the last frame, back to front.</summary>
    public IEnumerable<Graphic> Visible => graphics.Select(entry => entry.Graphic);

    internal List<(UiRect Rect, Control? Control, Rect Clip)> Targets => targets;

    /// <summary>The topmost object that takes the pointer at a pixel.</summary>
    public SceneObject? HitAt(Vector2 pixel)
    {
        var point = Canvas.ToUnits(pixel);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var (rect, _, clip) = targets[i];
            if (!rect.IsRunning || !clip.Contains(point) || !rect.CanvasArea.Contains(point)) continue;
            if (rect.Area.Contains(rect.PointAt(pixel))) return rect.Object;
        }

        return null;
    }

    /// <summary>The control that a press at this pixel goes to.</summary>
    public Control? ControlAt(Vector2 pixel) => HitAt(pixel)?.FindAbove<Control>();

    /// <summary>A pixel at which a press reaches the control, or null if it is hidden or covered.</summary>
    public Vector2? PixelOf(Control control)
    {
        if (!control.IsRunning) return null;

        var shown = control.Rect.CanvasArea.Intersect(Rect.Around(Vector2.Zero, Canvas.Size));
        foreach (var fraction in PlacesToPress)
        {
            var pixel = Canvas.ToPixel(shown.At(fraction));
            if (ControlAt(pixel) == control) return pixel;
        }

        return null;
    }

    /// <summary>The UI as it stood at the end of the last frame. The list is reused.</summary>
    public DrawList Draw()
    {
        atlas ??= new Atlas();
        painter ??= new Painter(drawList, atlas);
        atlas.BeginDraw();
        Paint(painter, atlas);
        for (var mayMakeMore = true; atlas.IsFull && mayMakeMore;)
        {
            mayMakeMore = atlas.MakeRoom();
            Paint(painter, atlas);
        }

        drawList.Atlas = atlas.Texture;
        return drawList;
    }

    internal void RouteInput()
    {
        // First, so that a button which is pressed in the same frame finds the text complete.
        foreach (var letter in World.Current.Input.Typed) Focus?.Type(letter);
        pointers.Route();
        keys.Route();
    }

    /// <summary>What a click opens must already cover the screen for the next key or finger of the same frame.</summary>
    internal void Click(Control control)
    {
        control.OnClicked();
        Refresh();
    }

    internal void Refresh()
    {
        graphics.Clear();
        targets.Clear();
        foreach (var canvas in World.Current.Roster<Canvas>())
        {
            if (canvas.Object.Parent?.FindAbove<Canvas>() is not null) continue;
            canvas.Object.Get<UiRect>().Refresh();
            layers.Add((canvas, new()));
        }

        // Walking a layer may turn up lifted objects, which join the layers still to come.
        while (layers.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < layers.Count; i++)
                if (layers[i].Canvas.Order < layers[lowest].Canvas.Order) lowest = i;

            var (canvas, appearance) = layers[lowest];
            layers.RemoveAt(lowest);
            Collect(canvas.Object, appearance);
        }
    }

    private void Collect(SceneObject node, Appearance appearance)
    {
        if (node.LocalScale.X * node.LocalScale.Y == 0f) return;

        if (node.Find<UiGroup>() is { Enabled: true } group)
        {
            appearance.Tint = appearance.Tint.WithAlpha(appearance.Tint.A * group.Alpha);
            appearance.TakesInput &= group.TakesInput;
        }

        var control = node.Find<Control>() is { Enabled: true } enabledControl ? enabledControl : null;
        var graphic = node.Find<Graphic>() is { Enabled: true } enabledGraphic ? enabledGraphic : null;
        control?.Style(ref appearance);
        if (graphic is not null && graphic.Alpha * appearance.Tint.A > 0f) graphics.Add((graphic, appearance));
        if (appearance.TakesInput && (control is not null || graphic is { BlocksPointer: true }))
            targets.Add((node.Get<UiRect>(), control, appearance.Clip));
        if (node.Find<Mask>() is { Enabled: true })
            appearance.Clip = appearance.Clip.Intersect(node.Get<UiRect>().CanvasArea);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active) continue;

            if (child.Find<Canvas>() is { Enabled: true } lifted) layers.Add((lifted, appearance));
            else Collect(child, appearance);
        }
    }

    private static Vector2 WholePixel(Vector2 units) => Vector2.Round(Canvas.ToPixel(units));

    private void Paint(Painter brush, Atlas letters)
    {
        const float GlowAllowance = 64f;

        drawList.Clear();
        var toPixels = Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Current.Size / 2f);
        foreach (var (graphic, appearance) in graphics)
        {
            var inSight = graphic.Rect.CanvasArea.Grown(GlowAllowance).Intersect(appearance.Clip);
            if (inSight.Width == 0f || inSight.Height == 0f) continue;

            ref readonly var m = ref graphic.Object.Matrix;
            var toScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * appearance.Zoom * toPixels;
            var clip = new Rect(WholePixel(appearance.Clip.Min), WholePixel(appearance.Clip.Max));
            var (area, tint) = (graphic.Rect.Area, graphic.Color * appearance.Tint);
            var kept = graphic.IsStill ? graphic.Kept : null;
            var key = new PaintKey(graphic.DrawnVersion, area, toScreen, clip, tint, appearance.Highlight, letters.Generation);
            if (kept?.Replay(key, drawList, letters.Texture) == true) continue;

            var firstVertex = drawList.Vertices.Length;
            brush.Begin(toScreen, clip, tint, appearance.Highlight);
            graphic.Draw(brush, area);

            // Triangles drawn while the atlas was full are missing letters, and the frame is about to be drawn again.
            if (!letters.IsFull) kept?.Keep(key, drawList, firstVertex, letters.Texture);
        }
    }
}
