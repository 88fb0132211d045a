namespace Whiteline.Game.Ride;

// What a drag race asks of the engine at the green light.
public sealed partial class BKV_CarControllerV3
{
    private const float LaunchShiftShare = 0.825f;

    public bool InTopGear => currentGear >= totalGears - 1;

    /// <summary>Moves the mark from the revs to start with to those at which to leave first gear.</summary>
    public void AskForLaunchRevs() => reqRpm = LaunchShiftShare * maxEngineRPM;

    public void MatchRevs(BKV_CarControllerV3 other) => engineRPM = other.engineRPM;
}
