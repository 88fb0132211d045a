namespace Whiteline.Game.Modes;

/// <summary>Rides a rival's bike: flat out toward its navigator, away from what its feelers touch, and backwards when stuck.</summary>
public sealed class BKV_AICarController : Component, ITriggerListener
{
    private const float BoxedInBrake = 0.85f, RaceBoost = 2f;
    private const float CrawlingSpeed = 5f, MovingSpeed = 25f;
    private const float ReverseAfter = 2f, ForwardAgainAfter = 4f;
    private const float HandOverDelay = 5f;

    public Feelers feelers = new();

    /// <summary>Lets the throttle close over the last tenth below <see cref="maximumSpeed"/>.</summary>
    public bool limitSpeed;

    public float maximumSpeed = 100f;
    public bool smoothedSteer = true;

    private BKV_CarControllerV3 carController = null!;
    private float resetTime, steering;

    /// <summary>Set while the bike is in a brake zone.</summary>
    private float? maximumSpeedInBrakeZone;

    /// <summary>A child that the driver steers toward. Left at the bike's origin, it leaves the steering to the feelers.</summary>
    public SceneObject navigatorObject { get; private set; } = null!;

    public bool raceStart { get; private set; }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<BKV_AIBrakeZone>() is { } zone) maximumSpeedInBrakeZone = zone.targetSpeed;
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (other.Object.Find<BKV_AIBrakeZone>() is not null) maximumSpeedInBrakeZone = null;
    }

    protected override void OnCreate()
    {
        carController = Object.Get<BKV_CarControllerV3>();
        carController.AIController = true;
        navigatorObject = Object.Add(new SceneObject("Navigator"));
    }

    protected override void OnEnabled()
    {
        raceStart = false;
        Listen(KX_OptionsHandler.OnRaceStart, ai => raceStart |= ai == Object);
        Listen(KX_OptionsHandler.OnRaceEnd, _ => raceStart = false);
    }

    protected override void OnStart() => After(HandOverDelay, delayRig);

    protected override void OnPhysicsStep()
    {
        var bike = carController;
        if (!(bike.canControl || bike.engineRunning) || KX_GamePlayHandler.Instance is not { gameStarted: true }) return;

        var route = Math.Clamp(1.5f * navigatorObject.LocalPosition.X, -1f, 1f);
        var (rayInput, boxedIn) = feelers.Feel(bike);
        Steer(route, rayInput);
        WorkPedals(route, rayInput, boxedIn);
        bike.boostInput = raceStart && !boxedIn ? RaceBoost : 1f;
        GetUnstuck();
    }

    private void delayRig() => carController.rigid.IsKinematic = false;

    private void Steer(float route, float rayInput)
    {
        var ignoreWaypointNow = MathF.Abs(rayInput) > 0.5f;
        var wish = carController.direction < 0
            ? -route - rayInput
            : (ignoreWaypointNow ? 0f : route) + rayInput * carController.speed / 10f;
        var steerInput = Math.Clamp(wish, -1f, 1f);

        // Smoothed here, because the controller rounds its input to tenths and would never come back to straight ahead.
        carController.steerInput = steering = smoothedSteer ? steering.Blend(steerInput, 20f * Clock.FrameTime) : steerInput;
    }

    private void WorkPedals(float route, float rayInput, bool boxedIn)
    {
        var speed = carController.speed;
        var (gasInput, brakeInput) = maximumSpeedInBrakeZone is { } target
            ? (1f - (speed / target).Clamp01(), ((speed - target) / target).Clamp01())
            : (speed < 10f ? 1f : Math.Clamp(1f + (MathF.Abs(rayInput) - MathF.Abs(route)) / 10f, 0.75f, 1f), 0f);
        if (carController.changingGear) gasInput = 0f;
        if (boxedIn) brakeInput = BoxedInBrake;

        var allowance = limitSpeed ? (10f - 10f * speed / maximumSpeed).Clamp01() : 1f;
        (carController.gasInput, carController.brakeInput) =
            carController.direction < 0 ? (0f, gasInput) : (gasInput * allowance, brakeInput);
    }

    private void GetUnstuck()
    {
        if (carController is { speed: <= CrawlingSpeed, ForwardVelocity: < 1f }) resetTime += Clock.FrameTime;
        if (resetTime >= ReverseAfter) carController.direction = -1;
        if (resetTime >= ForwardAgainAfter || carController.speed >= MovingSpeed) (carController.direction, resetTime) = (1, 0f);
    }
}
