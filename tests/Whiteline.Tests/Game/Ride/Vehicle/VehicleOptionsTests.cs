/*
 * Switches on controller features one at a time and checks that they act: electronic aids,
 * keyboard control, turbo, extra driven wheels, a steering wheel, custom shift speeds, terrain
 * grip and a rival's engine note. Options that must be in place when the bike starts are passed to
 * Mount as fit, which runs before the bike joins the stage; others are set on Controller
 * afterwards. Shared settings are changed through BKV_Settings.Instance before Mount. The terrain
 * test needs no bike and queries the ground materials directly.
 */
namespace Whiteline.Tests.Game.Ride.Vehicle;

/// <summary>What the controller can do beyond what the game's own bikes switch on.</summary>
public sealed class VehicleOptionsTests : BikeTest
{
    private static BKV_Settings Settings => BKV_Settings.Instance;

    [Theory, InlineData(BKV_Settings.BehaviorType.Custom, true), InlineData(BKV_Settings.BehaviorType.Vantrel, false)]
    public void The_electronic_aids_step_in_unless_the_highway_behaviour_forbids_them(BKV_Settings.BehaviorType behaviour, bool act)
    {
        Settings.behaviorType = behaviour;
        Mount(fit: bike => bike.Controller.ABS = bike.Controller.TCS = bike.Controller.ESP = true);
        (Controller.brakeTorque, Controller.ESPThreshold) = (1000f, 0.01f);
        var (front, rear) = (Controller.FrontLeftWheelCollider.wheelCollider, Controller.RearLeftWheelCollider.wheelCollider);

        // For the forbidding behaviour act is false, so the aid must stay out for the whole second
        // and not just at its start.
        Assert.Equal(act, Happens(() => Controller.TCSAct, Key.Up));
        Reach(120f);
        // The brake torque shows that the aid really brakes a left wheel, beyond raising its flag.
        Assert.Equal(act, Happens(() => Controller.ESPAct && front.BrakeTorque + rear.BrakeTorque > 0f, Key.Left));
        Ride(1f);
        // Full brake input with no torque at the front wheel is the moment when the anti-lock aid
        // lets go.
        Assert.Equal(act, Happens(() => Controller is { ABSAct: true, _brakeInput: 1f } && front.BrakeTorque == 0f, Key.Down));
    }

    [Fact]
    public void The_keyboard_controller_drives_shifts_by_hand_and_signals()
    {
        (Settings.controllerType, Settings.useAutomaticGear) = (BKV_Settings.ControllerType.Keyboard, false);
        (Settings.shiftGearUp, Settings.rightIndicatorKB) = (Key.E, Key.D);
        // The lamps differ in nothing but the sign of their x, which is what tells left from
        // right.
        var (left, right) = (Indicator(-0.2f), Indicator(0.2f));
        Mount(fit: bike => bike.Root.With(left, right));
        Assert.False(BKV_MobileButtons.ins!.gasButton.Active);

        Ride(6f, Key.Up);
        // Six seconds of gas leave the gear alone because automatic shifting is off; E then moves
        // it up by one.
        Assert.Equal(1, Controller.currentGear);
        Assert.InRange(Controller.speed, 55f, 75f);
        Ride(0.5f, Key.E);
        Assert.Equal(2, Controller.currentGear);

        // The lamp is lit at 0.4 seconds, dark at 0.9 and lit again at 1.4, and a second press of
        // the same key switches it off.
        Ride(0.4f, Key.D);
        Assert.True(right.Level > 0.9f && left.Level == 0f);
        Ride(0.5f);
        Assert.True(right.Level < 0.1f);
        Ride(0.5f);
        Assert.True(right.Level > 0.9f);
        Ride(0.4f, Key.D);
        Assert.Equal(BKV_CarControllerV3.IndicatorsOn.Off, Controller.indicatorsOn);
    }

