using System.Globalization;

namespace Whiteline.Game.Foundation;

/// <summary>Counts its label up to the number that was written in it, also while time stands still.</summary>
public sealed class CountAnimation : Component
{
    private const float UnitsPerSecond = 7500f;
    private const float CloseEnough = 0.05f;

    public bool actNow;
    public bool endedAnimation;

    // Doubles, because a float cannot hold every whole number that a total score reaches.
    private double originalValue;
    private double targetValue;
    private bool prepared;

    private Label text => field ??= Object.Get<Label>();

    /// <summary>Takes the label's number as the end of the count, and shows 0.</summary>
    public void GetNumber() => GetNumber02(0f);

    /// <summary>Takes the label's number as the end of the count, and shows its start.</summary>
    public void GetNumber02(float targetval)
    {
        double.TryParse(text.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out originalValue);
        (targetValue, prepared) = (targetval, true);
        text.Show($"{targetval}");
    }

    public void Count() => actNow = true;

    protected override void OnFrame()
    {
        if (!actNow || endedAnimation) return;

        // Without this, a count that nobody prepared would replace its label's number by 0.
        if (!prepared) GetNumber();

        targetValue += UnitsPerSecond * Clock.RealFrameTime;
        if (originalValue - targetValue > CloseEnough)
        {
            text.Show($"{targetValue:F0}");
            return;
        }

        text.Show($"{originalValue}");
        (endedAnimation, prepared, Enabled) = (true, false, false);
    }
}
