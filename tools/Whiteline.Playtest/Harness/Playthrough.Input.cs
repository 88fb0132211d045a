namespace Whiteline.Playtest.Harness;

// The player's eyes and hands. Everything goes in where the window's events do.
public sealed partial class Playthrough
{
    /// <summary>Long enough for a panel that has just been asked for to open.</summary>
    private const float Patience = 4f;

    /// <summary>Every text that is being drawn.</summary>
    public IEnumerable<string> Texts =>
        World.Ui.Visible.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>The buttons that a click would work now.</summary>
    public IEnumerable<Button> Buttons => Stage.FindAll<Button>().Where(CanReach);

    public string ButtonNames => string.Join(", ", Buttons.Select(button => button.Object.Name));

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string text, float seconds = 15f) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The button of that name, if a click would work it now. "Panel/Name" looks only inside the object Panel.</summary>
    public Button? FindButton(string path) =>
        Stage.FindAll<Button>().FirstOrDefault(button => Matches(button.Object, path) && CanReach(button));

    public bool CanClick(string path) => FindButton(path) is not null;

    /// <summary>Waits for the button to be shown, enabled and uncovered, then clicks where it is drawn.</summary>
    public void Click(string path, float seconds = Patience)
    {
        if (!TryWaitUntil(() => CanClick(path), seconds))
            Fail($"The button \"{path}\" cannot be clicked. These can: {ButtonNames}.");
        Click(FindButton(path)!);
    }

    /// <summary>Clicks twice on the spot, wherever the second click then lands.</summary>
    public void DoubleClick(string path, float seconds = Patience)
    {
        WaitUntil(() => CanClick(path), seconds, $"the button \"{path}\"");
        Wait(0.5f);
        var pixel = Reach(FindButton(path)!);
        Click(pixel);
        Click(pixel);
    }

    public void Click(Control control) => Click(Reach(control));

    public void Click(Vector2 pixel)
    {
        World.Input.ReportPointer(pixel, down: true);
        Frame();
        World.Input.ReportPointer(pixel, down: false);
        Frame();

        // Out of the window, so that no picture shows a hover.
        World.Input.ReportMove(new(-1f));
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel, float seconds = 0.3f)
    {
        World.Input.ReportPointer(fromPixel, down: true);
        Frame();
        var frames = MathF.Ceiling(seconds * FramesPerSecond);
        for (var i = 1; i <= frames; i++)
        {
            World.Input.ReportMove(Vector2.Lerp(fromPixel, toPixel, i / frames));
            Frame();
        }

        World.Input.ReportPointer(toPixel, down: false);
        Frame();
    }

    /// <summary>Drags the slider of that name to a fraction of its length.</summary>
    public void Slide(string path, float fraction)
    {
        WaitUntil(() => Find() is not null, Patience, $"the slider \"{path}\"");
        var slider = Find()!;
        Drag(Reach(slider), Canvas.ToPixel(slider.Rect.CanvasArea.At(new(fraction, 0.5f))));

        Slider? Find() => Stage.FindAll<Slider>().FirstOrDefault(candidate => Matches(candidate.Object, path));
    }

    /// <summary>Turns the wheel over a list until one of its controls is in sight.</summary>
    public void ScrollTo(Control control)
    {
        var view = control.Object.FindAbove<ScrollArea>()
            ?? throw new ArgumentException($"{control} is in no list.", nameof(control));
        World.Input.ReportMove(Canvas.ToPixel(view.Rect.CanvasArea.Centre));
        for (var turns = 0; turns < 100 && !view.Rect.CanvasArea.Contains(control.Rect.CanvasArea.Centre); turns++)
        {
            var away = control.Rect.CanvasArea.Centre - view.Rect.CanvasArea.Centre;
            World.Input.ReportScroll(away.X - away.Y > 0f ? -1f : 1f);
            Wait(0.4f);
        }
    }

    /// <summary>Holds a key down or lets it go, from the next frame.</summary>
    public void SetKey(Key key, bool down) => World.Input.ReportKey(key, down);

    public void Press(Key key)
    {
        SetKey(key, true);
        Frame();
        SetKey(key, false);
        Frame();
    }

    public void Type(string text)
    {
        World.Input.ReportText(text);
        Frame();
    }

    private bool CanReach(Control control) => control.Interactable && World.Ui.PixelOf(control) is not null;

    /// <summary>Where to press, once the control has stopped sliding in.</summary>
    private Vector2 Reach(Control control)
    {
        WaitUntil(() => CanReach(control), Patience, $"{control} to be shown, enabled and uncovered");
        for (var frames = 0; ; frames++)
        {
            var before = World.Ui.PixelOf(control);
            Frame();
            var now = World.Ui.PixelOf(control);
            if (before is { } a && now is { } b && Vector2.Distance(a, b) < 2f) return b;
            if (frames > Patience * FramesPerSecond) Fail($"{control} went away, or never stands still.");
        }
    }

    private static bool Matches(SceneObject node, string path)
    {
        if (node.Name.Equals(path, StringComparison.OrdinalIgnoreCase)) return true;
        var slash = path.LastIndexOf('/');
        if (slash < 0 || !Matches(node, path[(slash + 1)..])) return false;

        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            if (Matches(ancestor, path[..slash])) return true;
        return false;
    }
}
