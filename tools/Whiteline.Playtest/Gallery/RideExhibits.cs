/*
 * Stages six panels of the ride, such as the pause and the results, for the gallery to photograph.
 * Each entry pairs a mode, place and hour with a cue, and Moment wraps them in a SceneExhibit that
 * builds the ride, lets it run, fires the cue and runs on until the picture. The cues share the
 * static state of the game and its saved values, so they set those first and only then call the
 * handler that ends the ride.
 */
namespace Whiteline.Playtest.Gallery;

/// <summary>The ride's own panels, each over a bare ride that is brought to the moment which shows it.</summary>
public sealed class RideExhibits : IExhibits
{
    private const float CueAt = 2.5f;

    public IEnumerable<Exhibit> All =>
    [
        Moment("ride-hud", GameMode.PoliceChase, Place.City, Hour.Night, 3.5f, (_, bike) => (bike.score, bike.combo) = (1_234_567f, 12)),
        Moment("ride-pause", GameMode.Endless, Place.City, Hour.Rain, 1.5f, (ride, _) => ride.Handler.Paused()),
        Moment("ride-revive", GameMode.Endless, Place.Country, Hour.Night, 2.6f, Crash),
        Moment("ride-won", GameMode.Challenges, Place.Country, Hour.Day, 1.6f, Win),
        Moment("ride-results", GameMode.Challenges, Place.Country, Hour.Sunset, 5f, Win),
        Moment("ride-next-level", GameMode.Challenges, Place.City, Hour.Day, 1.5f, Announce),
    ];

    /// <summary>
    /// The body runs when the exhibit is built, not when All is listed, so naming the exhibits
    /// changes no saved value. The seconds count from the cue: 3.5 for the HUD means a picture
    /// after 2.5 + 3.5 = 6 seconds.
    /// </summary>
    private static SceneExhibit Moment(
        string name, GameMode mode, Place place, Hour hour, float seconds, Action<RideSetup, KX_PlayerHandler> cue) => new(name, () =>
    {
        Saved.GameMode.Value = mode;
        var ride = new RideSetup(place, hour);
        ride.Add(Surroundings.Build(place, hour, twoWay: false));
        // The player handler is looked up when the cue fires, not while the ride is still being
        // put together.
        ride.Handler.After(CueAt, () => cue(ride, KX_PlayerHandler.instance!));
        return ride.Objects;
    })
        { Seconds = CueAt + seconds };

    private static void Crash(RideSetup ride, KX_PlayerHandler bike)
    {
        Saved.ReviveCount.Value = 1;
        KX_PlayerHandler.isRevive = KX_PlayerHandler.collisionOccured = true;
        bike.OnGameOverEndless();
    }

    private static void Win(RideSetup ride, KX_PlayerHandler bike)
    {
        (bike.score, bike.distance, bike.nearMisses, bike.highSpeedTotal) = (3480f, 12.4f, 137, 284.6f);
        Mode_Challenges.complete = true;
        bike.OnGameOver();
    }

    private static void Announce(RideSetup ride, KX_PlayerHandler bike)
    {
        var banner = ride.Handler;
        (banner.levelLabel.Text, banner.titleLabel.Text) = ("Level 12", "Thread the needle");
        banner.descriptionLabel.Text = "Make 15 close calls in 60 seconds.";
        banner.NextLevelDes.Active = true;
    }
}
