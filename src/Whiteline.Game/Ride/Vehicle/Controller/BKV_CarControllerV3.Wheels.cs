namespace Whiteline.Game.Ride;

// How torque, steering and braking are shared out among the wheels, and the electronic aids that trim them.
public sealed partial class BKV_CarControllerV3
{
    private const float RearBrakeShare = 0.5f, HandbrakeShare = 1.5f;

    public enum WheelType
    {
        FWD,
        RWD,
        AWD,
        BIASED,
    }

    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>Per cent to the rear, when the drive is biased.</summary>
    public float biasedWheelTorque = 100f;
    public float engineTorque = 2000f, brakeTorque = 5000f;

    public BKV_WheelCollider[] ExtraRearWheelsCollider = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;

    /// <summary>Anti-lock brakes, traction control and stability braking. The highway behaviour switches all three off.</summary>
    public bool ABS, TCS, ESP;

    /// <summary>The slip at which each steps in.</summary>
    public float ABSThreshold = 0.35f, TCSThreshold = 0.25f, ESPThreshold = 0.25f;
    public float TCSStrength = 1f, ESPStrength = 0.25f;

    private float frontSlip, rearSlip;

    public bool ABSAct { get; private set; }
    public bool TCSAct { get; private set; }
    public bool ESPAct => underSteering || overSteering;
    public bool underSteering => ESP && MathF.Abs(frontSlip) >= ESPThreshold;
    public bool overSteering => ESP && MathF.Abs(rearSlip) >= ESPThreshold;

    private void DriveWheels()
    {
        frontSlip = FrontLeftWheelCollider.wheelCollider.SidewaysSlip + FrontRightWheelCollider.wheelCollider.SidewaysSlip;
        rearSlip = RearLeftWheelCollider.wheelCollider.SidewaysSlip + RearRightWheelCollider.wheelCollider.SidewaysSlip;
        ABSAct = TCSAct = false;

        // Nitro gets a bike to its top speed sooner, but only a drag race lets it go past.
        var pulls = (speed <= maxspeed && engineRunning) || KX_GamePlayHandler.dragRacing;
        var torque = pulls ? engineTorque * (1f - clutchInput) * _boostInput * _gasInput * direction : 0f;
        foreach (var wheel in allWheelColliders)
        {
            var (tyre, isFront) = (wheel.wheelCollider, IsFront(wheel));
            var gearing = gears.TorqueFactor(currentGear, wheel.wheelRPMToSpeed * direction);
            tyre.MotorTorque = torque * gearing * TorqueShare(wheel) * ControlTraction(tyre);
            tyre.SteerAngle = isFront ? steerAngle * Math.Clamp(_steerInput, -1f, 1f) : 0f;

            if (handbrakeInput <= HandbrakeThreshold) tyre.BrakeTorque = brakeTorque * BrakeShare(tyre, isFront);
            else if (!isFront) tyre.BrakeTorque = HandbrakeShare * brakeTorque * handbrakeInput;
        }
    }

    private float TorqueShare(BKV_WheelCollider wheel)
    {
        if (Array.IndexOf(ExtraRearWheelsCollider, wheel) >= 0) return applyEngineTorqueToExtraRearWheelColliders ? 1f : 0f;

        var rearShare = _wheelTypeChoise switch
        {
            WheelType.FWD => 0f,
            WheelType.RWD => 1f,
            WheelType.AWD => 0.5f,
            _ => biasedWheelTorque / 100f,
        };
        return IsFront(wheel) ? 1f - rearShare : rearShare;
    }

    /// <summary>The share of its torque that a tyre is left with.</summary>
    private float ControlTraction(Wheel tyre)
    {
        var excess = tyre.ForwardSlip * direction - TCSThreshold;
        if (!TCS || excess <= 0f) return 1f;

        TCSAct = true;
        return 1f - (excess * TCSStrength).Clamp01();
    }

    private float BrakeShare(Wheel tyre, bool isFront)
    {
        // The brake lets go for a step whenever the tyre nears the end of its grip.
        if (ABS && -tyre.ForwardSlip * direction >= ABSThreshold)
        {
            ABSAct = true;
            return 0f;
        }

        // The axle that still grips is braked, to pull the sliding one back into line.
        var steadying = (isFront ? overSteering : underSteering) ? ESPStrength : 0f;
        return MathF.Max(steadying, _brakeInput * (isFront ? 1f : RearBrakeShare));
    }

    private bool IsFront(BKV_WheelCollider wheel) => wheel == FrontLeftWheelCollider || wheel == FrontRightWheelCollider;
}
