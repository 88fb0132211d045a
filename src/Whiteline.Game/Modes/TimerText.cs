namespace Whiteline.Game.Modes;

/// <summary>The way a mode's clock is written.</summary>
public static class TimerText
{
    /// <summary>As minutes and seconds, never below nothing. Rounding comes first, so that 59.5 s carries into the minute.</summary>
    public static void ShowTime(this Label label, float seconds)
    {
        var whole = (int)MathF.Round(MathF.Max(seconds, 0f));
        label.Show($"{whole / 60:00}:{whole % 60:00}");
    }
}
