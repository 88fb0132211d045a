namespace Whiteline.Engine.Ui;

/// <summary>Clicked by the pointer or by a key. A key works only where a click would: shown, enabled and not covered.</summary>
public sealed class Button : Control
{
    private const float FeedbackPerSecond = 12f;
    private const float HoverGrowth = 3f, PressShrink = 3f, SmallestButton = 48f;

    private static readonly Color DisabledTint = new(0.6f, 0.62f, 0.66f, 0.55f);

    private float hover, press;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public Key[] Keys { get; set; } = [];

    /// <summary>A pedal: a key that is already down presses it as soon as it can be reached.</summary>
    public bool IsPedal { get; set; }

    /// <summary>Lights up under the pointer, sinks when pressed and greys out when disabled.</summary>
    public bool ShowsState { get; set; } = true;

    public SoundClip? ClickSound { get; set; }
    public bool HasAction => Clicked is not null || Pressed is not null || Released is not null;

    /// <summary>Does what a click would, without its sound, wherever the button is.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnClicked()
    {
        Sound.Play(ClickSound, ignoresPause: true);
        Clicked?.Invoke();
    }

    protected override void OnPressed() => Pressed?.Invoke();

    protected override void OnReleased() => Released?.Invoke();

    protected override void OnDisabled() => hover = press = 0f;

    /// <summary>Here rather than in <see cref="Style"/>, which runs again whenever a click changes what is shown.</summary>
    protected override void OnFrame()
    {
        var step = FeedbackPerSecond * Clock.RealFrameTime;
        hover = hover.MoveToward(IsHovered && Interactable ? 1f : 0f, step);
        press = IsPressed ? 1f : press.MoveToward(0f, step);
    }

    internal override void Style(ref Appearance appearance)
    {
        if (!ShowsState) return;

        // It grows by a few units whatever its size, so that a wide card does not lurch.
        var area = Rect.CanvasArea;
        var growth = hover * (1f - press) * HoverGrowth - press * PressShrink;
        var longestSide = Math.Max(SmallestButton, Math.Max(area.Width, area.Height));
        if (growth != 0f) appearance.Zoom *= Matrix3x2.CreateScale(1f + 2f * growth / longestSide, area.Centre);

        var highlight = IsPedal ? 0.08f * hover + 0.2f * press : 0.1f * hover * (1f - press);
        appearance.Highlight = Math.Max(appearance.Highlight, highlight);
        if (!Interactable) appearance.Tint *= DisabledTint;
        else if (!IsPedal) appearance.Tint = appearance.Tint.Shaded(1f - 0.15f * press);
    }
}
