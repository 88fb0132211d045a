/*
 * Begins the viewer at full fade and tweens the camera to a fixed landing pose over two seconds.
 * OnAfterFrame leaves the orbit idle until the position tween ends and sets startUpdate. Disabling
 * stops the tweens.
 */
namespace Whiteline.Game.Menu;

/// <summary>The bike viewer's orbit, which begins with a short flight.</summary>
public sealed class PanCamera : BikeOrbit
{
    public const float OpeningPitch = 8f;

    private const float FlightSeconds = 2f;

    /// <summary>Where the flight ends, in the space of the camera's rig.</summary>
    public static readonly Vector3 Landing = new(-3.249362f, 0.8053961f, 5.573137f);
    public static readonly Quaternion LandingRotation = Quaternion.FromEuler(12.029f, 112.441f, -9.493f);

    public required Image fade_Img;

    private bool startUpdate;

    protected override void OnEnabled()
    {
        (rotationYAxis, rotationXAxis) = (OpeningYaw, OpeningPitch);
        fade_Img.Alpha = 1f;
        fade_Img.TweenAlpha(0f, FlightSeconds).Eased(Ease.OutCubic);
        Object.TweenLocalPosition(Landing, FlightSeconds).Then(() => startUpdate = true);
        Object.TweenLocalRotation(LandingRotation, FlightSeconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The flag has to fall here, or the next enabling would run the orbit during its own
        // flight.
        startUpdate = false;
        Object.StopTweens();
        fade_Img.Object.StopTweens();
    }

    protected override void OnAfterFrame()
    {
        if (startUpdate) CameraMovement();
    }
}
