namespace Whiteline.Game.Foundation;

/// <summary>Lets an animation switch its own object off at its end.</summary>
public sealed class GeneralAnimationScript : Component
{
    public void TurnOff() => Active = false;
}
