namespace Whiteline.Game.Ride;

/// <summary>An on-screen control that is held, and whose value rises and falls smoothly.</summary>
public sealed class BKV_UIController : Component
{
    private bool DragRaceBoost;

    /// <summary>From 0 to 1.</summary>
    public float input { get; private set; }

    public bool pressing { get; private set; }

    public void OnPointerDown()
    {
        pressing = IsRunning;
        if (DragRaceBoost) Stage.Find<DragRace>()?.ShowBoostUIEffect();
    }

    /// <summary>In a drag race one tap burns the whole bottle.</summary>
    public void OnPointerUp() => pressing &= DragRaceBoost;

    public void OnPress(bool isPressed) => pressing = isPressed;

    protected override void OnCreate() => DragRaceBoost = Saved.GameMode.Value == GameMode.Drag;

    /// <summary>A finger or key that stayed down while the control was locked counts from now.</summary>
    protected override void OnEnabled() => pressing = Object.Find<Button>()?.IsPressed == true;

    protected override void OnFrame()
    {
        var settings = BKV_Settings.Instance;
        input = (input + Clock.FrameTime * (pressing ? settings.UIButtonSensitivity : -settings.UIButtonGravity)).Clamp01();
    }

    protected override void OnDisabled() => (pressing, input) = (false, 0f);
}
