namespace Whiteline.Game.Ride;

/// <summary>
/// Poses the jointed rider, whose origin is between the hips. Animators and the ride set a few amounts, each 0 to 1 unless
/// it says otherwise, and the limbs follow so that hands stay on the grips and boots on the pegs.
/// </summary>
public sealed class RiderBody : Component
{
    public const float Spine = 0.47f;
    public const float HalfShoulders = 0.185f;
    public const float HalfHips = 0.1f;

    private const float Responsiveness = 7f;
    private static readonly Vector3 AnkleFromPeg = new(0.015f, 0.085f, -0.075f);

    public required SceneObject pelvis, torso, head;
    public required Limb leftArm, rightArm, leftLeg, rightLeg;
    public required SceneObject leftGrip, rightGrip, leftPeg, rightPeg;

    /// <summary>How far the back leans forward, in degrees, at ease and flat out.</summary>
    public required float restPitch, tuckPitch;

    /// <summary>How far the toes point down, in degrees.</summary>
    public required float toePitch;

    /// <summary>The right hand answers "isIncreaseSpeed" and "isbrake", and the left "isClutch".</summary>
    public Animator handsAnimator = null!, clutchAnimator = null!;

    private float tuck, lean, hang, age;

    /// <summary>The crouch of the riding state, and what speed and nitro add to it.</summary>
    public float Crouch { get; set; }

    public float SpeedTuck { get; set; }

    /// <summary>From -1, hanging off to the left, to 1.</summary>
    public float Lean { get; set; }

    public float FootDown { get; set; }

    /// <summary>From -1, on the brake lever, to 1.</summary>
    public float Throttle { get; set; }

    public float Clutch { get; set; }

    /// <summary>How firmly each hand keeps to its grip.</summary>
    public float LeftHold { get; set; } = 1f;

    public float RightHold { get; set; } = 1f;

    /// <summary>At 1 the rider has let go of the bike, with limbs flung out.</summary>
    public float Thrown { get; set; }

    /// <summary>Runs on as the flung limbs swing.</summary>
    public float Flail { get; set; }

    /// <summary>Shows the arms only, for a camera that is inside the helmet.</summary>
    public bool FirstPerson
    {
        get => !head.Active;
        set => head.Active = torso.Active = leftArm.Upper.Active = rightArm.Upper.Active = !value;
    }

    public void Pose()
    {
        // Breathing at rest, and the wind's buffeting at speed, keep the figure from looking like a statue.
        var unrest = 0.7f * MathF.Sin(age * 1.9f) + SpeedTuck * 0.9f * MathF.Sin(age * 17f) * MathF.Sin(age * 5.3f);
        var pitch = (restPitch.Blend(tuckPitch, Math.Max(tuck, hang)) + Math.Min(0f, tuck) * 14f + unrest).Blend(5f, Thrown);
        var hips = new Vector3(lean * 0.07f, hang * 0.04f, -0.05f * Math.Max(0f, tuck));
        var back = Quaternion.FromEuler(0f, 0f, -lean * 13f) * Quaternion.FromEuler(pitch, lean * 5f, 0f);
        (pelvis.LocalPosition, pelvis.LocalRotation) = (hips, Quaternion.FromEuler(pitch * 0.45f, 0f, -lean * 7f));
        (torso.LocalPosition, torso.LocalRotation) = (hips, back);

        // The head stays nearly level and looks into the turn.
        head.LocalPosition = hips + back.Turn(new(0f, Spine + 0.05f, 0.01f));
        head.LocalRotation = Quaternion.FromEuler(pitch * 0.14f + hang * 16f, lean * 12f + unrest * 1.5f, lean * 9f);

        PoseArm(leftArm, -1f, leftGrip, hips, back, -Clutch * 22f);
        PoseArm(rightArm, 1f, rightGrip, hips, back, -Throttle * 16f);
        PoseLeg(leftLeg, -1f, leftPeg, hips, FootDown);
        PoseLeg(rightLeg, 1f, rightPeg, hips, 0f);
    }

    protected override void OnAfterFrame()
    {
        var step = 1f - MathF.Exp(-Responsiveness * Clock.FrameTime);
        age += Clock.FrameTime;
        tuck = tuck.Blend(Math.Min(1f, Crouch + SpeedTuck) + Math.Min(0f, Throttle), step);
        lean = lean.Blend(Lean, step);
        hang = hang.Blend(Object.Forward.Y.Between(0.08f, 0.4f) * (1f - Thrown), step);
        Pose();
    }

    private void PoseArm(Limb arm, float side, SceneObject grip, Vector3 hips, Quaternion back, float twist)
    {
        var shoulder = hips + back.Turn(new(side * HalfShoulders, Spine - 0.035f, 0.01f));
        var flung = shoulder + new Vector3(side * 0.33f, 0.25f + 0.2f * MathF.Sin(Flail + side), 0.2f * MathF.Cos(Flail * 1.3f - side));
        var loose = Math.Max(Thrown, 1f - (side < 0f ? LeftHold : RightHold));
        var hand = Object.ToLocal(grip.Position).Blend(flung, loose);
        var gripping = Object.Rotation.Inverted * grip.Rotation * Quaternion.FromEuler(twist, 0f, 0f);
        var turn = gripping.Blend(Quaternion.Facing(hand - shoulder), loose);
        arm.Reach(shoulder, hand - turn.Turn(new(0f, -0.018f, 0.06f)), new(side * 0.9f, -0.7f, -0.35f), turn);
    }

    private void PoseLeg(Limb leg, float side, SceneObject peg, Vector3 hips, float down)
    {
        var mirror = new Vector3(side, 1f, 1f);
        var onRoad = new Vector3(side * 0.33f, 0.125f - Object.LocalPosition.Y, 0.1f);
        var flung = new Vector3(side * 0.26f, -0.7f + 0.08f * MathF.Sin(Flail * 1.2f + side), 0.25f * MathF.Sin(Flail - side * 1.4f));
        var ankle = (Object.ToLocal(peg.Position) + AnkleFromPeg * mirror).Blend(onRoad, down).Blend(flung, Thrown);

        // The inside knee reaches for the road.
        var splay = 0.33f + 0.7f * Math.Max(0f, lean * side);
        var boot = Quaternion.FromEuler(toePitch.Blend(12f, down), side * 9f, 0f);
        leg.Reach(hips + new Vector3(side * HalfHips, 0f, 0f), ankle, new(side * splay, 0.45f, 1f), boot);
    }
}
