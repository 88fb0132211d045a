/*
 * Adds the time trial to a ride that is already set up: its clock, bonus and verdict go into the
 * ride's own HUD and panels, and its StartTimer is hooked to the CountedIn event.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Makes a ride into the time trial.</summary>
public static class TimeTrial
{
    private const float StartingSeconds = 40f;

    public static void AddTo(RideSetup ride)
    {
        // The order of these initializers matters: TrialClock fills clock and metres, which
        // timerLabel and gateDistance then read.
        var trial = new Mode_TimeTrail
        {
            timer = StartingSeconds, startColor = Theme.Bright, endColor = Theme.Danger, warningSound = Sfx.TimerWarning,
            CheckPoint_ = RaceProps.Gate($"+{Mode_TimeTrail.BonusSeconds} SEC"),
            remainingTimeDisplay = ride.AddToHud(RaceHud.TrialClock(out var clock, out var metres)), timerLabel = clock,
            gateDistance = metres,
            bonusTime = ride.AddToHud(RaceHud.TimeBonus()),
            timeUpBanner = VerdictBanner.Build("Time's up", Icons.Clock, won: false, Heading("The next gate was too far", 24f)),
        };
        ride.CountedIn += ride.Handler.gameplayCanvas.Get<StartTimer>().enab;
        ride.Add(new SceneObject("Time trial").With(trial));
        ride.Crash.offUI.Add(ride.AddPanel(Sheet("Verdict", trial.timeUpBanner)));
    }
}
