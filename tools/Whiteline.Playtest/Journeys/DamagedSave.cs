namespace Whiteline.Playtest.Journeys;

/// <summary>
/// Every saved value but one is made absurd, in one way after another, and the player still gets through the menus to a ride.
/// </summary>
public sealed class DamagedSave() : Journey("damaged-save")
{
    private const int RacesWon = 7;

    public override void Play(Playthrough game)
    {
        foreach (var absurd in new object[] { int.MinValue, int.MaxValue, -1e30f, 1e30f, "0", "31/02/2027" })
        {
            game.LaunchExperienced(() => Saved.RacesCompleted.Value = RacesWon);
            foreach (var key in SavedKeys.All.Where(key => key != Saved.RacesCompleted)) game.Profile.Overwrite(key, absurd);

            game.LaunchExperienced();
            game.ExpectEqual(RacesWon, Saved.RacesCompleted.Value);
            game.ExpectEqual(1, Saved.PlayerLevel.Value);
            game.TapToPlay();
            game.RideByTheMap(ModeChoice.Endless);
            game.Crash();
            game.ReadResults();
        }
    }
}
