namespace Whiteline.Game.Ride;

/// <summary>Lights the tail lamp while the brake is pulled. In the pit lane the lamp stays as it was.</summary>
public sealed class Brake : BikePart
{
    public required BikeLooks looks;

    protected override void OnAfterFrame()
    {
        if (!CheckPoint.insideCheckPoint) looks.ShowBrakeLight(carController.brakeInput > 0f);
    }

    protected override void OnDisabled()
    {
        if (!CheckPoint.insideCheckPoint) looks.ShowBrakeLight(true);
    }
}
