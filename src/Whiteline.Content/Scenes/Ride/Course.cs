/*
 * Lays out a straight course as one tree of scene objects, with z growing in the direction of
 * travel. Build is the way in: it turns the chicane and ramp tables into objects and adds the
 * road, arches, stands and lights from the private helpers. Positions in Build are measured from
 * the course's own origin, while Jump works from the ramp's end, which Build places at Lip. Moving
 * Lip therefore carries the ramp, arches, run-off and hoardings with it, but leaves the chicanes
 * and the dead end where they are.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The closed course: a fixed run of road with a grid, stands, chicanes of parked vehicles, and a ramp over buses.</summary>
public static class Course
{
    /// <summary>The z at which the ramp ends.</summary>
    public const float Lip = 1950f;

    /// <summary>
    /// Road and DeadEnd share this count, which keeps the closing wall 5 short of the last piece's
    /// end.
    /// </summary>
    private const int Pieces = 16;
    private const float ArchSpacing = 200f, StartLine = 22f;

    /// <summary>It steepens bit by bit, so that a bike at any speed rides up it instead of into it.</summary>
    private static readonly Vector2[] RampProfile =
        [new(-30f, 0f), new(-24f, 0.25f), new(-18f, 0.8f), new(-12f, 1.6f), new(-6f, 2.6f), new(0f, 3.7f)];

    /// <summary>The lanes that are blocked, and a free one that holds coins or nitro.</summary>
    private static readonly (float Z, int[] Blocked, int Prize, bool IsNitro)[] Chicanes =
    [
        (260f, [0, 1], 3, false), (440f, [2, 3], 1, true), (620f, [1, 2], 0, false), (790f, [0, 3], 2, false),
        (950f, [0, 1], 2, true), (1110f, [1, 2, 3], 0, false), (1290f, [0, 2], 3, false), (1460f, [1, 3], 2, true),
        (1620f, [1, 2], 3, false),
    ];

    /// <summary>
    /// Blocked and Prize both index RoadTraffic.Lanes, so a chicane's prize lane must stay out of
    /// its blocked list, or the prize would sit inside a parked vehicle.
    /// </summary>
    public static SceneObject Build(Place place, KX_RoadPooling road, Vector3[] gridPlaces) => new SceneObject("Course")
        .With(Road(place, road.roadObjects))
        .With(gridPlaces.Select(RaceProps.GridBox))
        .With(RaceProps.Along(CourseModels.Hoardings, 0f, -40f, Lip + 160f, CourseModels.WallLength))
        .With(Arches())
        .With(Chicanes.SelectMany(chicane => chicane.Blocked.Select(lane => Parked(lane, chicane.Z))))
        .With(Chicanes.SelectMany(chicane => Prizes(RoadTraffic.Lanes[chicane.Prize], chicane.Z, chicane.IsNitro)))
        .With(
            FinishGantry.Standing("START").At(0f, 0f, StartLine), Stands(0f), Stands(StartLine + 22f), Floodlight(6f),
            Jump().At(0f, 0f, Lip), RaceProps.RunOff(Lip + 60f), DeadEnd());

    /// <summary>The piece of the route that puts both the grid and the jump on open ground.</summary>
    private static int FirstPiece(Place place) => place == Place.City ? 15 : 16;

    /// <summary>
    /// Lays the pieces end to end and wraps round the route: with a route of 20, a City course
    /// takes 15 to 19 and then goes on from 0. The route must not be empty, because its length is
    /// the divisor.
    /// </summary>
    private static IEnumerable<SceneObject> Road(Place place, KX_RoadPooling.RoadObjects[] route) =>
        Enumerable.Range(0, Pieces).Select(i => route[(i + FirstPiece(place)) % route.Length].roadObject.Build()
            .At(0f, 0f, Surroundings.RoadStart + i * Highway.Length));

    /// <summary>
    /// Counts back from the ramp's end, so each sign shows the distance left. 1950 / 200 is cut to
    /// 9 arches: the first stands at z 1750 and reads 200 M, the ninth at z 150 and reads 1800 M.
    /// </summary>
    private static IEnumerable<Entity> Arches() => Enumerable.Range(1, (int)(Lip / ArchSpacing)).Select(i =>
        MeshView.Of("Arch", CourseModels.Arch($"{i * ArchSpacing} M", i % 2 == 0 ? 0xFFB01F : 0x4CC9FF))
            .At(0f, 0f, Lip - i * ArchSpacing).With(Floodlight(0f)));

    private static SceneObject Stands(float z)
    {
        var stand = CourseModels.Stand;
        return new SceneObject("Stands").At(0f, 0f, z)
            .With(MeshView.Of("Right", stand), MeshView.Of("Left", stand).Turned(0f, 180f, 0f));
    }

    /// <summary>
    /// The z is relative to whatever the light is added to: the course, an arch or the ramp.
    /// </summary>
    private static SceneObject Floodlight(float z) =>
        new SceneObject("Floodlight").At(0f, 11f, z).With(new Light { Color = Color.Hex(0xFFF1D8), Range = 42f, Intensity = 1.6f });

    private static SceneObject Parked(int lane, float z)
    {
        var car = TrafficTemplates.Car(lane % 2 == 0 ? TrafficKind.Police : TrafficKind.Ambulance).Build();
        // Only the component is switched off; its object stays active, so the vehicle still stands
        // in the lane.
        car.Enabled = false;
        return new SceneObject("Chicane").With(
            car.Named($"Marshal {z} {lane}").At(RoadTraffic.Lanes[lane], 0f, z),
            MeshView.Of("Cones", CourseModels.Cones).At(RoadTraffic.Lanes[lane], 0f, z - 4f));
    }

    /// <summary>
    /// Five coins are centred on the chicane, 8 apart: at z 260 they lie from 244 to 276. Nitro is
    /// a single item at z itself.
    /// </summary>
    private static IEnumerable<SceneObject> Prizes(float x, float z, bool isNitro) => isNitro
        ? [PickupTemplates.Nitro.Item.Build().At(x, 0f, z)]
        : Enumerable.Range(-2, 5).Select(coin => PickupTemplates.GoldCoin.Item.Build().At(x, 0f, z + coin * 8f));

    /// <summary>
    /// Here z 0 is the ramp's end. Pairing each profile point with the next makes five decks from
    /// six points, the buses stand from 4 to 24.4 beyond the end, and the finish gantry is at -36,
    /// 6 before the ramp's foot.
    /// </summary>
    private static SceneObject Jump() => new SceneObject("Ramp")
        .With(RampProfile.Zip(RampProfile.Skip(1), Deck))
        .With(Enumerable.Range(0, 7)
            .Select(i => new TrafficModel(TrafficKind.Bus).Object.At(0f, 0f, 4f + 3.4f * i).Turned(0f, 90f, 0f)))
        .With(Enumerable.Range(0, 6).Select(i =>
            new SceneObject("Sparks").At(0f, 1f, 10f + 11f * i).With(RaceProps.Fountain(-1f), RaceProps.Fountain(1f))))
        .With(
            MeshView.Of("Deck", CourseModels.Ramp(RampProfile)), FinishGantry.Standing("FINISH").At(0f, 0f, RampProfile[0].X - 6f),
            new SceneObject("Sparks").At(0f, RampProfile[^1].Y).With(RaceProps.Fountain(-1f), RaceProps.Fountain(1f)),
            Stands(-58f), Floodlight(-22f), Floodlight(14f), Floodlight(52f));

    /// <summary>
    /// A profile point's X is a z along the road and its Y a height. From (-6, 2.6) to (0, 3.7) the
    /// deck is 6.1 long and rises at about 10.4 degrees. The box is 1 thick and centred 0.5 down
    /// and half its length on, so its top face runs from one point to the next.
    /// </summary>
    private static SceneObject Deck(Vector2 from, Vector2 to)
    {
        var (length, slope) = (Vector2.Distance(from, to), MathF.Atan2(to.Y - from.Y, to.X - from.X) * Scalar.ToDegrees);
        return new SceneObject("Deck").At(0f, from.Y, from.X).Turned(-slope, 0f, 0f)
            .With(new BoxCollider { Size = new(2f * Highway.Barrier, 1f, length), Centre = new(0f, -0.5f, length / 2f) });
    }

    /// <summary>Keeps the rivals from riding off the end of the road, long after they are out of sight.</summary>
    private static SceneObject DeadEnd() => new SceneObject("Dead end")
        .At(0f, 2f, Surroundings.RoadStart + Pieces * Highway.Length - 5f)
        .With(new BoxCollider { Size = new(2f * Highway.HalfWidth, 4f, 2f) });
}
