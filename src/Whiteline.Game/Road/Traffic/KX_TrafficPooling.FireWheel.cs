namespace Whiteline.Game.Road;

// The extra cars that give a fire boost or a ghost something to ride through.
public sealed partial class KX_TrafficPooling
{
    private const int FireWheelKinds = 6;
    private const float FireWheelLeadPerKmh = 150f / 280f;
    private const float FireWheelInterval = 1f, FlushDelay = 5f;

    private readonly List<KX_TrafficCar> _fireWheelCars = [];

    // The pool tells the cars, because none of them may be switched on to hear of it.
    private void OnRampageBegan()
    {
        KX_TrafficCar.FireBoostOn = true;
        if (Saved.PickupTourStage.Value != 0) Run(FireWheelTraffic());
    }

    private void OnRampageEnded(bool? otherGoesOn)
    {
        KX_TrafficCar.FireBoostOn = otherGoesOn == true;
        After(Wait.RealSeconds(FlushDelay), FlushFireWheelCars);
    }

    private IEnumerable<Wait> FireWheelTraffic()
    {
        foreach (var kind in trafficCars.Take(FireWheelKinds))
        {
            yield return Wait.RealSeconds(FireWheelInterval);
            if (!kind.isAI && !CheckPointEntr) ReAlignFireWheelTraffic(Create(kind).Get<KX_TrafficCar>());
        }
    }

    private void ReAlignFireWheelTraffic(KX_TrafficCar car)
    {
        _fireWheelCars.Add(car);
        var lead = (KX_PlayerHandler.instance?.speed ?? 0f) * FireWheelLeadPerKmh;
        Place(car, NextLane(lowest: CheckPoint.pitLaneClosed ? 1 : 0), CameraZ + lead);
        if (car.wrongTrafficVechicle) car.Active = false;
    }

    private void FlushFireWheelCars()
    {
        foreach (var car in _fireWheelCars) car.Object.Destroy();
        _fireWheelCars.Clear();
    }
}
