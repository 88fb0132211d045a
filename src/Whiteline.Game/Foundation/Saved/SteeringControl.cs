/*
 * Lists the choices that Saved.Steering can hold; Tilt is 0.
 */
namespace Whiteline.Game.Foundation;

public enum SteeringControl
{
    Tilt,
    Buttons,
}
