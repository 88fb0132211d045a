namespace Whiteline.Game.Road;

/// <summary>A trigger along the edge of the road that turns a bike away before it can hit the rail.</summary>
public sealed class KX_BarrierCollisionProtector : Component, ITriggerListener
{
    public enum CollisionSide
    {
        Left,
        Right,
    }

    private const float Push = 50f;

    public required CollisionSide collisionSide;

    void ITriggerListener.OnTriggerEntered(Collider other) => TurnAway(other, stopsDrift: true);

    void ITriggerListener.OnTriggerHeld(Collider other) => TurnAway(other, stopsDrift: other.Owner.Tag == Tags.Enemy);

    private void TurnAway(Collider other, bool stopsDrift)
    {
        if (other.Body is not { Object.Tag: Tags.Player or Tags.Enemy } bike) return;

        bike.AddAcceleration(bike.Object.Right * (collisionSide == CollisionSide.Right ? -Push : Push));
        if (stopsDrift) bike.Velocity = bike.Velocity with { X = 0f };
        bike.AngularVelocity = new(bike.AngularVelocity.X, 0f, 0f);
    }
}
