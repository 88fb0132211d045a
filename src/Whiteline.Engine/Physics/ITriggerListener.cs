namespace Whiteline.Engine.Physics;

/// <summary>
/// An enabled component on a collider's object, or on its body's, that is told after each step what it overlaps.
/// Both sides are told. At least one of the two colliders must be a trigger, and at least one must have a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>In every step of an overlap after the first.</summary>
    void OnTriggerHeld(Collider other) { }

    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
