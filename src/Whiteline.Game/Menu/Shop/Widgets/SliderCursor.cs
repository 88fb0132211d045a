namespace Whiteline.Game.Menu;

/// <summary>Marks one of several sliders, which buttons then move a notch at a time. One that is taken in hand takes the mark.</summary>
public sealed class SliderCursor : Component
{
    private const int Notches = 10;

    public required Slider[] sliders;
    public required SceneObject[] marks;

    private int marked;

    public void Next() => MoveTo((marked + 1) % sliders.Length);

    public void Nudge(int by)
    {
        var slider = sliders[marked];
        var notch = MathF.Round(slider.Value.Between(slider.Min, slider.Max) * Notches) + by;
        slider.Value = slider.Min.Blend(slider.Max, notch / Notches);
    }

    protected override void OnEnabled() => MoveTo(0);

    protected override void OnFrame()
    {
        if (Array.FindIndex(sliders, static slider => slider.IsPressed) is >= 0 and var held) MoveTo(held);
    }

    private void MoveTo(int index) => marks.ShowOnly(marked = index);
}
