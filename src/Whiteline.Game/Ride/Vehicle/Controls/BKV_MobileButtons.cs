namespace Whiteline.Game.Ride;

/// <summary>The ride's control panel: after every frame it turns the on-screen buttons and the tilt into the bike's inputs.</summary>
public sealed partial class BKV_MobileButtons : Component
{
    /// <summary>How quickly the automatic throttle opens in each gear, and under nitro.</summary>
    private static readonly float[] ThrottleRates = [0.2f, 0.4f, 0.6f, 0.8f, 0.9f, 1f];
    private const float ThrottleRateUnderNitro = 1.15f;

    public required BKV_UIController gasButton, brakeButton, leftButton, rightButton, NOSButton, headLightsButton;

    /// <summary>Marks where the brake sits while the bike is steered by tilt.</summary>
    public required SceneObject dummyBrakeButton;

    /// <summary>Names the steering keys while there are no steering buttons to carry them.</summary>
    public required SceneObject tiltHint;

    public bool brakeTutorial;

    private Vector3 originalPositionBrakeButton;
    private float gasInput, brakeInput;
    private bool DragRace;

    public static BKV_MobileButtons? ins { get => field.Alive(); private set; }

    // What the rider is doing, for the tutorials.
    public static bool brakeButtonbool { get; private set; }
    public static bool rightTurnBool { get; private set; }
    public static bool leftTurnBool { get; private set; }

    public BKV_CarControllerV3[] carControllers { get; private set; } = [];
    public BKV_CarControllerV3? Playercar { get => field.Alive(); private set; }

    /// <summary>Added to the player's nitro after a perfect start.</summary>
    public float startingBoost { get; set; }

    private static BKV_Settings BKVSettings => BKV_Settings.Instance;

    private static float gyroInput => Controls.Tilt * BKVSettings.gyroSensitivity;
    private float NOSInput => MathF.Max(1f, NOSButton.input * BKV_CarControllerV3.FullBoost);

    public static float GetInput(BKV_UIController? button) => button?.input ?? 0f;

    /// <summary>0 steers by buttons, 1 by tilt and 2 by a wheel.</summary>
    public static void ChangeController(int index)
    {
        if (index is >= 0 and <= 2)
            (BKVSettings.useAccelerometerForSteering, BKVSettings.useSteeringWheelForSteering) = (index == 1, index == 2);
    }

    public void TutorialSettings()
    {
        brakeButton.Active = brakeTutorial;
        brakeTutorial &= !brakeButton.pressing;
        NOSButton.Active = headLightsButton.Active = false;
    }

    protected override void OnCreate()
    {
        ins = this;
        DragRace = Saved.GameMode.Value == GameMode.Drag;
        canShow = Device.Current.SystemMemoryMegabytes > LeastMemoryForBlur && !VRamGet.LowEndDevice;
    }

    protected override void OnEnabled()
    {
        Listen(BKV_CarControllerV3.OnBKVPlayerSpawned, BKV_CarControllerV3_OnBKVSpawned);
        Listen(KX_PlayerHandler.OnFireBoostPicked, MotionBlurOn);
        Listen(KX_PlayerHandler.OnFireBoostOff, MotionBlurOff);
        Listen(CheckPoint.checkpointstart, chkpointEntered);
        Listen(CheckPoint.checkpointend, chkpointExt);

        // A bike may have spawned, or a fire boost ended, while the panel was hidden.
        Run(GetVehicles());
        if (KX_PlayerHandler.instance is not { FireBoostOn: true }) MotionBlurOff();
        insidePitlane = CheckPoint.insideCheckPoint;
    }

    protected override void OnStart()
    {
        camDistance = SmoothFollow.instance?.distance ?? 0f;
        brakeButtonbool = false;
        originalPositionBrakeButton = brakeButton.LocalPosition;
        if (BKVSettings.controllerType == BKV_Settings.ControllerType.Mobile) return;

        Log.Debug("start ************");
        new Entity[] { gasButton, brakeButton, leftButton, rightButton, NOSButton, headLightsButton, tiltHint }.SetActive(false);
        Enabled = false;
    }

    protected override void OnAfterFrame()
    {
        var byButtons = Saved.Steering.Value == SteeringControl.Buttons;
        GoldenNoS_Setings();
        ArrangeButtons(byButtons);
        ReadPedals();

        var steering = byButtons ? rightButton.input - leftButton.input : gyroInput;
        foreach (var controller in carControllers)
            if (controller.Alive() is { canControl: true, AIController: false }) Drive(controller, steering);
        if (Playercar is { } bike) ShowNitro(bike);
    }

    protected override void OnDisabled()
    {
        motionBlur.IsOn = false;

        // Nothing else would let go of a key that was down when the controls were hidden.
        Playercar?.steerInput = 0f;
        Playercar?.highBeamHeadLightsOn = false;
    }

    private void BKV_CarControllerV3_OnBKVSpawned(BKV_CarControllerV3 controller) => Run(GetVehicles());

    private IEnumerable<Wait> GetVehicles()
    {
        yield return Wait.PhysicsStep;
        carControllers = [.. Stage.FindAll<BKV_CarControllerV3>().OrderBy(controller => !controller.IsPlayers)];
        Playercar = carControllers.LastOrDefault(controller => controller.IsPlayers);
    }

    private void ArrangeButtons(bool byButtons)
    {
        leftButton.Active = rightButton.Active = byButtons && !DragRace;
        tiltHint.Active = !byButtons && !DragRace;
        brakeButton.LocalPosition = byButtons ? originalPositionBrakeButton : dummyBrakeButton.LocalPosition;
    }

    private void ReadPedals()
    {
        if (Saved.ManualThrottle.Value)
        {
            gasButton.Active = true;
            gasInput = gasButton.input;
        }
        else if (Playercar is { } bike)
        {
            var gear = Math.Min(bike.currentGear, ThrottleRates.Length - 1);
            var rate = bike.boostInput > 1f ? ThrottleRateUnderNitro : ThrottleRates[gear];
            gasInput = bike.changingGear || bike.brakeInput >= 1f ? 0f : gasInput.Blend(1f, rate * Clock.FrameTime);
        }

        brakeInput = brakeButton.input;
        if (Saved.OutOfFuel.Value) (gasInput, brakeInput) = (0f, 0.5f);
    }

    private void Drive(BKV_CarControllerV3 bike, float steering)
    {
        // A drag race works the throttle and the brake itself.
        if (!DragRace)
        {
            bike.gasInput = (gasInput + NOSInput - 1f).Clamp01();
            bike.brakeInput = brakeInput;
            bike.handbrakeInput = 0f;
        }

        bike.steerInput = DragRace ? 0f : Math.Clamp(steering, -1f, 1f);
        if (bike.IsPlayers) bike.boostInput = NOSInput + startingBoost;
        bike.highBeamHeadLightsOn = headLightsButton.pressing;

        brakeButtonbool = bike.brakeInput > 0f;
        rightTurnBool = bike.steerInput > 0f;
        leftTurnBool = bike.steerInput < 0f;
        Mode_Challenges.brakes |= brakeButtonbool;
    }
}
