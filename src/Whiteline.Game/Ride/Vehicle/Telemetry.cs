/*
 * Rewrites the whole label ten times a second from the current player's controller, with one line
 * from Describe for each wheel.
 */
namespace Whiteline.Game.Ride;

/// <summary>A developer's read-out of what the player's controller is doing.</summary>
public sealed class Telemetry : Component
{
    private const float RefreshSeconds = 0.1f;

    public required Label readOut;

    protected override void OnStart() => Every(RefreshSeconds, Refresh);

    private static string Describe(BKV_WheelCollider wheel)
    {
        var tyre = wheel.wheelCollider;
        return $"{wheel.Object.Name}: motor {tyre.MotorTorque:F0}, brake {tyre.BrakeTorque:F0}, "
            + $"slip {tyre.ForwardSlip:F2} / {tyre.SidewaysSlip:F2}";
    }

    private void Refresh()
    {
        // With no player or controller the label keeps its last text.
        if (KX_PlayerHandler.instance?.carController is not { } bike) return;

        // The gear is shown one higher than currentGear, so 0 reads as gear 1.
        readOut.Text = $"""
            Gas {bike._gasInput:F2}, brake {bike._brakeInput:F2}, steer {bike._steerInput:F2}, boost {bike._boostInput:F1}
            Gear {bike.currentGear + 1}, clutch {bike.clutchInput:F2}, {bike.engineRPM:F0} rpm, {bike.speed:F0} km/h
            {string.Join('\n', bike.allWheelColliders.Select(Describe))}
            ABS {bike.ABSAct}, TCS {bike.TCSAct}, ESP {bike.ESPAct}
            """;
    }
}
