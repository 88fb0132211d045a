namespace Whiteline.Game.Road;

/// <summary>The pace of a hunt: one item at a time, at most three a ride, and a missed one comes again in half the time.</summary>
public sealed class Hunt(float interval)
{
    private const int ItemsPerRide = 3;

    private SceneObject? item;
    private bool armed = true;
    private int taken;

    /// <summary>Switched on where the scene offers the hunt.</summary>
    public Countdown Timer { get; } = new(interval);

    /// <summary>Counts off riding time, and says whether to put down the next item.</summary>
    public bool IsDue(float elapsed, float bikeZ)
    {
        if (item.Alive() is { Active: true } missed && missed.Position.Z < bikeZ)
        {
            missed.Destroy();
            Rearm(interval / 2f);
        }

        if (!Timer.IsDue(elapsed) || !armed) return false;

        armed = false;
        return true;
    }

    public void Watch(SceneObject dropped) => item = dropped;

    public void OnTaken()
    {
        Rearm(interval);
        if (++taken >= ItemsPerRide) Timer.On = false;
    }

    private void Rearm(float seconds)
    {
        item = null;
        armed = true;
        Timer.Seconds = seconds;
    }
}
