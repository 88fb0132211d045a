namespace Whiteline.Engine.Ui;

/// <summary>A value that the player drags along its rectangle. It is always within its range.</summary>
public sealed class Slider(float min = 0f, float max = 1f) : Control
{
    private float current;

    /// <summary>Raised by every change, whoever makes it.</summary>
    public event Action<float>? Changed;

    public float Min => min;
    public float Max => max;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Moved along the slider.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get => Math.Clamp(current, min, max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (current != before) Changed?.Invoke(current);
        }
    }

    protected internal override bool Drags => true;

    public void SetQuietly(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
        Bar?.Fill = current.Between(min, max);
        Knob?.ParentPoint = new(current.Between(min, max), 0.5f);
    }

    protected override void OnCreate() => SetQuietly(current);

    protected internal override void OnHeld(Touch touch) =>
        Value = min.Blend(max, Rect.PointAt(touch.Position).X.Between(Rect.Area.Min.X, Rect.Area.Max.X));
}
