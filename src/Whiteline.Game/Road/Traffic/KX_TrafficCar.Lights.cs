/*
 * Once a frame, OnFrame runs UpdateLights and then TurnWheels, which turn the car's driving state
 * into lamp intensities and wheel rotation. The trigger callbacks keep distance current for the
 * brake lamps, and the physics step sets desiredSpeed for the wheels. headlightsOn is settled in
 * OnCreate from the ride's time of day.
 */
namespace Whiteline.Game.Road;

// What the car shows: its lamps and its turning wheels.
public sealed partial class KX_TrafficCar
{
    public enum SignalsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    private const float LampResponse = 10f;
    private const float TailLightLevel = 0.3f;
    private const float FlareLevel = 0.5f;
    private const float FlashesPerSecond = 5f;
    private const float WarningRange = 100f;
    private const float WarningWidth = 2f;
    private const float WheelDegreesPerMetre = 20f;

    public required CarLamp headLights;
    public required CarLamp brakeLights;
    public required (CarLamp Left, CarLamp Right) signalLights;

    /// <summary>The glare of the headlights, which an oncoming driver flashes.</summary>
    public required CarLamp flares;

    public required SceneObject[] wheelModels;

    private bool headlightsOn;
    private float signalTimer, wheelRotation;

    public SignalsOn signalsOn { get; private set; }

    /// <summary>
    /// An empty road counts as 80 m, above the 50 m braking gap, so a car with nothing ahead shows
    /// no brakes.
    /// </summary>
    private bool brakingOn => distance < BrakingGap;

    private bool flashingHeadlights =>
        wrongTrafficVechicle && KX_PlayerHandler.instance is { } bike
        && Vector3.Distance(Position, bike.Position) < WarningRange && MathF.Abs(Position.X - bike.Position.X) <= WarningWidth;

    private void UpdateLights()
    {
        // Both sides share this one-second cycle, lit for its first half, so under All they blink
        // together.
        signalTimer = (signalTimer + Clock.FrameTime).Wrap(1f);
        var blink = signalTimer < 0.5f ? 1f : 0f;
        signalLights.Left.Intensity = signalsOn is SignalsOn.Left or SignalsOn.All ? blink : 0f;
        signalLights.Right.Intensity = signalsOn is SignalsOn.Right or SignalsOn.All ? blink : 0f;

        var response = LampResponse * Clock.FrameTime;
        var tailLight = headlightsOn ? TailLightLevel : 0f;
        brakeLights.Ease(brakingOn ? 1f : tailLight, response);
        if (flashingHeadlights)
        {
            // A triangle wave, five a second: phase 0 gives 0, 0.25 gives 0.25, 0.5 gives the peak
            // of 0.5, and then it falls again.
            flares.Intensity = FlareLevel - MathF.Abs((Clock.Time * FlashesPerSecond).Wrap(1f) - FlareLevel);
            // Leaving here keeps the easing below from pulling the flares back; the headlights
            // hold their last level meanwhile.
            return;
        }

        headLights.Ease(headlightsOn ? 1f : 0f, response);
        flares.Ease(headlightsOn ? FlareLevel : 0f, response);
    }

    private void TurnWheels()
    {
        // Follows the speed asked for, not the body's velocity: 26 turns the wheels 520 degrees a
        // second.
        wheelRotation = (wheelRotation + desiredSpeed * WheelDegreesPerMetre * Clock.FrameTime).Wrap(360f);
        foreach (var wheel in wheelModels) wheel.LocalRotation = Quaternion.Around(Vector3.Right, wheelRotation);
    }
}
