namespace Whiteline.Game.Road;

/// <summary>The time that a power-up has left, as a bar that drains and turns from green to red.</summary>
public sealed class PowerUpBar : Component
{
    /// <summary>The share of its time after which the bar is all red.</summary>
    private const float RedAt = 0.8f;

    public required Image fill;

    private float length, elapsed;

    public void Show(float seconds)
    {
        (length, elapsed) = (seconds, 0f);
        Active = true;
        Advance(0f);
    }

    public void Hide() => Active = false;

    public void Advance(float seconds)
    {
        if (!Active) return;

        elapsed += seconds;
        var redness = elapsed.Between(0f, RedAt * length);
        fill.Fill = 1f - elapsed / length;
        fill.Color = new(redness, 1f - redness, 0f);
    }
}
