/*
 * Assembles a rideable bike: a physics body with four wheel colliders, a nested set of pivots for
 * leaning and rearing, the controller, and the modifier that holds the upgrade levels. The private
 * constructor does what both kinds of bike need, and ForPlayer and ForRival then add what differs.
 * Its order matters: the controller takes Looks and Chassis, the modifier takes the controller,
 * and Rig can be read only once the modifier stands. Visible bodies hang under Chassis, so they
 * follow the pivots while the colliders stay on Root.
 */
namespace Whiteline.Content.Templates;

/// <summary>A bike that can be ridden, with its rider, not yet in the scene. Whoever asks for one adds the parts that steer it.</summary>
public sealed class RiddenBike
{
    /// <summary>The height of the bike's origin above the road, at rest.</summary>
    public const float RideHeight = 0.6f;

    /// <summary>
    /// Half of this is used twice: Wheel mounts each collider that much above the wheel's radius,
    /// and Model gives the same 0.1 to BikeSuspension as its resting drop. Change it here and both
    /// stay in step.
    /// </summary>
    private const float Travel = 0.2f;
    /// <summary>
    /// The bike stands on four colliders, 0.8 apart across and 1.6 apart along, which hold it up
    /// like a car while only the model leans.
    /// </summary>
    private const float HalfTrack = 0.4f, HalfWheelbase = 0.8f;
    /// <summary>
    /// The front grips sideways harder than the rear, so the tail is the first to slide.
    /// </summary>
    private const float FrontGrip = 6.4f, RearGrip = 4f;
    /// <summary>
    /// Where the model rears and leaves its skid mark. The rear colliders sit a little further
    /// back, at -0.8.
    /// </summary>
    private const float RearAxle = -0.72f;

    private RiddenBike(int index, Outfit outfit, bool isRival)
    {
        var handling = BikeHandling.All[index];
        var name = Bikes.All[index].Name;
        Root = new SceneObject(name) { Tag = isRival ? Tags.Enemy : Tags.Player, Layer = Layers.Bike };
        Body = Root.Add(new Body
        {
            Mass = handling.Mass, Inertia = new(700f, 700f, 500f), Drag = 0.02f, AngularDrag = 1f, Frozen = Freeze.TurnY,
        });
        Collider = Root.Add(new BoxCollider { Size = new(0.7f, 1.1f, 2.1f), Centre = new(0f, 0.15f, 0f) });

        // The model leans about the tyres' line on the road, and rears about the back axle.
        var axle = new Vector3(0f, BikeRig.WheelRadius, RearAxle);
        // Lowered by RideHeight, so that its origin lies on the road while Root rides 0.6 above
        // it. Effects hung on Looks can therefore count their height from the ground.
        Looks = Root.Add(new SceneObject("Lean").At(0f, -RideHeight));
        // The pivot moves out to the axle and Chassis moves back by the same vector, so at rest
        // the two cancel and the model stays where Looks is. Only a turn of the pivot or the lift
        // shows, and it swings the model about the axle.
        WheeliePivot = Looks.Add(new SceneObject("Wheelie pivot").At(axle));
        var lift = WheeliePivot.Add(new SceneObject("Wheelie lift").With(new WheelieLift()));
        Chassis = lift.Add(new SceneObject("Chassis").At(-axle)).Add(new BKV_Chassis { pitchLimit = 1.6f });

        // Starts on the first upgrade level; the modifier below holds all three.
        Controller = Root.Add(new BKV_CarControllerV3
        {
            FrontLeftWheelCollider = Wheel("Front left", -HalfTrack, HalfWheelbase, FrontGrip),
            FrontRightWheelCollider = Wheel("Front right", HalfTrack, HalfWheelbase, FrontGrip),
            RearLeftWheelCollider = Wheel("Rear left", -HalfTrack, -HalfWheelbase, RearGrip),
            RearRightWheelCollider = Wheel("Rear right", HalfTrack, -HalfWheelbase, RearGrip),
            COM = Root.Add(new SceneObject("Centre of mass").At(0f, -0.25f)),
            chassis = Chassis, playerBike = Looks, AIController = isRival,
            maxspeed = handling.TopSpeed[0], highspeedsteerAngle = handling.Steering[0], brakeTorque = handling.Brakes[0],
            steerAngle = 10f, gearShiftingDelay = 0.25f, rotationSpeed = 170f, flickLean = 19f,
            useNOS = true, useDamage = false, hornClip = Sfx.Horn,
        });
        // One mark on the centre line stands for both rear wheels, so only the left collider has
        // it. At 0.025 - 0.6 = -0.575 from Root, it lies 2.5 cm above the road.
        Controller.RearLeftWheelCollider.skid = Root.Add(BikeEffects.Skid().At(0f, 0.025f - RideHeight, RearAxle));

        // Reads entries 0 to 2 of each handling array and of Torque, so a bike's record needs at
        // least three levels.
        Modifier = Root.Add(new CarModifier
        {
            carName = name, thisCarController = Controller, originalBody = BodyOf(index, outfit),
            OrgCOM = Controller.COM, WheelieCOM = Root.Add(new SceneObject("Wheelie centre of mass").At(0f, -0.25f, -0.7f)),
            SpeedLevel01 = handling.TopSpeed[0], SpeedLevel02 = handling.TopSpeed[1], SpeedLevel03 = handling.TopSpeed[2],
            AccLevel01 = BikeHandling.Torque[0], AccLevel02 = BikeHandling.Torque[1], AccLevel03 = BikeHandling.Torque[2],
            HandlingLevel01 = handling.Steering[0], HandlingLevel02 = handling.Steering[1], HandlingLevel03 = handling.Steering[2],
            BrakesLevel01 = handling.Brakes[0], BrakesLevel02 = handling.Brakes[1], BrakesLevel03 = handling.Brakes[2],
        });
        // Comes last because Rig goes through Modifier.originalBody, which is null until the lines
        // above have run.
        Controller.Mount(Rig);
    }

