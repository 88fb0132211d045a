namespace Whiteline.Game.Foundation;

/// <summary>Lets an animation start and end a gleam that moves by itself while it is switched on.</summary>
public sealed class Shine : Component
{
    public required SceneObject flareTween;

    public void ShineStart() => flareTween.Active = true;

    public void EndShine() => flareTween.Active = false;
}
