/*
 * Ranks the drag classes upwards from None, which is 0.
 */
namespace Whiteline.Game.Foundation;

public enum DragClass
{
    None,
    Beginner,
    Expert,
    Pro,
}
