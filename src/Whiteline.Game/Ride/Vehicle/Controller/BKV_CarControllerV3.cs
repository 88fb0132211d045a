namespace Whiteline.Game.Ride;

/// <summary>Drives the player's bike or a rival's: turns inputs into torque, braking and steering. Speeds are km/h.</summary>
public sealed partial class BKV_CarControllerV3 : Component
{
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>Raised when a bike is enabled and again when it starts.</summary>
    public static readonly Signal<BKV_CarControllerV3> OnBKVPlayerSpawned = new();

    // A bike stands on two pairs of wheels, which share the two wheels of its model.
    public required BKV_WheelCollider FrontLeftWheelCollider, FrontRightWheelCollider, RearLeftWheelCollider, RearRightWheelCollider;

    /// <summary>A child that marks the centre of mass.</summary>
    public required SceneObject COM;

    public BKV_Chassis? chassis;

    /// <summary>A driver of its own writes the inputs, and the on-screen controls leave it alone.</summary>
    public bool AIController;

    public float maxspeed = 220f;

    /// <summary>Below this the brakes let go and the throttle opens by itself.</summary>
    public float minimumSpeed = 20f;

    public bool lowBeamHeadLightsOn, highBeamHeadLightsOn;

    public enum IndicatorsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    public Body rigid { get; private set; } = null!;
    public BKV_WheelCollider[] allWheelColliders { get; private set; } = [];
    public bool canControl { get; set; } = true;
    public float speed { get; set; }
    public bool dragrace { get; private set; }
    public bool sleepingRigid { get; private set; }
    public IndicatorsOn indicatorsOn { get; set; }
    public float indicatorTimer { get; set; }

    /// <summary>Metres a second along the bike; negative when it rolls backwards.</summary>
    public float ForwardVelocity => Vector3.Dot(rigid.Velocity, Object.Forward);

    public bool IsPlayers => Object.Tag == Tags.Player;

    private static BKV_Settings BKVSettings => BKV_Settings.Instance;

    public void GetControllerType()
    {
        if (BKVSettings.controllerType == BKV_Settings.ControllerType.Mobile)
            BKVSettings.useAccelerometerForSteering = Saved.Steering.Value == SteeringControl.Tilt;
    }

    /// <summary>Holds the bike still at full throttle, to show off its exhaust.</summary>
    public void PreviewSmokeParticle(bool state) => permanentGas = canControl = rigid.IsKinematic = state;

    protected override void OnCreate()
    {
        dragrace = Saved.GameMode.Value == GameMode.Drag;
        if (dragrace) (minimumSpeed, reqRpm) = (0f, RequiredRpm(0));
        FillNitro();

        automaticGear = BKVSettings.useAutomaticGear;
        if (BKVSettings.overrideFixedTimeStep) Clock.Step = BKVSettings.fixedTimeStep;

        Layers.Separate();
        rigid = Object.Get<Body>();
        rigid.MaxAngularSpeed = BKVSettings.maxAngularVelocity;
        allWheelColliders = [.. Object.AllBelow<BKV_WheelCollider>()];
        if (BKVSettings.behaviorType == BKV_Settings.BehaviorType.Vantrel) UseHighwayAids();
        orgSteerAngle = steerAngle;

        FitGears();
        CreateSounds();
        if (useDamage) PrepareDamage();
        if (BKVSettings.runEngineAtAwake || AIController) StartEngine();
    }

    protected override void OnEnabled()
    {
        Listen(KX_PlayerHandler.OnFireBoostPicked, FireBoostOn);
        Listen(KX_PlayerHandler.OnFireBoostOff, FireBoostOff);
        OnBKVPlayerSpawned.Raise(this);
        if (!dragrace) (changingGear, currentGear) = (false, Math.Min(1, totalGears - 1));
    }

    protected override void OnStart() => OnBKVPlayerSpawned.Raise(this);

    protected override void OnDisabled()
    {
        hornSound.Stop();
        brakeSound.Stop();
        NOSSound.Stop();
    }

    protected override void OnFrame()
    {
        if (canControl && !AIController)
        {
            if (BKVSettings.controllerType == BKV_Settings.ControllerType.Keyboard) ReadKeyboard();
            AnimateRider();
        }

        OverrideInputs();
        UpdateSounds();
        RecoverFromFall();
        if (useDamage) Repair();
        indicatorTimer += Clock.FrameTime;
        launched = (launched + (Throttle >= 0.1f ? _gasInput : -1f) * Clock.FrameTime).Clamp01();
        TurnHandlebar();
        TurnSteeringWheel();
        Lean();
        EaseFieldOfView();
    }

    protected override void OnPhysicsStep()
    {
        speed = rigid.Velocity.Length() * KmhPerMetrePerSecond;
        OverrideInputs();
        FitGears();
        RunEngine();
        if (canControl)
        {
            RunGearbox();
            RunClutch();
        }

        LimitRevs();
        if (useTurbo) RunTurbo();
        RunNitro();
        Stabilise();
        rigid.CentreOfMass = COM.LocalPosition;
        DriveWheels();
    }
}
