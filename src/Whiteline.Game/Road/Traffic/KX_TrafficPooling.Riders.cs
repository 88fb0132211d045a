namespace Whiteline.Game.Road;

// The other riders of the racing ride, who come one at a time.
public sealed partial class KX_TrafficPooling
{
    private const float RiderRange = 325f, RiderLeftBehind = 10f;

    /// <summary>A rider who set off before the player was up to speed would be gone before he was seen.</summary>
    private const float FirstRiderDelay = 5f;

    /// <summary>Without it the first bike would meet the same rider for ever.</summary>
    private const int SmallestCompany = 4;

    private readonly List<KX_AIHandler> _aiCars = [];
    private KX_AIHandler? lastRider;
    private Routine? aiDelay;
    private bool isRacing;

    private void RecycleRiders()
    {
        foreach (var rider in _aiCars)
        {
            Log.Debug("AI Cars for Traffic");
            var ahead = rider.Position.Z - CameraZ;
            var keptBehind = isRacing ? KX_OptionsHandler.WinningGap : RiderLeftBehind;
            if (!rider.Active || (ahead >= -keptBehind && ahead <= RiderRange)) continue;

            rider.Active = false;
            AIDelay();
            return;
        }
    }

    /// <summary>Puts a rider on the road ahead in a second's time, unless one is due already.</summary>
    private void AIDelay()
    {
        if (aiDelay?.IsRunning != true) aiDelay = After(1f, AlignAITraffic);
    }

    private void AlignAITraffic()
    {
        Log.Debug("Traffic Delay");

        // The road stays empty after a crash, and a revive sends for a rider of its own.
        if (_aiCars.Count == 0 || KX_PlayerHandler.isRevive || _aiCars.Exists(rider => rider.Active)) return;

        // A better bike draws wilder company, and nobody comes twice running if there is anyone else.
        var company = _aiCars[..Math.Min(_aiCars.Count, Math.Max(SmallestCompany, Saved.SelectedBike.Value + 1))];
        if (company.Count > 1) company.RemoveAll(rider => rider == lastRider);
        lastRider = Dice.Rules.Pick(company);
        ReAlignAiTraffic(lastRider);
    }

    private void ReAlignAiTraffic(KX_AIHandler rider)
    {
        // A rider who drew an oncoming lane and stayed away would be the last of the ride.
        var x = Dice.Rules.Pick(Array.FindAll(lines, line => !IsOncoming(line)));
        rider.Position = new(x, (KX_PlayerHandler.instance?.Position ?? rider.Position).Y, CameraZ + Draw(FirstLead));
        rider.Rotation = Quaternion.Identity;
        rider.Active = true;
        (rider.CarController.speed, rider.CarController.rigid.Velocity) = (0f, Vector3.Zero);
        CheckIfAIClipping(rider.bodyCollider)?.Active = false;
    }

    private KX_TrafficCar? CheckIfAIClipping(BoxCollider rider) =>
        _trafficCars.Find(car => car.Active && Overlap(rider, car.triggerCollider));
}
