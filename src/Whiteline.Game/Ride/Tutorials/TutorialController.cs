/*
 * Runs a single routine from OnStart that asks for gas, rests, asks for brake and then switches
 * the component off. OnFrame switches it off sooner if the ride ends. Both ways lead to
 * OnDisabled, which records the lesson as done and gives back the pause button that OnStart hid.
 */
namespace Whiteline.Game.Ride;

/// <summary>Teaches gas and brake on a player's first ride. No prompt waits for ever, and leaving the ride counts as done.</summary>
public sealed class TutorialController : Component
{
    private const float PromptSeconds = 2.75f, PauseBetweenPrompts = 3f;
    private const float LeastSpeed = 40f;

    /// <summary>A ride without traffic has none.</summary>
    public KX_TrafficPooling? trafficPolling;

    public required SceneObject gasPrompt, brakePrompt;

    private static KX_GamePlayHandler Ride => KX_GamePlayHandler.Instance!;

    public void OK() => Clock.Scale = 1f;

    protected override void OnStart()
    {
        trafficPolling?.Enabled = true;
        Ride.pauseButton.Active = false;
        Run(ShowTutorial());
    }

    protected override void OnFrame()
    {
        if (SmoothFollow.gameOver) Active = false;
    }

    protected override void OnDisabled()
    {
        Saved.RideTutorialDone.Value = true;
        // Tolerates a ride that is already gone, which the Ride property does not.
        KX_GamePlayHandler.Instance?.pauseButton.Active = true;
    }

    private static IEnumerable<Wait> Ask(SceneObject prompt, BKV_UIController pedal)
    {
        Clock.Scale = 1f;
        prompt.Active = pedal.Enabled = true;
        // Ends at the first press, or after 2.75 seconds of frame time without one.
        for (var timer = PromptSeconds; timer >= 0f && !pedal.pressing; timer -= Clock.FrameTime) yield return Wait.NextFrame;

        (Clock.Scale, prompt.Active) = (1f, false);
    }

    private IEnumerable<Wait> ShowTutorial()
    {
        Log.Debug($"Mode Challenges{Ride.MC is not null}");
        Ride.playerBKV_Controller!.minimumSpeed = LeastSpeed;
        var controls = BKV_MobileButtons.ins!;
        foreach (var wait in Ask(gasPrompt, controls.gasButton)) yield return wait;

        // Stored before the brake prompt, so a player who quits between the two is not taught
        // again.
        Saved.RideTutorialDone.Value = true;
        yield return Wait.Seconds(PauseBetweenPrompts);
        foreach (var wait in Ask(brakePrompt, controls.brakeButton)) yield return wait;

        yield return Wait.Seconds(0.2f);
        Active = false;
    }
}
