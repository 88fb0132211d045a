namespace Whiteline.Game.Road;

/// <summary>The trigger of a lane that the police have closed. Riding into it sends their car and barrier flying.</summary>
public sealed class ViolationLane : Component
{
    /// <summary>Where something is knocked to, in its parent, how long that takes, and how high it flies.</summary>
    public readonly record struct Knock(Vector3 Position, Vector3 Euler, float Seconds, float Height = 0f);

    public required SceneObject PoliceCar, Barrier;
    public required Knock policeKnock, barrierKnock;

    private Vector3 PoliceTransform, BarrierTransform;

    public void CarCollided()
    {
        CarReset();
        Play(PoliceCar, policeKnock);
        Play(Barrier, barrierKnock);
        Analytics.Send("HitVoilationLane_v1292");
    }

    public void CarReset()
    {
        PoliceCar.StopTweens();
        Barrier.StopTweens();
        (PoliceCar.LocalPosition, PoliceCar.LocalRotation) = (PoliceTransform, Quaternion.Identity);
        (Barrier.LocalPosition, Barrier.Rotation) = (BarrierTransform, Quaternion.Identity);
    }

    protected override void OnCreate() => (PoliceTransform, BarrierTransform) = (PoliceCar.LocalPosition, Barrier.LocalPosition);

    private static void Play(SceneObject target, Knock knock)
    {
        var from = target.LocalPosition;
        Tween.Over(target, knock.Seconds, progress =>
        {
            var arc = 4f * progress * (1f - progress);
            target.LocalPosition = Vector3.Lerp(from, knock.Position, progress) + Vector3.Up * (knock.Height * arc);
            target.LocalEuler = knock.Euler * progress;
        });
    }
}
