namespace Whiteline.Game.Ride;

// What shows of the riding: lean, handlebar, the rider's hands and the camera's answer to a gear change.
public sealed partial class BKV_CarControllerV3
{
    private const float SettledLean = 10f;
    private const float HandlebarDegrees = 15f;
    private const float StoppieSpeed = 70f;
    private const float RestingFieldOfView = 60f;

    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    /// <summary>The object that carries the model and leans; the body below it stays upright.</summary>
    public SceneObject? playerBike;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100f;

    /// <summary>Further degrees of lean that follow the steering at once, as a rider throws the bike into a lane change.</summary>
    public float flickLean;

    /// <summary>A model that turns with the front wheels, for a vehicle that has one in place of a handlebar.</summary>
    public SceneObject? SteeringWheel;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 3f;

    private BikeRig? rig;
    private Quaternion? orgSteeringWheelRot;
    private float handlebarAngle, flick;

    /// <summary>The steering, smoothed over about a third of a second.</summary>
    public float tempSteerInput { get; private set; }

    private Animator? HandsAnim => rig?.rider?.handsAnimator;
    private Animator? HandANimClutch => rig?.rider?.clutchAnimator;
    private Animator? BikeBrakeAnim => rig?.brakeAnimator;

    /// <summary>Makes that model the one whose wheels, handlebar and rider move.</summary>
    public void Mount(BikeRig model)
    {
        rig = model;
        FrontLeftWheelCollider.wheelModel = FrontRightWheelCollider.wheelModel = model.frontWheel;
        RearLeftWheelCollider.wheelModel = RearRightWheelCollider.wheelModel = model.rearWheel;
    }

    private void TurnHandlebar()
    {
        handlebarAngle = handlebarAngle.Blend(steerInput * HandlebarDegrees, Clock.FrameTime / 0.1f);
        rig?.bikeHandle.LocalRotation = Quaternion.Around(Vector3.Up, handlebarAngle);
    }

    private void TurnSteeringWheel()
    {
        if (SteeringWheel is null) return;

        orgSteeringWheelRot ??= SteeringWheel.LocalRotation;
        var axis = Vector3.Zero.WithElement((int)steeringWheelRotateAround, 1f);
        var degrees = FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier;
        SteeringWheel.LocalRotation = orgSteeringWheelRot.Value * Quaternion.Around(axis, degrees);
    }

    private void Lean()
    {
        tempSteerInput = tempSteerInput.Blend(steerInput, 3f * Clock.FrameTime);
        flick = flick.Blend(steerInput * speed.Between(0f, highspeedsteerAngleAtspeed), 9f * Clock.FrameTime);

        if (!AIController)
        {
            KX_GamePlayHandler.Instance?.isWheelingButton = MathF.Abs(tempSteerInput) <= 0.1f;
            if (WheelingController.isWheeling) return;
        }

        var lean = Quaternion.Around(Vector3.Forward, -SettledLean * tempSteerInput - flickLean * flick);
        playerBike?.LocalRotation = playerBike.LocalRotation.TurnToward(lean, rotationSpeed * Clock.FrameTime);
    }

    private void AnimateRider()
    {
        var brakesFully = brakeInput >= 1f;
        var standsOnNose = brakesFully && speed > StoppieSpeed;
        if (changingGear || !brakesFully) HandsAnim?.Set("isIncreaseSpeed", !changingGear);
        if (standsOnNose || !(changingGear || brakesFully)) HandsAnim?.Set("isbrake", standsOnNose);
        BikeBrakeAnim?.Set("isStop", standsOnNose);
    }

    private void EaseFieldOfView()
    {
        if (!IsPlayers || SmoothFollow.instance?.cam is not { } cam) return;

        var rate = (dragrace, changingGear) switch
        {
            (true, _) when DragRace.RaceStarted == DragRace.Racing => changingGear ? 12f : 5f,
            (false, true) when boostInput < BoostThreshold => 9f,
            _ => 0f,
        };
        cam.FieldOfView = cam.FieldOfView.Blend(RestingFieldOfView, rate * Clock.FrameTime);
    }
}
