namespace Whiteline.Tests.Game.Menu;

/// <summary>A test in the real menu scene, on its main panel.</summary>
public abstract class MenuTest : WorldTest
{
    protected static readonly DateTime Today = new(2027, 3, 1, 12, 0, 0);

    private readonly EventLog analytics = new();

    protected static MainMenuScript Menu => MainMenuScript.ins!;

    /// <summary>The names of the analytics events sent so far.</summary>
    protected List<string> Events => analytics.Names;

    /// <param name="arrange">Sets the saved values that the menu starts from.</param>
    /// <param name="device">The machine that the game runs on, when it matters.</param>
    /// <param name="profile">The store of a save, if the test is about saving.</param>
    protected void Open(Action? arrange = null, Device? device = null, Store? profile = null)
    {
        var services = LocalServices.Build(_ => true, _ => true) with { Analytics = analytics };
        Relaunch(new Host { Now = () => Today, Services = services, Device = device ?? new(), Store = profile ?? new() },
            [.. GameScenes.All]);
        Frames(3);
        (Saved.RideTutorialDone.Value, Saved.JustLaunched.Value) = (true, false);
        arrange?.Invoke();
        Revisit();
    }

    protected void Revisit()
    {
        Stage.Load(SceneIndex.MainMenu);
        Play(2.5f);
    }

    protected void OpenModes()
    {
        Menu.GoToModesPanel(MenuPanel.Main);
        Play(1.5f);
    }
}
