/*
 * Turns the player's nitro and the fire boost into a gauge reading, two effects, blur and camera
 * distance. The pickup and pit-lane events leave flags behind, and ShowNitro, which OnAfterFrame
 * runs for the player's bike, weighs them with the button and sets the effects and blur afresh.
 * CameraZooming reads boostCheck too, and measures from camDistance, which OnStart fills.
 */
namespace Whiteline.Game.Ride;

// The nitro's gauge, and what nitro and the fire boost do to the picture.
public sealed partial class BKV_MobileButtons
{
    private const int LeastMemoryForBlur = 2000;
    private const float LeastSpeedForEffects = 35f;

    public required Image nosFillBar, nosFillBottle;
    public required SceneObject nosneedle;

    /// <summary>The parts of the gauge that turn gold with a golden can.</summary>
    public required Image[] gaugeParts;

    public required Color normalColor, goldenColor;
    public required MotionBlur motionBlur;
    public required SceneObject NOS_Effect1, NOS_Effect2;

    private bool canShow, boostCheck, insidePitlane;
    private float camDistance;

    public void GoldenNoS_Setings()
    {
        var color = KX_PlayerHandler.GoldenNOS ? goldenColor : normalColor;
        foreach (var part in gaugeParts) part.Color = color;
    }

    /// <summary>Lets the chase camera fall back under power and close in under braking.</summary>
    public void CameraZooming(BKV_CarControllerV3 bike)
    {
        if (SmoothFollow.instance is not { } smoothFollow) return;

        var boosting = boostCheck || (NOSButton.pressing && bike.HasNitro && bike.speed > 50f);
        // Braking outranks boosting, and boosting outranks gas: from a camDistance of 6, nitro
        // aims at 9, but nitro with the brake held at 5.5. The blend's share grows with speed, so
        // at a standstill the camera stays put.
        var offset = (brakeButton.pressing, boosting, gasButton.pressing) switch
        {
            (true, _, _) => -0.5f,
            (_, true, _) => 3f,
            (_, _, true) => 0.5f,
            _ => 0f,
        };
        smoothFollow.distance = smoothFollow.distance.Blend(camDistance + offset, Clock.FrameTime * bike.speed / bike.maxspeed);
    }

    private void MotionBlurOn(SceneObject pickup)
    {
        // Disabling the button clears its pressing and input, so nitro that was held stops
        // counting.
        NOSButton.Enabled = false;
        if (canShow) boostCheck = motionBlur.IsOn = true;
    }

    private void MotionBlurOff()
    {
        NOSButton.Enabled = true;
        boostCheck = motionBlur.IsOn = false;
    }

    private void chkpointEntered() => (insidePitlane, motionBlur.IsOn) = (true, false);

    private void chkpointExt() => insidePitlane = false;

    private void ShowNitro(BKV_CarControllerV3 bike)
    {
        nosFillBar.Fill = nosFillBottle.Fill = bike.NoS >= BKV_CarControllerV3.NitroDregs ? bike.NoS / bike.TotalNoS : 0f;
        // An empty gauge turns the needle to 180 degrees, a half-full one to 90 and a full one to
        // 0.
        nosneedle.LocalEuler = new(0f, 0f, 180f - 180f * nosFillBar.Fill);

        var wanted = (NOSButton.pressing || boostCheck) && bike.canControl && !insidePitlane;
        var shows = wanted && bike.HasNitro && bike.speed > LeastSpeedForEffects;
        // A fire boost hides these two but may keep the blur.
        NOS_Effect1.Active = NOS_Effect2.Active = shows && !boostCheck;
        motionBlur.IsOn = shows && canShow;
    }
}
