/*
 * Builds the referee for the chosen level and hands it to the ride's handler, read-outs and
 * panels. The referee is made first because the rest take it as an argument.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Makes a ride into the stored level: its referee, its read-outs and the panels that open and close it.</summary>
public static class Challenges
{
    public static void AddTo(RideSetup ride)
    {
        var level = ChallengeLevel.Chosen;
        var referee = new Mode_Challenges
        {
            ride = ride.Handler, lanes = [.. RoadTraffic.Lanes], starModel = PickupTemplates.Star,
            FinishObject = new(() => FinishGantry.Build().With(RaceCameras.WinnersCircle())), completeClip = Sfx.Reward,
            challengeTitles = [.. KX_GlobalControl.Instance!.objectives.Take(Saved.ChallengeCount)
                .Select(record => record.challengeName)],
        };
        ride.Handler.MC = ride.Add(new SceneObject("Referee").Add(referee));

        var counters = ChallengeHud.Counters(referee);
        // The fuel gauge depends on the ride's pickups being SpawnPickUps, and the crush targets
        // on the level's kind. Otherwise the referee's field is left unset here.
        if (ride.Pickups is SpawnPickUps cans) referee.fuel = counters.Add(ChallengeHud.FuelGauge(cans));
        if (level.Kind == LevelKind.Crush) referee.crush = counters.Add(ChallengeHud.CrushTargets(ride.Hud.stats));
        ride.AddToHud(counters);
        ride.Hud.objectiveGamePlay.With(ChallengeHud.Reminder(level));

        ride.AddPanel(ChallengePanels.Goal(referee, level));
        // The end panel also joins the crash's offUI list, alongside whatever is there already.
        ride.Crash.offUI.Add(ride.AddPanel(ChallengePanels.End(referee, level)));
        ride.Results.screen01.Object.With(ChallengePanels.ResultsHeader(referee, level));
    }
}
