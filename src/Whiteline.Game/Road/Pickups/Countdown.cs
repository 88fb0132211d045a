namespace Whiteline.Game.Road;

/// <summary>The riding time until a kind of pickup is next due. It stands still while the kind is switched off.</summary>
public sealed class Countdown(float seconds, bool on = false)
{
    public bool On { get; set; } = on;
    public float Seconds { get; set; } = seconds;

    public void Start(float seconds) => (On, Seconds) = (true, seconds);

    /// <summary>Switches the kind off, with this long to go should it be switched on again.</summary>
    public void Stop(float seconds) => (On, Seconds) = (false, seconds);

    /// <summary>Counts off the time, and says whether it has run out.</summary>
    public bool IsDue(float elapsed) => On && (Seconds -= elapsed) < 0f;
}
