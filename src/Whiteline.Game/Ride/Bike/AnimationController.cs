namespace Whiteline.Game.Ride;

/// <summary>Chooses the rider's animation state from the bike's speed and roll.</summary>
public abstract class AnimationController : Component
{
    private const float MovingOff = 1f, Rolling = 2f, UnderWay = 4f;
    private const float SettleFade = 0.3f, CruiseFade = 0.5f;
    private const float TuckFromSpeed = 25f, TuckToSpeed = 75f, FullSpeedTuck = 0.6f;

    /// <summary>The degrees of roll that the lean clips span.</summary>
    private const float FullLean = 10f;

    protected const float LeanFade = 0.05f;

    /// <summary>The bike's body; by default the nearest above the rider.</summary>
    public Body? parentRigidbody;

    private Animator playerAnimator = null!;
    private BKV_CarControllerV3? bike;
    private float currentVelocity;
    private bool isBrakeApplied;

    /// <summary>The bike's roll in 0..360 degrees; small angles lean left.</summary>
    private float _angle;

    protected RiderBody Rider { get; private set; } = null!;

    /// <summary>How many degrees the bike leans to one side, beyond the first; null unless it leans that way.</summary>
    protected float? RightLean => _angle is > 271f and < 359f ? 359f - _angle : null;

    protected float? LeftLean => _angle is > 1f and < 89f ? _angle - 1f : null;

    public void OnBrake(bool isBrake) => isBrakeApplied = isBrake;

    protected override void OnStart()
    {
        (playerAnimator, Rider) = (Object.Get<Animator>(), Object.Get<RiderBody>());
        parentRigidbody ??= Object.FindAbove<Body>();
        bike = Object.FindAbove<BKV_CarControllerV3>();
    }

    protected override void OnFrame()
    {
        // In the pit lane the body is frozen, and only the switched-off controller is told how fast the bike rolls.
        currentVelocity = bike is { Enabled: false }
            ? bike.speed / BKV_CarControllerV3.KmhPerMetrePerSecond
            : parentRigidbody?.Velocity.Length() ?? 0f;
        _angle = Object.Parent!.Euler.Z.Wrap(360f);
        Rider.SpeedTuck = bike is { _boostInput: > 1f } ? 1f : FullSpeedTuck * currentVelocity.Between(TuckFromSpeed, TuckToSpeed);
        ChooseState();
        PlaceHands();
    }

    protected virtual void PlaceHands() { }

    private void ChooseState()
    {
        if (RightLean is { } right) playerAnimator.Hold("RightTurn", right / FullLean, LeanFade);
        else if (LeftLean is { } left) playerAnimator.Hold("LeftTurn", left / FullLean, LeanFade);
        else if (currentVelocity < MovingOff) playerAnimator.Play("Idle", SettleFade);
        else if (currentVelocity < Rolling) playerAnimator.Play("acc", SettleFade);
        else if (currentVelocity < UnderWay || isBrakeApplied) playerAnimator.Play("InSpeed", SettleFade);
        else if (_angle is > 0f and < 1f or > 359.1f and < 359.9f) playerAnimator.Play("InSpeedCont", CruiseFade);

        // A bike that is set going dead upright, as after a revive, must not carry its rider off with a foot down.
        else if (playerAnimator.State != "InSpeedCont") playerAnimator.Play("InSpeed", SettleFade);
    }
}
