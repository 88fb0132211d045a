namespace Whiteline.Engine.Physics;

/// <summary>
/// An enabled component on a collider's object, or on its body's, that is told after each step what it touches.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(in Contact contact) { }

    /// <summary>In every step of a touch after the first.</summary>
    void OnContactHeld(in Contact contact) { }

    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnContactEnded(in Contact contact) { }
}
