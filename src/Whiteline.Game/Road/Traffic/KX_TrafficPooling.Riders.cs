namespace Whiteline.Game.Road;

// The other riders of the racing ride, who come one at a time.
public sealed partial class KX_TrafficPooling
{
    private const float RiderRange = 325f;

    private readonly List<KX_AIHandler> _aiCars = [];
    private Routine? aiDelay;
    private bool isRacing;

    private void RecycleRiders()
    {
        foreach (var rider in _aiCars)
        {
            Log.Debug("AI Cars for Traffic");
            var ahead = rider.Position.Z - CameraZ;
            if (!rider.Active || (ahead >= (isRacing ? -100f : -10f) && ahead <= RiderRange)) continue;

            rider.Active = false;
            SendRider();
            return;
        }
    }

    /// <summary>Puts a rider on the road ahead in a second's time, unless one is due already.</summary>
    public void SendRider()
    {
        if (aiDelay?.IsRunning != true) aiDelay = After(1f, AlignAITraffic);
    }

    private void AlignAITraffic()
    {
        Log.Debug("Traffic Delay");
        if (_aiCars.Count == 0) return;

        // Nobody turns up on a better bike than the player's.
        ReAlignAiTraffic(_aiCars[Dice.Rules.Int(0, Math.Min(_aiCars.Count, Saved.SelectedBike.Value + 1))]);
    }

    private void ReAlignAiTraffic(KX_AIHandler rider)
    {
        var x = Dice.Rules.Pick(lines);
        rider.Position = new(x, (KX_PlayerHandler.instance?.Position ?? rider.Position).Y, CameraZ + Dice.Rules.Int(200, 250));
        rider.Rotation = Quaternion.Identity;
        rider.Active = !IsOncoming(x);
        rider.Object.Get<BKV_CarControllerV3>().speed = 0f;

        _trafficCars.Find(car => car.Active && Overlap(rider.bodyCollider, car.triggerCollider))?.Active = false;
    }
}
