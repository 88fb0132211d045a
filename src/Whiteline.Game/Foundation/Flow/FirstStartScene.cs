namespace Whiteline.Game.Foundation;

/// <summary>A quick way to the menu, for a first scene that wants no splash.</summary>
public sealed class FirstStartScene : Component
{
    private const float Delay = 0.5f;

    protected override void OnStart() => After(Delay, () => Stage.Load(SceneIndex.MainMenu));
}
