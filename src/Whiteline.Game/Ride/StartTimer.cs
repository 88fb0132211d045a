namespace Whiteline.Game.Ride;

/// <summary>Tells the timed goals when their clocks may run.</summary>
public sealed class StartTimer : Component
{
    public static bool st { get; set; }

    public void enab() => st = true;

    protected override void OnStart() => st = false;
}
