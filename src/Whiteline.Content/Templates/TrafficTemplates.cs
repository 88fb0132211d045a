/*
 * Puts together a traffic vehicle from its model, a collision box, a driver script and, for some
 * kinds, an arrow that marks it as a target. HabitsOf is the table of speeds and targets by kind,
 * and Car reads it once to fill in KX_TrafficCar.
 */
namespace Whiteline.Content.Templates;

/// <summary>The vehicles of the traffic, ready to drive.</summary>
public static class TrafficTemplates
{
    /// <summary>
    /// Taken off the box's height and added back in its centre, so only the underside rises. A
    /// vehicle 1.5 high gets a box 1.38 high centred at 0.81, reaching from 0.12 to 1.5.
    /// </summary>
    private const float GroundClearance = 0.12f;

    public static Template<KX_TrafficCar> Car(TrafficKind kind) => new(() =>
    {
        var model = new TrafficModel(kind);
        var (size, habits) = (model.Size, HabitsOf(kind));

        // A little smaller than it looks, so that what seems a near miss is one.
        var box = new BoxCollider
        {
            Size = size - new Vector3(0.1f, GroundClearance, 0.1f), Centre = Vector3.Up * (size.Y + GroundClearance) / 2f,
        };
        // Kinds without a target have no arrow, so KX_TrafficCar.Arrow is null for them.
        var arrow = habits.Target == CrashStats.CarType.NoCrash ? null : Marker(habits.Target, size.Y + 0.7f);
        return model.Object.With(
            new SceneObject("Body").With(box),
            arrow,
            new Body { Mass = 400f, UsesGravity = false },
            new KX_TrafficCar
            {
                bodyCollider = box, wreckCarMesh = WreckTemplates.Of(kind), carType = habits.Target, Arrow = arrow,
                maximumSpeed = habits.SlowLane, maximumSpeed02 = habits.FastLane,
                engineSound = size.Z > 6.5f ? Sfx.LorryEngine : Sfx.CarEngine,
                paintwork = model.Paintwork, paints = model.Paints, wheelModels = model.Wheels,
                headLights = model.Headlamps, flares = model.Glare, brakeLights = model.BrakeLamps, signalLights = model.Indicators,
            },
            new KX_TrafficCarCollisionDetection());
    });

    /// <summary>
    /// The two heights given to CrashArrow are 0.45 apart, and the arrow starts at the lower one.
    /// </summary>
    private static SceneObject Marker(CrashStats.CarType target, float height) => TargetArrow.Build().At(0f, height).Hidden()
        .With(new CrashArrow { carType = target, initialPosition = height, targetPosition = height + 0.45f });

    // The spread of speeds is what breaks up a pack and opens gaps in it.
    private static Habits HabitsOf(TrafficKind kind) => kind switch
    {
        TrafficKind.Hatchback => new(21f, 26f),
        TrafficKind.Van => new(20f, 25f),
        TrafficKind.Lorry => new(16f, 19f),
        TrafficKind.Bus => new(17f, 21f),
        TrafficKind.Taxi => new(22f, 26f, CrashStats.CarType.Taxi),
        TrafficKind.Ambulance => new(23f, 27f, CrashStats.CarType.Ambulance),
        TrafficKind.FireEngine => new(19f, 23f, CrashStats.CarType.Firebrigade),
        TrafficKind.Police => new(25f, 29f),
        _ => new(23f, 27f),
    };

    /// <summary>
    /// Target falls back to NoCrash, so a kind in the table becomes a target only by naming one.
    /// </summary>
    private readonly record struct Habits(float SlowLane, float FastLane, CrashStats.CarType Target = CrashStats.CarType.NoCrash);
}
