namespace Whiteline.Content.Templates;

/// <summary>Fits bikes out for the drag strip, and holds the tuning that makes its races close.</summary>
public static class DragBikes
{
    /// <summary>Metres a second at which the bikes come rolling in.</summary>
    private const float RollingSpeed = 3f;
    private const float GreatestRevs = 8000f;
    private const float RivalPush = 0.075f, RivalTravel = 0.04f;
    private const int RivalGears = 4;

    /// <summary>A faster bike has a longer first gear, and needs a harder shove to get through it.</summary>
    private const float PushPerTopSpeed = 0.075f / 180f;

    // With road weight and a slow-burning bottle, the best bike would be over the line in twelve seconds.
    private const float PlayerBallast = 1.3f, NitroPerSecond = 42f;

    /// <summary>From the top speed on the road to that on the strip. A fast bike's own first gear would never reach the red.</summary>
    private static readonly Curve Sprockets = new((180f, 180f), (230f, 192f), (320f, 206f));

    /// <summary>By the race. The rivals who carry nitro are heavier again.</summary>
    private static readonly Curve CareerMass = new((1f, 1900f), (3f, 2000f), (10f, 1450f), (11f, 3150f), (12f, 2950f));

    public static IReadOnlyList<Template<AutoRace>> Rivals { get; } =
        [.. DragRival.All.Select(rival => new Template<AutoRace>(() => Rival(rival)))];

    /// <summary>Rivals have far more torque than any bike in the garage, and their ballast sets how hard a race is.</summary>
    private static float RivalMass => DragProgress.GearTutorialDue ? 3800f : Saved.DragClass.Value switch
    {
        // Late in the career a beginner answers a lead with nitro, and light as he is he would then outrun any pro.
        DragClass.Beginner => DragOpponent.HasCatchUpNitro(Saved.RaceSelected.Value) ? 3500f : 2250f,
        DragClass.Expert => 4500f,
        DragClass.Pro => 4700f,
        _ => CareerMass.At(Saved.RaceSelected.Value),
    };

    /// <summary>The top speed that one of the player's bikes is geared for here, in km/h.</summary>
    public static float Gearing(int index)
    {
        var topSpeeds = BikeHandling.All[index].TopSpeed;
        var level = Math.Clamp(Saved.Bike(Bikes.All[index].Name).SpeedLevel.Value, 1, topSpeeds.Length);
        return Sprockets.At(topSpeeds[level - 1]);
    }

    public static AutoRace FitPlayer(RiddenBike bike, int index)
    {
        // Without the limiter, a needle that has run into the red stays there.
        bike.Controller.useRevLimiter = false;
        bike.Controller.NoSConsumption = NitroPerSecond;
        bike.Body.Mass *= PlayerBallast;
        var racer = Fit(bike, "You", PushPerTopSpeed * Gearing(index), spinDown: 1600f);
        racer.Wheeliecar = bike.WheeliePivot.Add(Wheelie(bike.WheeliePivot));
        return racer;
    }

    /// <summary>Tyre smoke, thrown along the emitter's forward axis.</summary>
    public static ParticleEmitter Smoke() => new SceneObject("Tyre smoke").Add(new ParticleEmitter
    {
        Rate = 40f, Life = (1.1f, 2f), Speed = (1.5f, 4.5f), Size = (0.4f, 0.7f), Growth = 4.5f, Cone = 55f, Drag = 1.3f,
        Gravity = -1.5f,
        Wind = new(-0.25f, 0f, -0.3f), InheritsVelocity = 0.3f, Look = ParticleLook.Smoke, Color = Color.Hex(0xE4EEFF, 0.55f),
        FadeIn = 0.04f, FadeOut = 0.8f, Capacity = 200,
    });

    private static SceneObject Rival(DragRival rival)
    {
        var bike = RiddenBike.ForRival(rival.Bike, Outfit.Rivals[rival.Outfit]);
        (bike.Body.Mass, bike.Controller.totalGears) = (RivalMass, RivalGears);

        // Drag struts hardly move. Their mounts come down with the travel, so that the bike stands as tall as before.
        bike.Rig.Object.Get<BikeSuspension>().restingDrop = RivalTravel / 2f;
        foreach (var wheel in bike.Root.AllBelow<Wheel>())
            (wheel.LocalPosition, wheel.Travel) = (wheel.LocalPosition - Vector3.Up * (wheel.Travel - RivalTravel) / 2f, RivalTravel);

        return Fit(bike, rival.Name, RivalPush, spinDown: 1200f).Object;
    }

    private static AutoRace Fit(RiddenBike bike, string rider, float push, float spinDown)
    {
        var controller = bike.Controller;
        controller.maxEngineRPM = GreatestRevs;
        bike.Body.Velocity = Vector3.Forward * RollingSpeed;

        var smoke = Smoke().At(0f, 0.15f, -0.9f).Turned(-14f, 180f, 0f);
        smoke.Emitting = false;
        var burnout = new Burnout
        {
            tyre = controller.RearRightWheelCollider, smoke = bike.Looks.Add(smoke), spinDown = spinDown,
            flames = [.. bike.Rig.exhausts.Select(pipe => pipe.Add(Flame()))], blowout = Sfx.Backfires[0],
            SlipSound = bike.Root.Add(new SceneObject("TireScreaching"))
                .Add(new SoundSource { Clip = Sfx.Skid, Loops = true, Volume = 0f }),
            smokesOffTheLine = !controller.AIController,
        };
        return bike.Root.With(burnout, new ForceApplier { v3 = controller, force = push })
            .Add(new AutoRace { rc = controller, burnout = burnout, riderName = rider });
    }

    private static ParticleEmitter Flame() => new SceneObject("Flame").Add(new ParticleEmitter
    {
        Emitting = false, Duration = 0.45f, Rate = 320f, LocalSpace = true, Life = (0.1f, 0.22f), Speed = (4f, 7.5f),
        Size = (0.12f, 0.2f),
        Growth = 2.2f, Cone = 12f, Gravity = -3f, Additive = true, Color = Color.Hex(0xFFB43C), EndColor = Color.Hex(0xFF2E08),
    });

    private static Animator Wheelie(SceneObject pivot)
    {
        static Vector3 Nose(float degrees) => new(-degrees, 0f, 0f);
        return new(
            new Clip("Down", Track.Rotation(pivot, (0f, Nose(0f)))).When("isUp", true, "Up"),
            new Clip("Up", Track.Rotation(pivot, (0f, Nose(0f)), (0.7f, Nose(19f), Ease.OutQuad), (1.8f, Nose(14f)),
                (2.7f, Nose(17f)), (4f, Nose(8f))))
                .When("isUp", false, "Down", fade: 0.35f));
    }
}
