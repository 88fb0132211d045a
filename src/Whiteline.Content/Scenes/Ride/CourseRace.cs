/*
 * Wires the closed course, the rivals, the cameras and the HUD into a ride that is still being
 * built. Control then passes by events: the boost panel's callback switches on the countdown, the
 * countdown brings up the grid camera and ends in ride.Go, and that raises CountedIn, which calls
 * the starter.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Makes a ride into the race against three rivals: boosts, a count on the grid, the closed course and its jump.</summary>
public static class CourseRace
{
    /// <summary>
    /// The grid camera's path and the countdown both take this length, so they end together.
    /// </summary>
    private const int CountSeconds = 3;

    /// <summary>The player starts at the back. A handicap is in km/h below the top speed of the player's bike.</summary>
    private static readonly (float X, float Z, float Handicap)[] Grid = [(-1.4f, 12f, 8f), (-3f, 4f, 16f), (3f, 8f, 12f)];

    public static void AddTo(RideSetup ride)
    {
        // Single throws unless the ride holds exactly one road pool, so the surroundings must be
        // added first.
        var road = ride.Objects.SelectMany(entity => entity.Object.AllBelow<KX_RoadPooling>()).Single();
        var (grid, starter) = (new StartingGrid(), new ActiveControlls());
        var rivals = Rival.InHeat(NewRacingChallenge.Heat);
        // Zip stops at the shorter list, so fewer than three rivals leave later grid slots without
        // a racer, though all three places are still passed on and get a painted box.
        var race = new NewRacingChallenge
        {
            Raceenemies = [.. rivals.Zip(Grid, (rival, slot) => RivalTemplates.Racer(rival, slot.Handicap))],
            enemySpwanLocations = [.. Grid.Select(slot => new Vector3(slot.X, RiddenBike.RideHeight, slot.Z))],
            KxRoadPooling = road.Object, KxCamera = ride.Camera, CountAnimation_ = RaceCameras.Grid(CountSeconds), grid = grid,
        };
        var film = RaceCameras.Jump();
        film.With(new EventListener { OnEnableListener = () => ride.Corner.Active = false });
        ride.Add(new SceneObject("Course race").With(
            grid, starter, race, race.CountAnimation_, film,
            Course.Build(ride.Place, road, [ride.Handler.spawnLocation, .. race.enemySpwanLocations]),
            new SceneObject("Jump").At(0f, 0f, Course.Lip - 3f).With(RaceProps.Across(depth: 4f), new jumpTrigger { cam = film })));
        AddPickups(ride);

        // In this mode the setup supplies an empty countdown sheet, which is filled here.
        var countdown = ride.Options.countdown.With(CountdownPanel.Build(CountSeconds, ride.Go));
        race.CountAnimation_.FilmsDuring(countdown);
        ride.CountedIn += starter.activeBtns;
        BoostPanel.AddTo(ride).Also(() => countdown.Active = true);

        ride.AddToHud(RaceHud.Names(rivals.Length));
        var standings = ride.AddToHud(RaceHud.Standings(grid, Course.Lip, rivals));
        RaceWonPanel.AddAfterJump(ride, standings);
    }

    /// <summary>
    /// Sets ride.Pickups, which the spawner for the open road would otherwise fill.
    /// </summary>
    private static void AddPickups(RideSetup ride)
    {
        var hud = new PickupHud();
        ride.AddToHud(hud.Root);
        ride.Pickups = new CoursePickups
        {
            lanes = [.. RoadTraffic.Lanes], goldCoin = PickupTemplates.GoldCoin, booster = PickupTemplates.Nitro,
            WreckAudio = Sfx.Wreck,
            goldCoinText = hud.Gold, silverCoinText = hud.Silver, fireBoostBar = hud.FireBoost, magnetBar = hud.Magnet,
        };
        ride.Add(new SceneObject("Pickups").With(new SoundSource(), ride.Pickups));
    }
}
