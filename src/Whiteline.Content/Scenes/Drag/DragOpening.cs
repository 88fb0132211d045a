/*
 * Builds a stunt bike, its camera and the timeline that plays them as one short act. The bike sits
 * in nested objects that each carry one motion: the run, the wheelie, the spring bounce and two
 * noise drifts. TireScreeching is given those parts and their animators, and the timeline calls
 * its methods at set times. The run's animator starts disabled, and the smaller cues wait in an
 * idle state.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The warm-up act: while the racers roll in, a stunt rider smokes his tyre and wheelies past the camera.</summary>
public static class DragOpening
{
    private const int StuntBike = 7;
    /// <summary>
    /// Launch counts from the start of the timeline but Landing from the start of the run, so
    /// touchdown is at Launch + Landing.
    /// </summary>
    private const float Launch = TireScreeching.LaunchAfter, Landing = 1.05f;

    public static SceneObject Build()
    {
        var rig = BikeModels.Build(StuntBike, Outfit.Rivals[3]);
        // The pivot is placed at the rear axle and the springs at its negative, so the two cancel
        // at rest. Turning the pivot then lifts the front while the rear wheel stays on the
        // ground.
        var axle = new Vector3(0f, BikeRig.WheelRadius, -rig.wheelbase / 2f);
        var (wobble, tremble) = (Drift(0.03f, 3f, 0.9f), Drift(0.004f, 0.3f, 14f));
        var springs = new SceneObject("Springs").At(-axle).With(wobble.With(tremble.With(rig)));
        var pivot = new SceneObject("Pivot").At(axle).With(springs);
        var bike = new SceneObject("Stunt rider").With(pivot);

        // The wheelie peaks at 0.55 s and ends at Landing. With the quadratic ease the bike has by
        // then covered (1.05 / 2)² * 18, or about 5 m.
        var run = new Clip("Run",
            Track.Position(bike, (0f, Vector3.Zero), (2f, Vector3.Forward * 18f, Ease.InQuad)),
            Track.Rotation(pivot, (0f, Vector3.Zero), (0.55f, new Vector3(-44f, 0f, 0f), Ease.OutQuad),
                (Landing, Vector3.Zero, Ease.InQuad)));
        var bounce = Track.Number(() => rig.Dive, dive => rig.Dive = dive, (0f, 0f), (0.08f, 2.5f), (0.25f, -0.6f), (0.45f, 0f));

        // The aim hangs on the bike and not on the pivot, so the camera follows the run without
        // tipping with the wheelie.
        var camera = DragShots.Filming("Opening camera", bike.Add(new SceneObject("Aim").At(0f, 0.95f, 0.4f)), 42f);
        // The dolly takes the travel and the camera inside it takes the jolt, so neither track
        // overwrites the other's position.
        var (lens, mount) = (camera.Get<Camera>(), new SceneObject("Dolly").With(camera));
        var jolt = Track.Position(camera, (0f, Vector3.Zero), (0.04f, Vector3.Up * -0.07f), (0.1f, Vector3.Up * 0.05f),
            (0.2f, Vector3.Zero));
        // Starts at the 42 degrees the camera was made with, so the zoom begins without a jump.
        var zoom = Track.Number(() => lens.FieldOfView, angle => lens.FieldOfView = angle, (0f, 42f), (0.9f, 58f));

        // One tyre is turned forward and the other backward, so the second is the same wheel seen from its other side.
        var farSide = rig.Object.Add(new SceneObject("Far side of the tyre").At(rig.rearWheel.LocalPosition).Turned(0f, 180f, 0f));
        var stunt = new TireScreeching
        {
            particleTireScreaching = new(Smoke), TiremodelLeftEnem = rig.rearWheel, TiremodelRightEnem = farSide,
            anim = bike.Add(new Animator(run) { Enabled = false }), tracking = camera.Get<AimAt>(), Motion = wobble, CarVib = tremble,
            sh1 = mount.Add(OnCue(TireScreeching.ShakeState, jolt)), CameraFov = camera.Add(OnCue(TireScreeching.ZoomState, zoom)),
            carSuspension = springs.Add(OnCue(TireScreeching.BounceState, bounce)),
            screenFade = Backing(Shape.Plain).Filling(-2f).Colored(Color.Black.WithAlpha(0f)), drop = Sfx.Landing,
            music = new SoundSource { Clip = Music.CutScene },
        };

        // The dolly reaches its last position at Launch and stays there while the bike rides past.
        // The final three calls share the moment of touchdown, so they must move with Landing.
        var timeline = new Clip("Opening",
            Track.Position(mount, (0f, new Vector3(3.6f, 0.4f, 1.2f)), (Launch, new Vector3(2f, 0.5f, 7.4f))))
            .Call(0f, stunt.StartScreeching)
            .Call(0.65f, () => Sound.Play(Sfx.Skid, 0.5f))
            .Call(Launch, stunt.CamFOV)
            .Call(Launch + 0.4f, stunt.SlowDown)
            .Call(Launch + 0.7f, stunt.speedUp)
            .Call(Launch + 0.5f, stunt.FadeOut)
            .Call(Launch + Landing, stunt.OnSuspension)
            .Call(Launch + Landing, stunt.CamShake)
            .Call(Launch + Landing, stunt.sound);
        return new SceneObject("Opening").With(
            new SceneObject("Stage").At(Dragway.Lane, 0f, DragGrounds.Line + 19f).With(bike, mount),
            Canvas.Create("Opening fade", CanvasOrder.Scene - 1, stunt.screenFade), stunt, stunt.music, new Animator(timeline));
    }

    private static SceneObject Smoke()
    {
        var smoke = DragBikes.Smoke();
        (smoke.Rate, smoke.Speed, smoke.Wind) = (30f, (0.3f, 1f), new(0f, 0.15f, -1.6f));
        return smoke.Object;
    }

    private static NoiseMotion Drift(float metres, float degrees, float frequency) => new SceneObject("Drift")
        .Add(new NoiseMotion
        {
            PositionReach = new(metres, 0f, 0f), RotationReach = new(0f, degrees, degrees),
            Frequency = frequency
        });

    /// <summary>
    /// The empty first clip leaves the part alone until the named state is played. The names come
    /// from TireScreeching's own constants, so the two cannot drift apart.
    /// </summary>
    private static Animator OnCue(string state, Track track) => new(new Clip("Rest"), new Clip(state, track));
}
