namespace Whiteline.Game.Modes;

/// <summary>Counts endless rides and the distance covered in them. The ride itself has no goal.</summary>
public sealed class Mode_Endless : Component
{
    private const float ReportSeconds = 15f;

    private bool counting;
    private float reportedDistance;

    private static bool IsTwoWay => Saved.TrafficFlow.Value == TrafficFlow.TwoWay;
    private static string Direction => IsTwoWay ? "twoway" : "oneway";

    protected override void OnCreate()
    {
        if (Saved.GameMode.Value != GameMode.Endless)
        {
            Active = Saved.GameMode.Value == GameMode.Racing;
            return;
        }

        counting = true;
        Saved.EndlessRides.Value++;
        (IsTwoWay ? Saved.TwoWaySessions : Saved.OneWaySessions).Value++;
        TelvManager.Instance?.SendEvent("endless_start", Direction);
        Every(ReportSeconds, Report);
    }

    private void Report()
    {
        TelvManager.Instance?.SendEvent("endless_end", Direction);
        AddDistance();
    }

    // A ride rarely ends on a report, and the stretch since the last one is the player's too.
    protected override void OnDestroyed()
    {
        if (counting) AddDistance();
    }

    private void AddDistance()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;

        Saved.KilometresRidden.Value += bike.distance - reportedDistance;
        reportedDistance = bike.distance;
    }
}
