/*
 * Places two sliders from the static density and darkness and writes their moves back, for clouds
 * to read each frame. Being static, the values outlast the panel.
 */
namespace Whiteline.Game.Demos;

/// <summary>The cloud demonstration's panel: two sliders that every <see cref="visibility"/> follows.</summary>
public sealed class transparency : Component
{
    public static float density = 1f, darkness;

    public required Label densityLabel, darknessLabel, note;
    public required Slider densitySlider, darknessSlider;

    protected override void OnCreate()
    {
        (densityLabel.Text, darknessLabel.Text) = ("Clouds Density:", "Clouds Darkness:");
        note.Text = "It takes time to reduce cloudes density (old particle have to die). "
            + "Due to the particle based system, total number of unique clouds is unlimited";
        Bind(densitySlider, 0.5f, 1.5f, density, value => density = value);
        Bind(darknessSlider, 0f, 0.4f, darkness, value => darkness = value);
    }

    private static void Bind(Slider slider, float min, float max, float value, Action<float> write)
    {
        // Set before the handler is attached, so placing the knob writes nothing back. Density 1
        // within 0.5 to 1.5 puts it halfway.
        slider.Value = slider.Min.Blend(slider.Max, value.Between(min, max));
        slider.Changed += moved => write(min.Blend(max, moved.Between(slider.Min, slider.Max)));
    }
}
