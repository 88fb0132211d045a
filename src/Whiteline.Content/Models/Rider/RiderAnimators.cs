/*
 * Makes the animators that move a rider by writing numbers into RiderBody: Riding sets the
 * posture, and the two hand animators set throttle and clutch. The hands change state on named
 * flags, while the states of Riding carry no conditions.
 */
namespace Whiteline.Content.Models;

/// <summary>The states of a rider's body and hands.</summary>
internal static class RiderAnimators
{
    public static Animator Riding(RiderBody body)
    {
        // Each state writes all three values, so none is left over from the state before. Lean
        // runs evenly from 0 to its full value over the clip.
        Clip State(string name, float crouch, float footDown = 0f, float lean = 0f) => new(name,
            Track.Number(() => body.Crouch, value => body.Crouch = value, (0f, crouch)),
            Track.Number(() => body.FootDown, value => body.FootDown = value, (0f, footDown)),
            Track.Number(() => body.Lean, value => body.Lean = value, (0f, 0f), (1f, lean, Ease.Linear)))
        { Loops = true };

        return new(
            State("InSpeed", 0f), State("Idle", -0.3f, footDown: 1f), State("acc", 0.2f, footDown: 0.4f), State("InSpeedCont", 0.15f),
            State("RightTurn", 0.15f, lean: 1f), State("LeftTurn", 0.15f, lean: -1f));
    }

    public static Animator RightHand(RiderBody body)
    {
        Clip State(string name, float throttle) =>
            new(name, Track.Number(() => body.Throttle, value => body.Throttle = value, (0f, throttle)));

        // One number serves for both controls: 1 is open throttle, 0 closed and -1 braking. Brake
        // leads only to Closed, so the throttle opens again by way of that state.
        return new(
            State("Closed", 0f).When("isbrake", true, "Brake", 0.1f).When("isIncreaseSpeed", true, "Open", 0.2f),
            State("Open", 1f).When("isbrake", true, "Brake", 0.1f).When("isIncreaseSpeed", false, "Closed", 0.08f),
            State("Brake", -1f).When("isbrake", false, "Closed", 0.15f));
    }

    public static Animator LeftHand(RiderBody body)
    {
        Clip State(string name, float clutch) => new(name, Track.Number(() => body.Clutch, value => body.Clutch = value, (0f, clutch)));

        return new(State("Out", 0f).When("isClutch", true, "In", 0.06f), State("In", 1f).When("isClutch", false, "Out", 0.15f));
    }
}
