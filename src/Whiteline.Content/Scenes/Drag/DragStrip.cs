namespace Whiteline.Content.Scenes;

/// <summary>Makes a drag race of a ride.</summary>
public static class DragStrip
{
    /// <summary>Seconds into the race at which the camera gives up a rival that is out of reach, and turns down the strip.</summary>
    private const float FacesFinishAfter = 8f;

    /// <summary>The stunt needs a long roll-in to play in.</summary>
    private static float RollInFrom => DragRace.HasOpened ? 126f : 116.5f;

    public static void AddTo(RideSetup ride)
    {
        var gantries = new DragGantries();
        var bike = PlayerBikes.Build(Saved.SelectedBike.Value);
        ride.Handler.player = bike.Root.At(Dragway.Lane, RiddenBike.RideHeight, RollInFrom);

        var race = Race(ride, bike, gantries);
        ride.Readouts = ride.AddPanel(DragHud.Build(race, gantries));
        ClearRoadControls(ride, race);

        var finish = gantries.Trigger.Add(new FinishLine
        {
            canvas = [ride.Readouts, ride.Controls.Object, ride.Handler.pauseButton], chaseCamera = ride.Camera,
            cam = DragShots.Finish(bike.Root, gantries.Fireworks),
            nextRace = ride.Results.playAgain, headingLabel = ride.Results.plainObject.FindBelow<Label>()!,
            nextIcon = ride.Results.nextIcon, retryIcon = ride.Results.retryIcon,
        });
        ride.AddPanel(DragVerdict.Build(finish));

        ride.Add(DragGrounds.Build(ride.Place, ride.Hour).With(gantries.Start, gantries.Finish));
        ride.Add(new SceneObject("Crowd").With(new SoundSource { Clip = Sfx.Crowd, Loops = true, PlaysWhenEnabled = true }));
        ride.Add(bike.Root);
        ride.Add(new SceneObject("Drag race").With(race, race.duelView, race.enemySpawnPosition, race.opening, race.stagingShots));
    }

    private static DragRace Race(RideSetup ride, RiddenBike bike, DragGantries gantries)
    {
        // The camera circles this point, and from the bike's own middle it stays inside the walls.
        var point = bike.Root.Tree().First(part => part.Tag == Tags.CameraPoint);
        var settle = Track.Position(point, (0f, new Vector3(0f, 0.1f, 3f)), (2f, new Vector3(0f, 0.45f, 0.2f)));
        var launch = new Clip(DragRace.LaunchState, settle)
            .Call(FacesFinishAfter, () => point.TweenLocalRotation(Quaternion.FromEuler(0f, -22f, 0f), 1.5f));
        (ride.Chase.distance, ride.Chase.height, ride.Chase.rotationDamping) = (3.5f, 0.72f, 1.6f);

        var jolt = ride.Chase.Object.Get<ObjectShake1>();
        (jolt.shake_intensity, jolt.shake_decay) = (0.012f, 0.001f);
        return new DragRace
        {
            player = DragBikes.FitPlayer(bike, Saved.SelectedBike.Value), enemyCars = DragBikes.Rivals, controls = ride.Controls,
            playerGearing = DragBikes.Gearing(Saved.SelectedBike.Value), gearShift = Sfx.BlowOffs[0],
            enemySpawnPosition = new SceneObject("Rival's place").At(-Dragway.Lane, RiddenBike.RideHeight, RollInFrom),
            FinishLine = gantries.Trigger, FinishLineAssets = gantries.FinishScenery,
            opening = DragRace.HasOpened ? DragShots.RollIn() : DragOpening.Build(), stagingShots = DragShots.Staging(),
            sm = ride.Chase, obs = jolt, duelView = new lookat { Player = bike.Root, camera = point },
            cameraPoint = point.Add(new Animator(new Clip("Rest"), launch)),
            shake = bike.Rig.Object.Add(new ObjectShake()),
            brw_start = ride.Chase.Object.Add(new NoiseMotion { MovesPosition = false, RotationReach = new(0.7f), Enabled = false }),
            brw = bike.Modifier.originalBody.Object.Add(
                new NoiseMotion { MovesPosition = false, MovesRotation = false, PositionReach = new(0.12f, 0f, 0.25f) }),
        };
    }

    /// <summary>Of the road's HUD and controls, only the pause and the nitro are of use here.</summary>
    private static void ClearRoadControls(RideSetup ride, DragRace race)
    {
        var controls = ride.Controls;
        ride.Hud.stats.Active = ride.CameraButton.Active = false;

        // They switch themselves on, so they go where that does not show.
        var shelf = controls.Object.Add(Sheet("Unused").Hidden());
        Entity[] unused = [controls.gasButton, controls.brakeButton, controls.headLightsButton, ride.Handler.wheeliButton];
        foreach (var control in unused) control.Object.Reparent(shelf);

        DragControls.DressNitro(race, controls.NOSButton.Object);
    }
}
