/*
 * Lists the gallery's exhibits of bikes and riders: models to be shown from four sides, and scenes
 * composed here. An exhibit holds a function rather than a finished model, so its bike is built
 * only when it is saved, in the world made for it. Ridden builds a bike with a rider and adjusts
 * it, Lineup sets such rigs in a row, and Ground and Eye supply the floor and the camera.
 */
using static Whiteline.Content.Widgets.Kit;

namespace Whiteline.Playtest.Gallery;

/// <summary>Every bike alone and ridden, what they can be dressed in, and what their riders do.</summary>
public sealed class BikeExhibits : IExhibits
{
    private static IEnumerable<int> Range => Enumerable.Range(0, Bikes.All.Count);

    /// <summary>
    /// Bikes go by their index in Bikes.All, so inserting one renames the exhibits of those after
    /// it. In the lineup of outfits, rival i rides bike 1 + i, which leaves out bike 0.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        .. Range.Select(index => new ModelExhibit($"bike-{index}", () => BikeModels.Build(index))),
        .. Range.Select(index => new ModelExhibit($"ridden-{index}", () => BikeModels.Build(index, Outfit.Player))),
        .. Range.Select(index => new SceneExhibit($"cockpit-{index}", () => Cockpit(index))),
        .. Range.Select(index => new SceneExhibit($"showroom-{index}", () => Showroom(index))),
        new SceneExhibit("bike-pictures", () => [Pictures()]),
        new SceneExhibit("rider-poses-behind", () => Lineup(new(0f, 2.3f, -6f), 0f, Poses())),
        new SceneExhibit("rider-poses-side", () => Lineup(new(0f, 1.8f, -7f), 62f, Poses())),
        new SceneExhibit("rider-outfits",
            () => Lineup(new(0f, 2f, -6f), 20f, [.. Outfit.Rivals.Select((outfit, i) => BikeModels.Build(1 + i, outfit))])),
        new SceneExhibit("rider-effects", () => [.. Lineup(new(0f, 2f, -5f), 35f, Effects()), Dusk()]),
        .. new[] { 0.2f, 0.5f, 0.9f, 2.5f }.Select(
        seconds => new SceneExhibit($"rider-crash-{seconds:F1}", Crash) { Seconds = seconds }),
    ];

    private static SceneObject Pictures()
    {
        var decals = Enumerable.Range(0, Bikes.DecalCount);
        return Canvas.Create("Pictures", 0, Backing(new Shape(Theme.Glass)), Column(
            Grid(4, 0f, Range.Select(index => Icon(BikePictures.Bike(index)).Sized(288f, 180f))),
            Grid(Bikes.DecalCount, 0f,
                new[] { 0, 5 }.SelectMany(bike => decals.Select(decal => Icon(BikePictures.Decal(bike, decal)).Sized(176f, 110f)))),
            Grid(Bikes.RimCount, 8f, Enumerable.Range(1, Bikes.RimCount).Select(rim => Icon(BikePictures.Rim(rim), 96f)))));
    }

    /// <summary>
    /// The rigs stand in the row in this order. The last is tipped by 32 degrees and raised by 0.38
    /// to go with it, so change the two together.
    /// </summary>
    private static BikeRig[] Poses() =>
    [
        Ridden(0, rig => rig.rider!.Object.Get<Animator>().Play("Idle")),
        Ridden(3, _ => { }),
        Ridden(7, rig => rig.rider!.SpeedTuck = 1f),
        Ridden(5, rig => rig.Turned(0f, 0f, -26f).rider!.Object.Get<Animator>().Hold("RightTurn", 1f)),
        Ridden(0, rig => rig.At(0f, 0.38f, 0f).Turned(-32f, 0f, 0f)),
    ];

    private static BikeRig[] Effects() =>
    [
        Ridden(0, rig => rig.looks.Ghost = true),
        Ridden(5, rig => rig.looks.ShowNeon(1)),
        Ridden(7, rig => rig.looks.shield.Active = true),
    ];

    /// <summary>
    /// The rider! in the callers relies on the outfit passed here, which is what puts a rider on
    /// the bike.
    /// </summary>
    private static BikeRig Ridden(int index, Action<BikeRig> adjust)
    {
        var rig = BikeModels.Build(index, Outfit.Player);
        adjust(rig);
        return rig;
    }

    private static Entity[] Showroom(int index) =>
    [
        new Atmosphere { Indoors = true, Horizon = Color.Hex(0x2A303C), ShadowDistance = 8f,
            SunDirection = new Vector3(0.5f, 0.8f, 0.4f).Direction },
        Ground(),
        BikeModels.Build(index),
        Eye(new(2.5f, 1.25f, 1.7f), new(0f, 0.6f, 0.1f), 30f),
    ];

    private static Entity[] Cockpit(int index) =>
    [
        new Atmosphere(),
        Ground(),
        Ridden(index, rig =>
        {
            rig.rider!.FirstPerson = true;
            rig.meter.ShowSpeed(186f);
            rig.meter.ShowRevs(0.7f);
            // Near is small because the camera sits at the rider's eye, where parts of the bike
            // are close enough to be clipped.
            rig.eye.With(new Camera { Near = 0.05f });
        }),
    ];

    /// <summary>
    /// Four exhibits share this scene and differ in their Seconds. The crash is built at z = 0 but
    /// the camera is aimed ahead of it, at z = 7.5, and this one view has to serve all four
    /// moments.
    /// </summary>
    private static Entity[] Crash() =>
    [
        new Atmosphere(),
        Ground(),
        CrashScene.Build(BikeModels.Build(0, Outfit.Player)).At(0f, CrashScene.Height, 0f),
        Eye(new(9f, 2.5f, 8f), new(0f, 0.8f, 7.5f), 50f),
    ];

    /// <summary>
    /// Ties the row's width to the camera's distance: five rigs seen from z = -7 stand 7 * 1.05 / 5
    /// = 1.47 apart, from -2.94 to 2.94. The eye's z has to be negative, or the order is mirrored.
    /// Each rig hangs under a Place of its own, which keeps its position and heading in the row
    /// apart from the tilt and lift of its pose.
    /// </summary>
    private static Entity[] Lineup(Vector3 eye, float heading, BikeRig[] rigs) =>
    [
        new Atmosphere { ShadowDistance = 20f },
        Ground(),
        Eye(eye, Vector3.Up * 0.85f, 40f),
        .. rigs.Select((rig, i) => new SceneObject("Place").At((i - (rigs.Length - 1) / 2f) * -eye.Z * 1.05f / rigs.Length, 0f)
        .Turned(0f, heading, 0f).With(rig)),
    ];

    private static Atmosphere Dusk() => new()
    {
        SunIntensity = 0.2f, Zenith = Color.Hex(0x0C1430), Horizon = Color.Hex(0x303A60), SkyLight = Color.Hex(0x4A5880),
        GroundLight = Color.Hex(0x202028),
    };

    private static MeshView Ground() => MeshView.Of("Ground", Solid.Floor(Surface.Matte(0x55575C), 800f, 800f).ToMesh());

    private static SceneObject Eye(Vector3 from, Vector3 target, float fieldOfView) =>
        new SceneObject("Camera") { LocalRotation = Quaternion.Facing(target - from) }.At(from)
            .With(new Camera { FieldOfView = fieldOfView });
}
