namespace Whiteline.Game.Demos;

/// <summary>A way straight to the menu, past the loading screen.</summary>
public sealed class Test : Component
{
    public void MainMenu() => Stage.Load(SceneIndex.MainMenu);
}