    public SceneObject Root { get; }
    public Body Body { get; }
    public BoxCollider Collider { get; }
    public BKV_CarControllerV3 Controller { get; }
    public CarModifier Modifier { get; }
    public BKV_Chassis Chassis { get; }

    /// <summary>Everything of the bike and its rider that is drawn.</summary>
    public SceneObject Looks { get; }

    /// <summary>On the back axle.</summary>
    public SceneObject WheeliePivot { get; }

    /// <summary>
    /// Follows originalBody, not whichever of the garage's other bodies may be showing.
    /// </summary>
    public BikeRig Rig => Modifier.originalBody.rig;

    /// <summary>With its engine's voice, the points that the chase camera aims at, and every body that the pit garage offers.</summary>
    public static RiddenBike ForPlayer(int index)
    {
        // The constructor leaves the engine's sound to its callers, since player and rival are
        // given different ones.
        var bike = new RiddenBike(index, Outfit.Player, isRival: false);
        (bike.Looks.Tag, bike.WheeliePivot.Tag) = (Tags.PlayerBike, Tags.BikeWheeling);
        bike.Chassis.With(Flutter());
        // Keeps the order of Bikes.All, so a bike's index finds its body. The bike's own place
        // reuses the body already mounted, and the others are added hidden.
        bike.Modifier.playerCarsTemp =
            [.. Bikes.All.Select((_, other) => other == index ? bike.Modifier.originalBody : bike.BodyOf(other, Outfit.Player).Hidden())];

        // The second aim comes to (0, 0.3, 2.8): slightly higher and nearer than the usual one.
        Vector3 aim = new(0f, 0.2f, 3f), wheelieAim = aim + new Vector3(0f, 0.1f, -0.2f);
        bike.Root.With(
            EngineSounds.For(Motors.Of(Bikes.All[index])),
            new SceneObject("Camera point") { Tag = Tags.CameraPoint }.At(aim),
            new SceneObject("Usual camera point") { Tag = Tags.CameraPointOld }.At(aim),
            new SceneObject("Wheelie camera point") { Tag = Tags.CameraPointWheeli }.At(wheelieAim));
        return bike;
    }

    /// <summary>Its engine starts by itself, and the on-screen controls leave it alone.</summary>
    public static RiddenBike ForRival(int index, Outfit outfit)
    {
        var bike = new RiddenBike(index, outfit, isRival: true);
        bike.Root.With(EngineSounds.ForRival(Motors.Of(Bikes.All[index]), bike.Controller));
        return bike;
    }

    private static ObjectShakeDravel Flutter() =>
        new() { _positionFrequency = 9f, _positionAmplitude = 0.012f, _positionScale = new(1f, 0.4f, 0f) };

    /// <summary>
    /// The collider hangs half its travel above the height at which a wheel of this radius would
    /// just touch the road, which leaves room for the spring to move both ways.
    /// </summary>
    private BKV_WheelCollider Wheel(string name, float x, float z, float grip) => Root
        .Add(new SceneObject(name).At(x, BikeRig.WheelRadius + Travel / 2f - RideHeight, z))
        .With(new Wheel { Radius = BikeRig.WheelRadius, Travel = Travel, SidewaysGrip = grip })
        .Add(new BKV_WheelCollider { groundMaterials = BikeSettings.Ground });

    private BodyEffects BodyOf(int index, Outfit outfit) => Chassis.Object
        .Add(new SceneObject($"Body {index}"))
        .Add(new BodyEffects { carName = Bikes.All[index].Name, model = new(() => Model(index, outfit)) });

    /// <summary>
    /// Run through the template in BodyOf, so what is fitted here belongs to one body and is fitted
    /// again for each.
    /// </summary>
    private static SceneObject Model(int index, Outfit outfit)
    {
        var rig = BikeModels.Build(index, outfit);
        // Only the first pipe's backfire is heard, so a bike with several exhausts does not play
        // the sound several times over.
        foreach (var pipe in rig.exhausts) pipe.With(BikeEffects.Exhaust(), BikeEffects.Backfire(isHeard: pipe == rig.exhausts[0]));
        BikeEffects.FitLamps(rig);
        // The rig was built with an outfit, and the code relies on that having given it a rider.
        var rider = rig.rider!;
        rider.With(outfit == Outfit.Player
            ? new PlayerAnimationController { IK_rightHandTarget = rider.rightGrip, IK_leftHandTarget = rider.leftGrip }
            : new OpponentAnimationController());
        foreach (var paint in rig.looks.paintViews) paint.With(new SetRotation());
        return rig.Object.With(new BikeSuspension { rig = rig, restingDrop = Travel / 2f }, new Brake { looks = rig.looks });
    }
}