    [Fact]
    public void The_turbo_whistles_under_power_and_winds_down_after_it()
    {
        Mount(fit: bike => bike.Controller.useTurbo = true);
        var turbo = Stage.FindNamed("Turbo Sound AudioSource")!.Get<SoundSource>();
        Reach(100f);
        Assert.InRange(turbo.Pitch, 1.9f, 2f);

        Ride(2f, Key.Down);
        Assert.InRange(turbo.Pitch, 0f, 0.8f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Extra_rear_wheels_pull_by_their_own_switch_whatever_the_drive(bool driven)
    {
        Mount();
        Controller._wheelTypeChoise = BKV_CarControllerV3.WheelType.FWD;
        // The left rear wheel doubles as the extra wheel. Under front-wheel drive its entry, the
        // third, follows the switch while the right rear wheel stays without torque.
        Controller.ExtraRearWheelsCollider = [Controller.RearLeftWheelCollider];
        Controller.applyEngineTorqueToExtraRearWheelColliders = driven;
        Reach(50f);
        Assert.Equal([true, true, driven, false], Controller.allWheelColliders.Select(wheel => wheel.wheelCollider.MotorTorque > 0f));
    }

    [Fact]
    public void A_steering_wheel_turns_further_than_the_tyres_and_comes_back_to_rest()
    {
        Mount();
        // The wheel starts at 10 degrees, so the test can tell a return to its own rest position
        // from a return to zero.
        var wheel = Controller.SteeringWheel = Bike.Root.Add(new SceneObject("Wheel").Turned(0f, 0f, 10f));
        Controller.steeringWheelRotateAround = BKV_CarControllerV3.SteeringWheelRotateAround.ZAxis;
        Ride(1f, Key.Right);
        // The wheel turns three times as far as the tyre: a steer angle of 7 degrees puts it at 10
        // + 21 = 31.
        Assert.Equal(10f + 3f * Controller.FrontLeftWheelCollider.wheelCollider.SteerAngle, wheel.LocalEuler.Z, 0.1f);
        Assert.True(wheel.LocalEuler.Z > 30f);

        Ride(1f);
        Assert.Equal(10f, wheel.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void Shift_speeds_made_by_hand_replace_the_even_ones()
    {
        Mount(fit: bike =>
        {
            bike.Controller.autoGenerateTargetSpeedsForChangingGear = false;
            bike.Controller.targetSpeedForGear = [10f, 45f, 80f, 110f, 140f];
        });
        // Waits for the shift out of gear 1, which is governed by entry 1 of the list, 45. The
        // shift out of gear 0 at 10 does not meet the condition.
        RideUntil(() => Controller is { changingGear: true, currentGear: 1 }, 10f, Key.Up);
        Assert.InRange(Controller.speed, 45f, 47f);
    }

    /// <summary>
    /// With 0.6 sand the second entry wins; at 0.5 each the tie goes to the first; with the option
    /// off the first is used even where sand covers everything.
    /// </summary>
    [Theory, InlineData(true, 0.6f, 1), InlineData(true, 0.5f, 0), InlineData(false, 1f, 0)]
    public void Painted_terrain_grips_as_the_texture_that_covers_most_of_it(bool isUsed, float sand, int entry)
    {
        var materials = new BKV_GroundMaterials(new("Asphalt", 1f, 1f, 0.4f, 0.25f, null), new("Sand", 0.5f, 0.5f, 0.1f, 2f, null))
        {
            useTerrainSplatMapForGroundFrictions = isUsed, terrainSplatMapIndex = [0, 1],
        };
        var ground = Place(new BoxCollider(), new TerrainMix { shareOf = (texture, _) => texture == 1 ? sand : 1f - sand });
        // The tag marks the collider as terrain, so that its mix of textures is consulted.
        ground.Object.Tag = materials.terrainPhysicMaterial;
        Assert.Same(materials.frictions[entry], materials.Of(ground, Vector3.Zero));
    }

    [Fact]
    public void A_rival_is_heard_at_the_pitch_of_its_revs_and_not_in_a_pause()
    {
        Mount();
        var rival = RiddenBike.ForRival(1, Outfit.Rivals[0]);
        Stage.Add(rival.Root.At(5f, RiddenBike.RideHeight));
        var note = rival.Root.FindBelow<RivalEngineNote>()!.sound;
        Ride(0.5f);
        var idling = note.Pitch;

        rival.Controller.gasInput = 1f;
        Ride(5f);
        Assert.True(note.Pitch > 3f * idling && !note.Mute);

        Clock.Scale = 0f;
        // A single frame at zero time scale must be enough to mute the engine.
        Frames();
        Assert.True(note.Mute);
    }

    private static BKV_Light Indicator(float x)
    {
        var light = new Light();
        return new SceneObject("Indicator").At(x, 0f).With(light)
            .Add(new BKV_Light { lightType = BKV_Light.LightType.Indicator, _light = light });
    }

    /// <summary>
    /// RideUntil returns the full second when the condition never came true, so a result below 1
    /// means that it did.
    /// </summary>
    private bool Happens(Func<bool> condition, Key held) => RideUntil(condition, 1f, held) < 1f;
}
