namespace Whiteline.Game.Ride;

/// <summary>The moving and notable parts of a bike's model, whose origin is on the ground midway between the wheels.</summary>
public sealed class BikeRig : Component
{
    public const float WheelRadius = 0.33f;

    private const float DiveDegrees = 2f;
    private const float ShieldFromInside = 0.15f;

    public required BikeLooks looks;
    public required BikeMeter meter;
    public required float wheelbase;

    /// <summary>The handlebar and fork. It rests unrotated and steers about its own y axis.</summary>
    public required SceneObject bikeHandle;

    public required SceneObject sprungBody, forkSlider, swingarm, frontWheel, rearWheel;

    /// <summary>Carries the shadow and the neon's pool of light.</summary>
    public required SceneObject footprint;

    /// <summary>The beam and its halo; off until it is wanted.</summary>
    public required SceneObject headLight;

    /// <summary>Where a first-person camera belongs.</summary>
    public required SceneObject eye;

    /// <summary>Each points the way the gas leaves.</summary>
    public required SceneObject[] exhausts;

    /// <summary>Dips the nose while "isStop" is set.</summary>
    public Animator brakeAnimator = null!;

    public RiderBody? rider;

    /// <summary>How far the nose dips under braking, 0 to 1.</summary>
    public float Dive { get; set; }

    /// <summary>How far each wheel is pushed up into the bike, in metres.</summary>
    public float FrontTravel { get; set; }

    public float RearTravel { get; set; }

    /// <summary>How far each end of the bike is raised on its springs, in metres, with the wheels left on the ground.</summary>
    public float FrontLift { get; set; }

    public float RearLift { get; set; }

    /// <summary>Turns both wheels as far as this distance along the road does.</summary>
    public void Roll(float metres)
    {
        var degrees = metres / WheelRadius * Scalar.ToDegrees;
        frontWheel.Rotate(degrees, 0f, 0f);
        rearWheel.Rotate(degrees, 0f, 0f);
    }

    /// <summary>For a camera at the eye, which the rider's head would block and the shield dazzle.</summary>
    public void ShowFromInside(bool inside)
    {
        rider?.FirstPerson = inside;
        var bubble = looks.shield.Get<MeshView>();
        bubble.Tint = bubble.Tint.WithAlpha(inside ? ShieldFromInside : 1f);
    }

    protected override void OnAfterFrame()
    {
        var (front, rear) = (FrontLift - wheelbase * Dive * DiveDegrees * Scalar.ToRadians, RearLift);
        sprungBody.LocalRotation = Quaternion.FromEuler((rear - front) / wheelbase * Scalar.ToDegrees, 0f, 0f);
        sprungBody.LocalPosition = Vector3.Up * ((front + rear) / 2f);
        forkSlider.LocalPosition = Vector3.Up * (FrontTravel - front);
        swingarm.LocalRotation = Quaternion.FromEuler((RearTravel - rear) / -rearWheel.LocalPosition.Z * Scalar.ToDegrees, 0f, 0f);

        // The footprint stays flat on the road through leans and wheelies.
        var heading = Quaternion.Facing(Object.Forward with { Y = 0f });
        footprint.Rotation = heading;
        footprint.Position = Object.ToWorld(Vector3.Forward * (-wheelbase / 2f))
            + heading.Turn(Vector3.Forward) * (wheelbase / 2f * Object.Scale.Z);
    }
}
