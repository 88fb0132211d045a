/*
 * Sets up a duel on a road narrowed by walls. AddTo picks the rival from the stored choice, puts
 * the two bikes side by side and hands the referee the opponents, slow cars, walls and verdict
 * banners. The banners in turn drive the finish camera, and the winning one also changes the
 * buttons on the results panel.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Makes a ride into the race against one rival, on the two middle lanes.</summary>
public static class OneRivalRace
{
    private const float HalfWidth = 4.3f, WallsFrom = -40f, WallsTo = Mode_Racing.RaceLength + 200f;

    /// <summary>How much slower than the player's bike the first rival and the last are, in km/h.</summary>
    private const float FirstHandicap = 9f, LastHandicap = 0f;

    private static readonly TrafficKind[] Kinds =
        [TrafficKind.Saloon, TrafficKind.Hatchback, TrafficKind.Van, TrafficKind.Suv, TrafficKind.Taxi];

    public static void AddTo(RideSetup ride)
    {
        float[] lanes = [RoadTraffic.Lanes[1], RoadTraffic.Lanes[2]];
        // The stored choice counts from 1 and must be at least that. One past the end falls back
        // to the last rival: with five rivals, a choice of 7 gives index 4.
        var rival = Rival.All[Math.Min(Saved.RaceSelected.Value, Rival.All.Count) - 1];
        var rivalPlace = ride.Handler.spawnLocation with { X = lanes[0], Z = 3f };
        // Must come before the grid boxes are built below, since the player's box is placed from
        // this value.
        ride.Handler.spawnLocation.X = lanes[1];

        var grid = new StartingGrid();
        // The referee gets a template for every rival, in the order of Rival.All, while the
        // banners name only the chosen one.
        var referee = new Mode_Racing
        {
            nextRace = ride.Results.playAgain, headingLabel = ride.Results.plainObject.FindBelow<Label>()!,
            enemySpawnPosition = rivalPlace, enemyCars = [.. Rival.All.Select(Opponent)],
            checkPoint = RaceProps.Gate("FINISH"), trafficCars = [.. Kinds.Select(SlowCar)], lines = lanes,
            Barrier = [Wall(-1), Wall(1)],
            wonBanner = VerdictBanner.Build("You Won", Icons.Trophy, won: true, Heading($"{rival.Name} is beaten", 24f)),
            lostBanner = VerdictBanner.Build("You Lose", Icons.Flag, won: false, Heading($"{rival.Name} got there first", 24f)),
        };
        ride.CountedIn += grid.Release;
        ride.Add(new SceneObject("One-rival race").With(grid, referee).With(referee.Barrier).With(
            FinishGantry.Standing("START").At(0f, 0f, 22f), RaceProps.GridBox(rivalPlace),
            RaceProps.GridBox(ride.Handler.spawnLocation),
            RaceProps.RunOff(Mode_Racing.RaceLength)));
        // FilmsDuring returns the camera, so the calls chain and either banner turns it on.
        ride.Add(RaceCameras.Finish().FilmsDuring(referee.wonBanner).FilmsDuring(referee.lostBanner));
        referee.wonBanner.With(new EventListener
        {
            OnEnableListener = () => (ride.Results.nextIcon.Active, ride.Results.retryIcon.Active) = (true, false),
        });
        ride.AddToHud(RaceHud.Names(rivals: 1));
        ride.AddToHud(RaceHud.Standings(grid, Mode_Racing.RaceLength, rival));
        ride.Crash.offUI.Add(ride.AddPanel(Sheet("Verdict", referee.wonBanner, referee.lostBanner)));
    }

    /// <summary>
    /// The index becomes a share from 0 for the first rival to 1 for the last, so handicaps run
    /// from 9 down to 0; with five rivals the third has a share of 0.5. The divisor needs at least
    /// two rivals.
    /// </summary>
    private static Template Opponent(Rival rival, int index) =>
        RivalTemplates.Racer(rival, FirstHandicap.Blend(LastHandicap, index / (Rival.All.Count - 1f)), HalfWidth - 1f);

    private static Template SlowCar(TrafficKind kind) => new(() =>
    {
        var car = TrafficTemplates.Car(kind).Build();
        car.isConstantSpeed = car.Object.Get<Body>().IsKinematic = true;
        return car.Object.With(new RacingModeTrafficCar());
    });

    /// <summary>
    /// A side of -1 is left and 1 is right. The visible wall stands 0.3 outside the solid one, and
    /// the solid part starts at WallsFrom, so its length is the difference of the two ends.
    /// </summary>
    private static SceneObject Wall(int side) => new SceneObject("Course wall").Hidden()
        .With(RaceProps.Along(CourseModels.Wall, side * (HalfWidth + 0.3f), WallsFrom, WallsTo, CourseModels.WallLength))
        .With(new SceneObject("Solid").At(0f, 0f, WallsFrom).With(RoadPieces.Wall(side, HalfWidth, WallsTo - WallsFrom)));
}
