namespace Whiteline.Game.Ride;

/// <summary>The switches and sounds that all bikes share.</summary>
public sealed class BKV_Settings
{
    public const string Path = "BKVAssets/BKV_Settings";

    public enum BehaviorType
    {
        Vantrel,
        Custom,
    }

    public enum ControllerType
    {
        Keyboard,
        Mobile,
        Custom,
    }

    public enum UIType
    {
        UI,
        Legacy,
        None,
    }

    public bool overrideFixedTimeStep;
    public float fixedTimeStep = Clock.DefaultStep;
    public float maxAngularVelocity = 6f;
    public BehaviorType behaviorType;
    public ControllerType controllerType = ControllerType.Mobile;
    public UIType uiType;
    public bool useTelemetry;

    // The keys of the Keyboard controller type. With the Mobile type, keys press the on-screen controls instead.
    public (Key Positive, Key Negative) verticalInput = (Key.Up, Key.Down), horizontalInput = (Key.Right, Key.Left);
    public Key handbrakeKB, startEngineKB, lowBeamHeadlightsKB, highBeamHeadlightsKB;
    public Key rightIndicatorKB, leftIndicatorKB, hazardIndicatorKB;
    public Key shiftGearUp, shiftGearDown, NGear, boostKB, changeCameraKB;

    public bool useAutomaticGear = true, runEngineAtAwake = true, autoReverse;
    public bool useAccelerometerForSteering, useSteeringWheelForSteering;

    /// <summary>How much of its travel an on-screen button covers in a second, when pressed and when let go.</summary>
    public float UIButtonSensitivity = 7f, UIButtonGravity = 10f;

    public float gyroSensitivity = 1f;
    public bool dontUseAnyParticleEffects, dontUseChassisJoint, dontUseSkidmarks;
    public Template? contactParticles;

    public SoundClip[] gearShiftingClips = [], crashClips = [], exhaustFlameClips = [];
    public SoundClip? brakeClip, indicatorClip, NOSClip, turboClip;
    public float maxBrakeSoundVolume = 0.25f;

    private static BKV_Settings? instance;

    public static BKV_Settings Instance => instance ??= Library.Current.Load<BKV_Settings>(Path);
}
