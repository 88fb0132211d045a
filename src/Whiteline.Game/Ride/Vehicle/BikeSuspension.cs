namespace Whiteline.Game.Ride;

/// <summary>Keeps a model's wheels on the road while the bike above them bounces and sways.</summary>
public sealed class BikeSuspension : BikePart
{
    public required BikeRig rig;

    /// <summary>How far below its mount a hub hangs when the model's wheel is at rest.</summary>
    public required float restingDrop;

    protected override void OnFrame()
    {
        var dip = (carController.chassis?.Pitch ?? 0f) * Scalar.ToRadians * rig.wheelbase / 2f;
        rig.FrontTravel = restingDrop - carController.FrontLeftWheelCollider.wheelCollider.Drop + dip;
        rig.RearTravel = restingDrop - carController.RearLeftWheelCollider.wheelCollider.Drop - dip;
    }
}
