/*
 * Turns a BikeDesign into a tree of scene objects and hands it back as a BikeRig. Build makes a
 * BikeModels for one bike only, and Assemble hangs the sprung body, steering, fork, swingarm,
 * wheels and rider below one root. On the way, Painted and Wheel note the views whose looks can
 * change in shared lists, which Dress then copies into BikeLooks, so Dress has to come after them.
 * Meshes are cached by bike name and part name, so a part name must stand for one solid within a
 * bike.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Puts a bike together from its design.</summary>
public sealed class BikeModels
{
    /// <summary>Parts smaller than this, such as gloves and boots, are left off a rival who is farther than the detail distance.</summary>
    private const float SmallPart = 0.33f, DetailDistance = 30f;

    /// <summary>
    /// Counted from the middle between the grips: a grip at (0.28, 0.95, 0.39) puts the eye at (0,
    /// 1.3, -0.15), since its sideways part is dropped first.
    /// </summary>
    private static readonly Vector3 EyeFromGrips = new(0f, 0.35f, -0.54f);

    private readonly int index;
    private readonly BikeRecord record;
    private readonly BikeDesign design;
    private readonly Chassis chassis;
    private readonly List<MeshView> paintViews = [], rimViews = [], neonViews = [];

    private BikeModels(int index)
    {
        (this.index, record) = (index, Bikes.All[index]);
        design = Assets.Once(record.Name, record.Design);
        chassis = design.Chassis;
    }

    /// <summary>A bike in its factory looks, ridden by someone in the given outfit or by nobody.</summary>
    public static BikeRig Build(int index, Outfit? rider = null) => new BikeModels(index).Assemble(rider);

    private BikeRig Assemble(Outfit? outfit)
    {
        var root = new SceneObject(record.Name);
        var sprung = root.Add(new SceneObject("Sprung body")).With(View("body", design.Body), Painted("paint", design.Paint));
        // The head holds the tilt and its child the turn, so turning the child about its own y
        // axis follows the raked steering axis.
        var steering = sprung.Add(new SceneObject("Steering head").At(chassis.Head).Turned(-chassis.Rake, 0f, 0f))
            .Add(new SceneObject("Steering"));
        var bars = Upright(steering).With(View("bars", design.Steering), Painted("cowl", design.SteeringPaint));
        var cockpit = design.ScreenSteers ? bars : sprung;
        var slider = steering.Add(new SceneObject("Fork slider"));
        Upright(slider).With(
            View("fork", design.Slider),
            Painted("mudguard", design.Mudguard),
            Wheel(front: true).At(chassis.FrontAxle).Keep(out var frontWheel));
        // Hung at the pivot so that it swings about that point; its mesh is drawn in the bike's
        // space and so is moved back by the same amount.
        var swingarm = sprung.Add(new SceneObject("Swingarm").At(chassis.Pivot)).With(
            View("swingarm", design.Swingarm).At(-chassis.Pivot),
            Wheel(front: false).At(chassis.RearAxle - chassis.Pivot).Keep(out var rearWheel));
        var rider = outfit is null ? null : RiderModel.Seat(outfit, design, sprung, bars);
        var meter = MeterModel.Build();
        cockpit.With(meter.At(design.Meter).Turned(40f, 0f, 0f), View("screen trim", design.Screen.Trim));

        // A child of the root and not of the sprung body, so the neon and the shadow do not move
        // when the body dives.
        var footprint = root.Add(new SceneObject("Footprint"));
        var rig = root.Add(new BikeRig
        {
            looks = root.Add(Dress(root, sprung, cockpit, footprint)),
            meter = meter,
            wheelbase = chassis.Wheelbase,
            bikeHandle = steering,
            sprungBody = sprung,
            forkSlider = slider,
            swingarm = swingarm,
            frontWheel = frontWheel,
            rearWheel = rearWheel,
            footprint = footprint,
            headLight = cockpit.Add(BikeGlows.HeadLight().At(design.HeadLamp).Hidden()),
            eye = sprung.Add(new SceneObject("Eye").At(design.Grip with { X = 0f } + EyeFromGrips).Turned(11f, 0f, 0f)),
            exhausts = [.. design.Exhausts.Select(tip => sprung.Add(new SceneObject("Exhaust").At(tip).Turned(-8f, 180f, 0f)))],
            rider = rider,
        });
        foreach (var view in rider?.Object.AllBelow<MeshView>() ?? [])
            if (view.Mesh.Bounds.Size.Length() < SmallPart) view.MaxDistance = DetailDistance;
        // Comes after the rig, because its clips read and write rig.Dive.
        rig.brakeAnimator = sprung.Add(DiveAnimator(rig));
        return rig;
    }

    private BikeLooks Dress(SceneObject root, SceneObject sprung, SceneObject cockpit, SceneObject footprint)
    {
        var brakeLamp = View("brake lamp", design.BrakeLamp);
        var tail = design.BrakeLamp.Bounds;
        sprung.With(brakeLamp, BikeGlows.BrakeFlare().At(tail.Centre with { Z = tail.Min.Z - 0.03f }).Keep(out var brakeFlare));
        // The place of this line decides what is plain: the tyres, rims and brake lamp are in the
        // tree already and count, while the screen, decal, shield and neon pool are added below
        // and stay out.
        MeshView[] plainViews = [.. root.AllBelow<MeshView>().Except(paintViews).Except(neonViews)];

        cockpit.With(View("screen", design.Screen.Glass.TwoSided(), Material.Transparent).Keep(out var screen));
        sprung.With(MeshView.Of("Decal", Decal(0)).Keep(out var decal), BikeGlows.Shield().Hidden().Keep(out var shield));
        (screen.CastsShadow, decal.CastsShadow, decal.MaxDistance) = (false, false, DetailDistance);
        neonViews.Add(BikeGlows.NeonPool());
        footprint.With(
            neonViews[^1],
            new SceneObject("Neon light").At(0f, 0.14f, 0f).Add(new Light { Range = 2.2f, Intensity = 1.2f }).Keep(out var neonLight),
            new SceneObject("Shadow").At(0f, 0.01f, 0f).With(new BlobShadow(0.7f, chassis.Wheelbase + 0.7f) { Strength = 0.5f })
                .Keep(out var shadow));

        var looks = new BikeLooks
        {
            bikeName = record.Name, bikeIndex = index, defaultCarRims = record.DefaultRims,
            rimCount = Bikes.RimCount, decalCount = Bikes.DecalCount, rimMesh = RimModels.Mesh, decalMesh = Decal,
            paints = record.Paints, neonColors = Bikes.Neons, tintColors = Bikes.Tints,
            paintViews = [.. paintViews], rimViews = [.. rimViews], neonViews = [.. neonViews], plainViews = plainViews,
            decal = decal, screen = screen, brakeLamp = brakeLamp, brakeFlare = brakeFlare,
            neonLight = neonLight, shadow = shadow, shield = shield.Object,
        };
        looks.ShowPaint(BikeRecord.DefaultPaint);
        looks.ShowNeon(0);
        looks.ShowTint(0);
        looks.ShowBrakeLight(false);
        return looks;
    }

    private SceneObject Wheel(bool front)
    {
        var width = front ? Chassis.FrontTyre : chassis.RearTyre;
        var (rim, ring) = (MeshView.Of("Rim", RimModels.Mesh(record.DefaultRims)), BikeGlows.NeonRing());
        // The rim and the ring are made for the front tyre and stretched sideways for the rear: a
        // rear tyre of 0.26 gives 0.26 / 0.13 = 2, the front one 1.
        rim.Object.LocalScale = ring.Object.LocalScale = new(width / Chassis.FrontTyre, 1f, 1f);
        rim.MaxDistance = DetailDistance;
        rimViews.Add(rim);
        neonViews.Add(ring);
        return new SceneObject(front ? "Front wheel" : "Rear wheel")
            .With(MeshView.Of("Tyre", WheelModels.Mesh(width, chassis.Knobbly, front)), rim, ring);
    }

    /// <summary>A child of a raked part of the steering in which the bike's own coordinates hold again.</summary>
    private SceneObject Upright(SceneObject raked)
    {
        // This child takes the head from a point and turns the result by the rake; the raked
        // parent turns it back and adds the head again, so the point ends where it began, as long
        // as the steering is straight and the slider at rest.
        var unrake = Quaternion.FromEuler(chassis.Rake, 0f, 0f);
        return raked.Add(new SceneObject("Upright") { LocalRotation = unrake, LocalPosition = unrake.Turn(-chassis.Head) });
    }

    /// <summary>
    /// Also handed to BikeLooks as a function, so a decal's mesh is built only when its number is
    /// first asked for.
    /// </summary>
    private Mesh Decal(int number) => Assets.Once($"{record.Name} decal {number}", () => Liveries.Build(number, design).ToMesh());

    private MeshView View(string part, Solid solid, Material? material = null) =>
        MeshView.Of(part, Assets.Once($"{record.Name} {part}", solid.ToMesh), material);

    /// <summary>
    /// Gives null for an empty solid, as when a design sets no SteeringPaint, and then adds nothing
    /// to paintViews. The shading is baked into the cached mesh, so it stays the same whichever
    /// paint is shown.
    /// </summary>
    private MeshView? Painted(string part, Solid solid)
    {
        if (solid == Empty) return null;

        // Less light reaches the paint near the road.
        var mesh = Assets.Once($"{record.Name} {part}", () => solid.Shaded(point => 0.72f.Blend(1f, point.Y.Between(0.2f, 0.9f))).ToMesh());
        paintViews.Add(MeshView.Of(part, mesh));
        return paintViews[^1];
    }

    private static Animator DiveAnimator(BikeRig rig)
    {
        // A single key at time 0 makes each clip hold a fixed Dive, 0 or 1. When isStop is true
        // Level gives way to Dive, and when it is false Dive gives way to Level.
        Clip Pose(string name, float dive) => new(name, Track.Number(() => rig.Dive, value => rig.Dive = value, (0f, dive)));
        return new(Pose("Level", 0f).When("isStop", true, "Dive", 0.2f), Pose("Dive", 1f).When("isStop", false, "Level", 0.35f));
    }
}
