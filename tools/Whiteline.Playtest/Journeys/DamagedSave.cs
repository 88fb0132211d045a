namespace Whiteline.Playtest.Journeys;

/// <summary>Every saved value is made absurd, in one way after another, and the player still gets through a ride.</summary>
public sealed class DamagedSave() : Journey("damaged-save")
{
    private const int Savings = 1234;

    public override void Play(Playthrough game)
    {
        foreach (var absurd in new object[] { int.MinValue, int.MaxValue, -1e30f, 1e30f, "0", "31/02/2027" })
        {
            game.LaunchExperienced();
            foreach (var key in SavedKeys.All) game.Profile.Overwrite(key, absurd);
            game.LaunchExperienced(() => Saved.Gold.Value = Savings);
            game.Expect(Saved.Gold.Value >= Savings, "the one sound value to be kept");

            game.OpenRide(GameMode.Endless);
            game.Crash();
            game.ReadResults();
        }
    }
}
