/*
 * Stocks the menu script with the garage: a template for each bike, a swaying turntable, the room
 * and its light, confetti, and the menu's and garage's cameras. AddTo sets carInstantiatePoint and
 * then panCamera on the shared script, and later steps read them back, so the order of its lines
 * matters. ShowcaseCamera is called separately and reads carInstantiatePoint too, so AddTo has to
 * run before it. Both idle motions come from Cycle, which feeds an angle from 0 to a full turn
 * into a pose function.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The garage behind the menu's panels: its room, its light, its turntable and its cameras.</summary>
public static class GarageSet
{
    /// <summary>The bike shows the opening view its nose and its right side.</summary>
    public const float BikeHeading = BikeOrbit.OpeningYaw + 118f;

    private const float FieldOfView = 32f, ViewerDistance = 2.3f;
    private const float SwaySeconds = 28f, SwayDegrees = 9f, DriftSeconds = 36f;

    private static readonly Vector3 BikeCentre = new(0f, 0.55f, 0f);

    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        (script.prices, script.bikeBuyClip) = (Prices.Garage, Sfx.Unlock);
        script.playerCars = [.. Enumerable.Range(0, Bikes.All.Count).Select(GarageBikes.Template)];
        script.carInstantiatePoint = new SceneObject("Stage");
        script.garageParticales = Confetti().Hidden();

        // The bike's stand is a child of the turntable, so whatever is placed on it sways as well.
        var turntable = new SceneObject("Turntable").Turned(0f, BikeHeading, 0f)
            .With(GarageRoom.Turntable(), script.carInstantiatePoint);
        // Sine is 0 at both ends of the turn, so the loop closes without a jump. At 7 of the 28
        // seconds the heading is BikeHeading + 9 degrees, at 21 seconds BikeHeading - 9.
        script.GarageAnimator = turntable.Add(new Animator(Cycle(SwaySeconds, turn =>
            turntable.LocalEuler = Vector3.Up * (BikeHeading + SwayDegrees * MathF.Sin(turn)))));
        var room = GarageRoom.Build().Turned(0f, BikeOrbit.OpeningYaw, 0f);
        var keyLight = new KeyLight { air = Air(), direction = new Vector3(-0.3f, 0.8f, -0.55f).Direction };
        script.garage = menu.Add(new SceneObject("Garage").With(keyLight.air, keyLight, room, turntable, script.garageParticales));

        // This call creates the panCamera whose object AddGarageCamera takes as its handOver, so
        // the two cannot be swapped.
        AddMenuCamera(menu);
        AddGarageCamera(menu);
    }

    /// <summary>The view behind a greeting, which has the screen for as long as the greeting does.</summary>
    public static EventListener ShowcaseCamera(MenuSetup menu)
    {
        var lens = new SceneObject("Showcase camera").Turned(14f, 200f, 0f).Hidden();
        menu.Add(lens.With(
            new Camera { FieldOfView = FieldOfView, Priority = 1, Dwells = true },
            new CameraRotate
            {
                targetObject = menu.Script.carInstantiatePoint, targetOffset = -BikeCentre, rayOutObj = lens,
                averageDistance = 4.1f, minDistance = 3f, maxDistance = 4.8f,
            }));
        // If the lens is already gone when the listener is disabled, Alive gives null and the
        // assignment is skipped.
        return new() { OnEnableListener = () => lens.Active = true, OnDisableListener = () => lens.Alive()?.Active = false };
    }

    private static Atmosphere Air() => new()
    {
        Indoors = true, ShadowDistance = 7f, SunColor = Color.Hex(0xFFF6EA), SunIntensity = 1.2f, Horizon = Color.Hex(0x070B13),
        SkyLight = Color.Hex(0x8CA6CE), GroundLight = Color.Hex(0x525C70),
    };

    private static SceneObject Confetti() => new SceneObject("Confetti").Turned(-90f, 0f, 0f).With(new ParticleEmitter
    {
        Burst = 160, Rate = 90f, Duration = 0.9f, Area = new(2.2f, 2.2f, 0f), Cone = 40f, Life = (1.2f, 2.2f), Speed = (2f, 4.6f),
        Size = (0.04f, 0.11f), Gravity = 2.2f, Drag = 1.3f, Look = ParticleLook.Star, Additive = true,
        Palette = [Theme.Gold, Theme.Amber, Theme.Ice, Theme.Bright],
    });

    private static void AddMenuCamera(MenuSetup menu)
    {
        var script = menu.Script;
        var camera = new SceneObject("Menu lens").Add(new Camera { FieldOfView = FieldOfView, Dwells = true });
        script.panCamera = camera.Object.Add(new PanCamera
        {
            target = script.carInstantiatePoint, lookAt = BikeCentre, distance = ViewerDistance, Enabled = false,
            fade_Img = Backing(Shape.Plain).Filling(-2f).Colored(Theme.Night), autoRotateOn = true, autoRotateSpeed = 0.8f,
        }.Tuned());

        // The rig stands where it must for the viewer's flight to end exactly where its orbit begins.
        var orbit = Quaternion.FromEuler(PanCamera.OpeningPitch, BikeOrbit.OpeningYaw, 0f);
        // Worked backwards from the landing: this rotation times LandingRotation gives orbit, and
        // the position below puts the rig's local point Landing 2.3 units back from the bike's
        // centre along that view. PanCamera is given the same ViewerDistance, so change both
        // through the constant.
        var rig = new SceneObject("Menu camera") { LocalRotation = orbit * PanCamera.LandingRotation.Inverted };
        rig.At(BikeCentre - orbit.Turn(Vector3.Forward) * ViewerDistance - rig.LocalRotation.Turn(PanCamera.Landing));
        script.menuCamera = menu.Add(rig.With(camera));
        script.menuCameraAnimation = rig.Add(new Animator(Cycle(DriftSeconds, Drift)));
        Drift(0f);

        void Drift(float turn)
        {
            camera.FieldOfView = FieldOfView;
            // Pitch swings twice for each swing of yaw: 4.5 seconds into the 36, pitch is 6 and
            // yaw about 3.5 below OpeningYaw. Rotation has to be set first, since the position
            // steps back along the new Forward.
            camera.Rotation = Quaternion.FromEuler(5f + MathF.Sin(2f * turn), BikeOrbit.OpeningYaw - 5f * MathF.Sin(turn), 0f);
            camera.Position = BikeCentre - camera.Object.Forward * GarageCamera.UsualDistance;
        }
    }

    private static void AddGarageCamera(MenuSetup menu)
    {
        var script = menu.Script;
        script.garageOrbit = new GarageCamera
        {
            target = script.carInstantiatePoint, handOver = script.panCamera.Object, home = GarageShots.WholeBike,
        }.Tuned();
        script.garageCamera = menu.Add(new SceneObject("Garage camera")
            .With(new Camera { FieldOfView = FieldOfView, Dwells = true }, script.garageOrbit).Hidden());

        var shade = Backing(Shape.Plain).Filling(-2f).Colored(Theme.Night.WithAlpha(0f));
        // Clear has no tracks, while FadeState starts the shade at alpha 0.7 and brings it down to
        // 0 in half a second.
        script.fadeAnim = new Animator(new Clip("Clear"), new Clip(MainMenuScript.FadeState, Track.Alpha(shade, (0f, 0.7f), (0.5f, 0f))));
        // AddScreen hides what it is given, so the sheet is made active again here.
        menu.AddScreen(Sheet("Garage fade", shade, script.fadeAnim)).Active = true;
    }

    /// <summary>Keeps an orbit above the floor, and makes it follow the hand closely.</summary>
    private static T Tuned<T>(this T orbit) where T : BikeOrbit
    {
        (orbit.yMinLimit, orbit.yMaxLimit, orbit.smoothTime, orbit.xSpeed, orbit.ySpeed) = (0f, 36f, 7f, 2.8f, 4f);
        // These five values replace any that the initialiser set, so an exception for one camera
        // has to be made after Tuned.
        return orbit;
    }

    /// <summary>Poses something by an angle, in radians, that goes round and round.</summary>
    private static Clip Cycle(float seconds, Action<float> pose) =>
        new("Cycle", Track.Number(pose, (0f, 0f), (seconds, MathF.Tau, Ease.Linear))) { Loops = true };
}
