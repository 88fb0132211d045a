namespace Whiteline.Game.Ride;

/// <summary>Animates the player's rider, whose hands can be sent elsewhere than the grips, and a steering arrow if there is one.</summary>
public sealed class PlayerAnimationController : AnimationController
{
    private const float FullArrow = 40f, ArrowFade = 0.5f;

    public Animator? directionCurve;
    public SceneObject? IK_rightHandTarget, IK_leftHandTarget;
    public int IK_rightWeight = 1, IK_leftWeight = 1;

    public void DirectionArrow()
    {
        if (RightLean is { } right) directionCurve?.Hold("RightSteer", right / FullArrow, LeanFade);
        else if (LeftLean is { } left) directionCurve?.Hold("LeftSteer", left / FullArrow, LeanFade);
        else directionCurve?.Play("Idle", ArrowFade);
    }

    protected override void PlaceHands()
    {
        if (IK_rightHandTarget is not null) (Rider.rightGrip, Rider.RightHold) = (IK_rightHandTarget, IK_rightWeight);
        if (IK_leftHandTarget is not null) (Rider.leftGrip, Rider.LeftHold) = (IK_leftHandTarget, IK_leftWeight);
    }
}
