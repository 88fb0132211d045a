namespace Whiteline.Game.Modes;

/// <summary>
/// Rides a rival's bike: flat out toward its navigator, away from what its feelers touch, and backwards when stuck.
/// </summary>
public sealed class BKV_AICarController : Component, ITriggerListener
{
    private const float BoxedInBrake = 0.85f, RaceBoost = 2f;
    private const float CrawlingSpeed = 5f, PullingAwaySpeed = 10f, MovingSpeed = 25f;
    private const float SteeringPerMetre = 1.5f, SteeringRate = 20f, UrgentPush = 0.5f, PushPerSpeed = 0.1f;
    private const float LeastGas = 0.75f, GasPerSteering = 0.1f, FullGasShare = 0.9f;
    private const float ReverseAfter = 2f, ForwardAgainAfter = 4f;
    private const float HandOverDelay = 5f;

    public Feelers feelers = new();

    /// <summary>Lets the throttle close over the last tenth below <see cref="maximumSpeed"/>.</summary>
    public bool limitSpeed;

    public float maximumSpeed = 100f;
    public bool smoothedSteer = true;

    private BKV_CarControllerV3 carController = null!;
    private float resetTime, steering, brakeInput;

    /// <summary>Set while the bike is in a brake zone.</summary>
    private float? maximumSpeedInBrakeZone;

    /// <summary>
    /// A child that the driver steers toward. Left at the bike's origin, it leaves the steering to the feelers.
    /// </summary>
    public SceneObject navigatorObject { get; private set; } = null!;

    public bool raceStart { get; private set; }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<BKV_AIBrakeZone>() is { } zone) maximumSpeedInBrakeZone = zone.targetSpeed;
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (other.Object.Find<BKV_AIBrakeZone>() is not null) (maximumSpeedInBrakeZone, brakeInput) = (null, 0f);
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
        Listen(KX_OptionsHandler.OnRaceStart, RaceStart);
        Listen(KX_OptionsHandler.OnRaceEnd, RaceEnd);
    }

    protected override void OnStart() => After(HandOverDelay, delayRig);

    protected override void OnPhysicsStep()
    {
        var bike = carController;
        if (!(bike.canControl || bike.engineRunning) || KX_GamePlayHandler.Instance is not { gameStarted: true }) return;

        var route = Math.Clamp(SteeringPerMetre * navigatorObject.LocalPosition.X, -1f, 1f);
        var felt = feelers.Feel(bike);
        Steer(route, felt.RayInput);
        WorkBrake(felt);
        WorkPedals(Gas(route, felt.RayInput));
        bike.boostInput = raceStart && !felt.BoxedIn ? RaceBoost : 1f;
        GetUnstuck();
    }

    private void RaceStart(SceneObject? ai) => raceStart |= ai == Object;

    private void RaceEnd(string winner) => raceStart = false;

    private void delayRig() => carController.rigid.IsKinematic = false;

    private void Steer(float route, float rayInput)
    {
        var ignoreWaypointNow = MathF.Abs(rayInput) > UrgentPush;
        var wish = carController.direction < 0
            ? -route - rayInput
            : (ignoreWaypointNow ? 0f : route) + rayInput * carController.speed * PushPerSpeed;
        var steerInput = Math.Clamp(wish, -1f, 1f);

        // Smoothed here, because the controller rounds its input to tenths and would never come back to straight ahead.
        carController.steerInput = steering = smoothedSteer
            ? steering.Blend(steerInput, SteeringRate * Clock.FrameTime)
            : steerInput;
    }

    private void WorkBrake(Feelers.Reading felt)
    {
        // The brake stays on while the front rays rest, or it would bite in only one step of four.
        if (felt.Raycasting) brakeInput = felt.BoxedIn ? BoxedInBrake : 0f;
        else if (maximumSpeedInBrakeZone is { } target) brakeInput = (carController.speed / target - 1f).Clamp01();
        else if (carController.speed < MovingSpeed) brakeInput = 0f;
    }

    private float Gas(float route, float rayInput)
    {
        if (carController.changingGear) return 0f;
        if (maximumSpeedInBrakeZone is { } target) return 1f - (carController.speed / target).Clamp01();
        if (carController.speed < PullingAwaySpeed) return 1f;

        return Math.Clamp(1f + (MathF.Abs(rayInput) - MathF.Abs(route)) * GasPerSteering, LeastGas, 1f);
    }

    private void WorkPedals(float gasInput)
    {
        var allowance = limitSpeed ? carController.speed.Between(maximumSpeed, maximumSpeed * FullGasShare) : 1f;

        // In reverse it is the brake that drives the bike.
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
