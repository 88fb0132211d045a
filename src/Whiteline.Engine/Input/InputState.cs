/*
 * Turns the host's input events into a picture of keys, touches, scroll, text and tilt that holds
 * still for a frame. The Report methods only queue; BeginFrame, called once a frame, clears what
 * belonged to the last frame and applies the reports in order. Apply halts at the first report
 * that clashes with a change already made to the same key or touch, and it and all behind it wait,
 * which keeps their order.
 */
namespace Whiteline.Engine.Input;

/// <summary>
/// Takes the host's reports at any time and deals them out by frame. A press and its release never share a frame, so
/// even the quickest click is seen as held once.
/// </summary>
public sealed class InputState
{
    private const float LeanPerSecond = 7f;
    private const float RecoverPerSecond = 10f;

    private readonly Queue<Report> reports = new();
    /// <summary>
    /// Only held lasts across frames. Apply reads released to keep a new press out of the frame of
    /// the release.
    /// </summary>
    private readonly HashSet<Key> held = [], pressed = [], released = [];
    private readonly List<Touch> touches = [];

    private enum Kind { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, PointerCancel, Scroll, Text, FocusLost, FocusGained }

    internal Signal<bool> FocusChanged { get; } = new();
    internal bool HasFocus { get; private set; } = true;
    internal IReadOnlyList<Touch> Touches => touches;
    internal Vector2 Pointer { get; private set; } = new(-1f);
    internal float Scroll { get; private set; }
    internal float Tilt { get; private set; }
    internal string Typed { get; private set; } = "";

    public void ReportKey(Key key, bool down) => reports.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, (int)key));

    /// <summary>The position is in pixels from the window's bottom left.</summary>
    public void ReportPointer(Vector2 position, bool down, int id = Touch.MouseId) =>
        reports.Enqueue(new(down ? Kind.PointerDown : Kind.PointerUp, id, position));

    /// <summary>A finger that the system took back, for a gesture of its own: its touch ends and clicks nothing.</summary>
    public void ReportCancel(int id) => reports.Enqueue(new(Kind.PointerCancel, id));

    public void ReportMove(Vector2 position, int id = Touch.MouseId) => reports.Enqueue(new(Kind.PointerMove, id, position));

    public void ReportScroll(float notches) => reports.Enqueue(new(Kind.Scroll, Value: new(0f, notches)));

    /// <summary>A backspace is a character of the text (<see cref="TextField.Backspace"/>), so that it keeps its place.</summary>
    public void ReportText(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    public void ReportFocus(bool focused) => reports.Enqueue(new(focused ? Kind.FocusGained : Kind.FocusLost));

    internal bool IsHeld(Key key) => held.Contains(key);

    internal bool WasPressed(Key key) => pressed.Contains(key);

    internal void BeginFrame(float realSeconds)
    {
        pressed.Clear();
        released.Clear();
        (Scroll, Typed) = (0f, "");
        // These have been seen for a frame. They must go before the loop below, which would turn
        // them Still and keep them.
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };

        while (reports.TryPeek(out var report) && Apply(report)) reports.Dequeue();

        var lean = (IsHeld(Key.Right) || IsHeld(Key.D) ? 1f : 0f) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1f : 0f);
        // The slower rate applies only while leaning further to the same side. At rest the product
        // is 0, so the first step from the centre takes the faster one: with frames of 0.02 s, 0.2
        // and then 0.14.
        Tilt = Tilt.MoveToward(lean, (lean * Tilt > 0f ? LeanPerSecond : RecoverPerSecond) * realSeconds);
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private bool Apply(Report report)
    {
        var key = (Key)report.Id;
        switch (report.Kind)
        {
            // Down, up and down again, queued together, take three frames.
            case Kind.KeyDown or Kind.KeyUp when pressed.Contains(key) || released.Contains(key): return false;
            // A repeated down for a held key fails here, matches no other case and is dropped.
            case Kind.KeyDown when held.Add(key): pressed.Add(key); break;
            case Kind.KeyUp when held.Remove(key): released.Add(key); break;
            case Kind.PointerDown or Kind.PointerMove or Kind.PointerUp: return ApplyPointer(report);
            case Kind.PointerCancel: return Cancel(report.Id);
            case Kind.Scroll: Scroll += report.Value.Y; break;
            case Kind.Text: Typed += report.Text; break;
            case Kind.FocusLost or Kind.FocusGained: SetFocus(report.Kind == Kind.FocusGained); break;
        }

        return true;
    }

    private int IndexOf(int id)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != id) index--;
        return index;
    }

    private bool ApplyPointer(Report report)
    {
        var index = IndexOf(report.Id);
        if (index >= 0)
        {
            var touch = touches[index];
            // A touch that began in this frame must be seen as Began before it may move or end.
            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Still)) return false;

            var phase = report.Kind == Kind.PointerUp ? TouchPhase.Ended : TouchPhase.Moved;
            // Moves within a frame add up: from x = 10 to 14 and then 20, the delta is 4 and then
            // 10.
            touches[index] = new(touch.Id, phase, report.Value, touch.Delta + report.Value - touch.Position);
        }
        else if (report.Kind == Kind.PointerDown) touches.Add(new(report.Id, TouchPhase.Began, report.Value, Vector2.Zero));

        // With no touch under that id, a move or release changes only this.
        Pointer = report.Value;
        return true;
    }

    private bool Cancel(int id)
    {
        var index = IndexOf(id);
        // An unknown id counts as dealt with, since waiting for it would block the queue for good.
        if (index < 0) return true;
        if (touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Still)) return false;

        touches[index] = touches[index] with { Phase = TouchPhase.Cancelled };
        return true;
    }

    /// <summary>
    /// Filling released makes a new press in this frame wait. Touches that ended in this frame
    /// become cancelled too.
    /// </summary>
    private void ReleaseEverything()
    {
        released.UnionWith(held);
        held.Clear();
        pressed.Clear();
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Cancelled };
    }

    private void SetFocus(bool focused)
    {
        // Comes before the signal, so that listeners find no key held and no touch alive.
        if (!focused) ReleaseEverything();
        HasFocus = focused;
        FocusChanged.Raise(focused);
    }

    private readonly record struct Report(Kind Kind, int Id = 0, Vector2 Value = default, string? Text = null);
}
