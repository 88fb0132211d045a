/*
 * Lists the choices that Saved.Difficulty can hold; Easy is 0.
 */
namespace Whiteline.Game.Foundation;

public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
