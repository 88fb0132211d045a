/*
 * Builds the animated and interactive props of the roadside as small trees of scene objects. Each
 * method that returns one makes new objects on every call, while the meshes come from Assets.Once
 * under a text key and are shared, so anything that changes a mesh's shape or colour has to be in
 * its key. Lamps are made by one helper and handed to the light scripts that drive them. Moving
 * parts hang below a parent, which leaves the parent free to be placed in the scene while scripts
 * and clips work in local coordinates.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Scenes;

/// <summary>The parts of the scenery that move, flash or notice the rider.</summary>
internal static class RoadsideActors
{
    private const int Red = 0xFF2A20, Blue = 0x2A6BFF;

    /// <summary>An unseen curtain across the road.</summary>
    public static SceneObject Zone(string tag = "") =>
        new SceneObject("Zone") { Tag = tag }.With(new BoxCollider
        {
            IsTrigger = true,
            Centre = new(0f, 3f, 0f), Size = new(Highway.HalfWidth * 2f, 8f, 6f)
        });

    /// <summary>
    /// The key holds the colours in order, so swapping first and second makes a second mesh.
    /// </summary>
    public static SceneObject Balloon(int first, int second) =>
        MeshView.Of("Balloon", BalloonMesh(first, second)).With(new RotationScript { speed = 0.1f }).Object;

    /// <summary>A hot-air balloon in these two colours, which the island map shares with the roadside.</summary>
    public static Mesh BalloonMesh(int first, int second) =>
        Assets.Once($"balloon {first} {second}", () => Craft.Balloon(first, second).ToMesh());

    /// <summary>
    /// Holds no reference to the train: the two meet only through
    /// CustomAnimationTrigger.TrainPassing, which the train's clips watch.
    /// </summary>
    public static SceneObject TrainTrigger() => Zone().Named("Train Trigger").With(new CustomAnimationTrigger());

    /// <summary>A train that waits out of sight until it is told to pass.</summary>
    public static SceneObject CrossingTrain()
    {
        // Distances along x to either side of the road. The outer 185 units take 2.2 seconds,
        // about 84 a second, and the middle 230 take 5.6, about 41 a second.
        const float OutOfSight = 300f, InSight = 115f;
        // Both sounds play when enabled, so switching the train on in the Passing clip also starts
        // its rumble and horn.
        var train = MeshView.Of("Train", Assets.Once("train", () => Craft.Train(carriages: 9).Turned(0f, 90f, 0f).ToMesh()))
            .With(new SoundSource { Clip = Sfx.Train, Loops = true, PlaysWhenEnabled = true, MinDistance = 70f, MaxDistance = 320f })
            .With(new SoundSource { Clip = Sfx.TrainHorn, PlaysWhenEnabled = true, MinDistance = 250f, MaxDistance = 600f });

        // It hurries where it is far off, so as to be over the road for riders of every speed.
        var passing = Track.Position(train, (0f, new(-OutOfSight, 0f, 0f)), (2.2f, new(-InSight, 0f, 0f), Ease.Linear),
            (7.8f, new(InSight, 0f, 0f), Ease.Linear), (10f, new(OutOfSight, 0f, 0f), Ease.Linear));
        // The animator sits on the parent because its clips switch the train itself off and on.
        return new SceneObject("Railway").With(train, new Animator(
            new Clip("Waiting", Track.Active(train, (0f, false))).When(CustomAnimationTrigger.TrainPassing, true, "Passing"),
            new Clip("Passing", Track.Active(train, (0f, true)), passing).When(CustomAnimationTrigger.TrainPassing, false, "Waiting")));
    }

    /// <summary>
    /// All four lamps are red, whatever the slots are called. The left lamp of each pair goes to
    /// the red slots and the right lamp to the blue ones, so the pairs on both sides of the road
    /// match.
    /// </summary>
    public static SceneObject CrossingSignals() => new SceneObject("Signals").With(
        Halo(Red, -9.65f, 2.7f).Keep(out var a), Halo(Red, -8.75f, 2.7f).Keep(out var b),
        Halo(Red, 8.75f, 2.7f).Keep(out var c), Halo(Red, 9.65f, 2.7f).Keep(out var d),
        new BarrierLights { redHalo = a, redHalo1 = c, blueHalo = b, blueHalo1 = d },
        new SoundSource { Clip = Sfx.CrossingBell, Loops = true, PlaysWhenEnabled = true, MinDistance = 15f, MaxDistance = 90f });

    public static SceneObject PoliceBarrier()
    {
        // The posts stand at x = ±0.45 and ±1.35, right under the four lamps that FlashingBarrier
        // adds, and reach just below them.
        var mesh = Assets.Once("police barrier", () => (Signs.Hazard(3f, 0.4f).Moved(0f, 1.15f, -0.08f)
            + Box(Surface.Matte(0xEDEDE8), 0.12f, 1.55f, 0.12f).Moved(0.45f, 0.77f, 0f).InRow(2, new(0.9f, 0f, 0f)).BothSides()
            + Signs.Cone.Moved(-2f, 0f, -2f).InRow(4, new(0.9f, 0f, -2.5f))).ToMesh());
        return FlashingBarrier("Police Barrier", mesh);
    }

    /// <summary>Puts four flashing lamps on top of a barrier.</summary>
    public static SceneObject FlashingBarrier(string name, Mesh mesh) =>
        MeshView.Of(name, mesh).Object.With(
            Halo(Red, -1.35f, 1.65f).Keep(out var red), Halo(Blue, -0.45f, 1.65f).Keep(out var blue),
            Halo(Red, 0.45f, 1.65f).Keep(out var red1), Halo(Blue, 1.35f, 1.65f).Keep(out var blue1),
            new BarrierLights { redHalo = red, blueHalo = blue, redHalo1 = red1, blueHalo1 = blue1 });

    /// <summary>A patrol car with the lamps in its rear window flashing.</summary>
    public static SceneObject ParkedPolice() => new TrafficModel(TrafficKind.Police).Object.With(
        Halo(Red, -0.45f, 1.15f, -2f).Keep(out var red), Halo(Blue, 0.45f, 1.15f, -2f).Keep(out var blue),
        new PoliceLights { redHalo = red, blueHalo = blue });

    /// <summary>A patrol car that edges toward the road.</summary>
    public static SceneObject PoliceCar()
    {
        var car = ParkedPolice();
        // Starts and ends at zero so that the loop has no jump. With a heading of 18 the car is
        // 0.09 to the side and 0.3 forward at half time.
        Clip Edging(string name, float heading, float seconds) => new(name,
            Track.Rotation(car, (0f, new(0f, heading, 0f))),
            Track.Position(car, (0f, Vector3.Zero), (seconds / 2f, new(heading * 0.005f, 0f, 0.3f)), (seconds, Vector3.Zero)))
        { Loops = true };

        // Five loops of 3 to 7 seconds that differ only in length.
        Clip[] waiting = [.. Enumerable.Range(1, 5).Select(number => Edging($"Waiting {number}", 0f, 2f + number))];
        var animator = new Animator([.. waiting, Edging(PoliceAnimation.Left, -18f, 4f), Edging(PoliceAnimation.Right, 18f, 4f)]);
        // Only the waiting clips are listed by name; the turned ones go by PoliceAnimation's own
        // Left and Right.
        return new SceneObject("Patrol").With(
            car,
            animator,
            new PoliceAnimation { thisAnimation = animator, animationNames = [.. waiting.Select(clip => clip.Name)] });
    }

    /// <summary>The haze round a neon sign, which a wet road draws out into a streak.</summary>
    public static SceneObject NeonHaze(int color) =>
        new SceneObject("Neon").With(new Flare { Color = Color.Hex(color), Size = 4.5f, Brightness = 0.7f });

    public static SceneObject RevolvingSign()
    {
        var pole = Assets.Once("sign pole", () => Cylinder(Surface.Matte(0xEDEDE8), 0.25f, 11f, 6).Moved(0f, 5.5f, 0f).ToMesh());
        // Two copies half a turn apart, each moved out by 0.17, make a sign that reads from both
        // sides.
        var sign = Assets.Once("diner sign", () => (Signs.Board(0xD92B3A, 6f, 2.4f) + Signs.Text(0xFFE9A8, "DINER", 1.15f, 0f, 0f))
            .Moved(0f, 0f, -0.17f).InRing(2, Vector3.Up).ToMesh());
        // Only the board rotates. Its centre at 12.2, less half its height of 2.4, rests it on the
        // pole's top at 11.
        return MeshView.Of("Diner Sign", pole).Object.With(MeshView.Of("Board", sign).At(0f, 12.2f, 0f).With(new Rotate()));
    }

    private static SceneObject Halo(int color, float x, float y, float z = -0.35f) =>
        new SceneObject("Halo").At(x, y, z).With(new Flare { Color = Color.Hex(color), Size = 1.8f, Brightness = 1.5f });
}
