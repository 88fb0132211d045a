/*
 * Adds a police chase to a ride: a helicopter that starts hidden and away from the road, and a
 * roadblock in the last of the traffic lanes. AddTo builds both, connects their panels to the
 * ride's options, and gives the chase camera a look-ahead shot that ends by opening the danger
 * panel. Helicopter and ClosedLane put the objects together and hand references to HeliScript,
 * ViolationLane and Roadblock, which run them. Positions within the roadblock are relative to the
 * middle of its lane, with z growing in the direction of travel.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Scenes;

/// <summary>The lane that the police have closed, the helicopter that guards it, and their panels.</summary>
public static class AirPatrol
{
    private const float ShotSeconds = 1.2f;
    private const float ModelHeight = 1f, ModelScale = 1.1f;

    private static readonly Vector3 Hover = new(0f, 0.12f, 0.5f);

    /// <summary>Up and aside, so that the car shows behind the barrier.</summary>
    private static readonly Vector3 ShotMove = new(-6f, 1.5f, -0.5f);

    public static void AddTo(RideSetup ride, CheckPoint gate)
    {
        ride.Add(Helicopter());
        ride.Add(ClosedLane(ride.Chase, gate));
        // LockOn returns the panel and fills in HeliTimer through its out argument, so one call
        // sets both options.
        ride.Options.heliTimerPanel = ride.AddToHud(HelicopterPanels.LockOn(out ride.Options.HeliTimer));
        ride.Options.PitDangerPanel = ride.AddPanel(HelicopterPanels.Danger(ride.Options.OnPressNextPitButton));
        ride.Chase.hiddenInCutScene = [ride.Corner, ride.Hud.stats];
        ride.Chase.lookAheadShot = () =>
        {
            // The camera and its position are read when the shot is played, so it moves from
            // wherever the chase has got to. The three tweens share one length, and the end of the
            // position tween opens the danger panel.
            var lens = ride.Camera;
            Tween.To(lens, () => lens.FieldOfView, angle => lens.FieldOfView = angle, 34f, ShotSeconds, float.Lerp).InRealTime();
            ride.Chase.Object.TweenLocalRotation(Quaternion.FromEuler(2.5f, 17f, 0f), ShotSeconds).InRealTime();
            ride.Chase.Object.TweenLocalPosition(ride.Chase.Position + ShotMove, ShotSeconds).InRealTime()
                .Then(ride.Chase.ShowDangerPanel);
        };
    }

    private static SceneObject Helicopter()
    {
        // The beam hangs from this mount and turns with it. LookAtTarget starts disabled, which
        // leaves the light at its 45 degree tilt until something enables it.
        var aimer = new SceneObject("Searchlight mount").At(0f, -0.3f, 2.2f).Turned(45f, 0f, 0f)
            .Add(new LookAtTarget { Enabled = false });
        // The top handed to LowFlying is the model's highest point at the peak of its bob: base
        // height, plus scaled model height, plus 0.12 of hover. A new constant for any of these
        // carries through.
        var airframe = new SceneObject("Airframe").With(
            HelicopterModel.Build().At(0f, ModelHeight).Scaled(ModelScale).Keep(out var model),
            aimer.With(HelicopterGear.Beam().Keep(out var beam)),
            HelicopterGear.Discharge().Hidden().Keep(out var muzzle),
            new LowFlying { top = ModelHeight + HelicopterModel.Top * ModelScale + Hover.Y });
        var helicopter = new SceneObject("Helicopter").At(HeliScript.Away).Hidden().With(
            airframe,
            new SoundSource { Clip = Sfx.Helicopter, Loops = true, PlaysWhenEnabled = true, MinDistance = 40f, MaxDistance = 260f });
        helicopter.LocalRotation = HeliScript.FacingRight;
        // The bob moves the model inside the airframe, so it adds to any movement of the
        // helicopter object and does not overwrite it. It ends where it began, so the loop is
        // smooth.
        model.Looping(Track.Position(model, (0f, model.LocalPosition), (1.4f, model.LocalPosition + Hover),
            (2.8f, model.LocalPosition)));

        // This trigger reaches from 1.3 to 0.3 below the origin, across the full road. It is a
        // sibling of the helicopter, as the script is on their parent, so hiding the helicopter
        // leaves both active.
        var roadSurface = new SceneObject("Road surface") { Layer = Layers.Asphalt }
            .With(new BoxCollider { IsTrigger = true, Centre = new(0f, -0.8f, 0f), Size = new(Highway.HalfWidth * 2f, 1f, 20f) });
        return new SceneObject("Police helicopter").With(helicopter, roadSurface, new HeliScript
        {
            helicopter = helicopter, FollowLight = beam, lightAimer = aimer, FireParticle = muzzle,
            FollowRoadObject = HelicopterGear.Circle, Jammer = HelicopterGear.Jammer,
            FireJammerSound = Sfx.JammerFire, JammerHitSound = Sfx.JammerHit,
        });
    }

    private static SceneObject ClosedLane(SmoothFollow camera, CheckPoint gate)
    {
        var car = new SceneObject("Police car").At(0.3f, 0f, 6.5f).With(RoadsideActors.ParkedPolice().Turned(0f, -32f, 0f));
        var barrier = RoadsideActors.FlashingBarrier("Barrier", Assets.Once("roadblock barrier", () => Barrier().ToMesh()));
        // This trigger runs from z -0.5 to 8.5, around the barrier and the car behind it.
        var lane = new SceneObject("Closed lane") { Tag = Tags.HeliLane }
            .With(new BoxCollider { IsTrigger = true, Centre = new(1f, 1f, 4f), Size = new(4.6f, 2f, 9f) })
            .Add(new ViolationLane
            {
                PoliceCar = car, Barrier = barrier,
                policeKnock = new(new(6.2f, 0f, 44f), new(0f, 250f, -360f), 1.4f, Height: 3f),
                barrierKnock = new(new(5f, 0.1f, 56f), new(450f, 40f, 0f), 1.3f, Height: 4.5f),
            });
        // This one starts 82 units before the barrier and ends 10 past it, so it overlaps the
        // lane's trigger.
        var diversion = new SceneObject("Diversion") { Tag = Tags.HeliLaneClosed }
            .With(new BoxCollider { IsTrigger = true, Centre = new(0.6f, 1f, -36f), Size = new(2f, 2f, 92f) });
        var closure = new SceneObject("Closure").With(
            lane, diversion, car, barrier,
            MeshView.Of("Cones and signs", Assets.Once("roadblock signs", () => Warnings().ToMesh())),
            MeshView.Of("Hatching", Assets.Once("roadblock hatching", () => Hatching().ToMesh()), SceneryMaterials.Markings),
            new SceneObject("Lamp").At(-1f, 4f, -4f).With(new Light { Color = Color.Hex(0xCFE0FF), Range = 16f, Intensity = 0.8f }));
        // The Roadblock script sits outside the closure that it refers to, so it stays active if
        // the closure is hidden.
        return new SceneObject("Roadblock").At(RoadTraffic.Lanes[^1], 0f)
            .With(closure, new Roadblock { closure = closure, lane = lane, gate = gate, chaseCamera = camera });
    }

    private static Solid Barrier()
    {
        var trestle = Beam(Surface.Matte(0xEDEDE8), new(1.35f, 0f, 0.45f), new(1.35f, 1.55f, 0.08f), 0.09f, 0.09f)
            + Box(Surface.Matte(0x2A2A2E), 0.3f, 0.1f, 1f).Moved(1.35f, 0.05f, 0.2f);
        return trestle.BothSides() + Signs.Hazard(3.1f, 0.3f).Moved(0f, 0.55f, 0f)
            + (Signs.Board(0x14357F, 3.1f, 0.66f) + Signs.Text(0xFFFFFF, "POLICE", 0.36f, 0f, 0f)).Moved(0f, 1.2f, -0.1f);
    }

    /// <summary>
    /// The first row of cones runs past the barrier, from z -0.8 to 8.8. The second leads up to it
    /// from z -42.8, and the notices stand earlier still, at -45 and -115.
    /// </summary>
    private static Solid Warnings() =>
        Signs.Cone.Moved(-1.45f, 0f, -0.8f).InRow(5, new(0f, 0f, 2.4f)) + Signs.Cone.Moved(2.1f, 0f, -0.8f).InRow(8, new(0f, 0f, -6f))
        + Signs.Notice("< LANE CLOSED", 0xC8241E).Moved(6.4f, 0f, -45f).InRow(2, new(0f, 0f, -70f));

    /// <summary>Red bars across the lane that slant toward the way round.</summary>
    private static Solid Hatching() =>
        Plate(Surface.Matte(0xFF4A38) with { NightGlow = 0.12f }, new((1.5f, 0f), (1.5f, 1.6f), (-1.3f, 4.6f), (-1.3f, 3f)))
            .Turned(90f, 0f, 0f).Moved(0f, 0.012f, -6f).InRow(12, new(0f, 0f, -5f));
}
