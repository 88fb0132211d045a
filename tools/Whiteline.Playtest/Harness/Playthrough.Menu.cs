namespace Whiteline.Playtest.Harness;

// Getting about in the menu.
public sealed partial class Playthrough
{
    public bool IsOpen(MenuPanel panel) => MainMenuScript.ins?.IsOpen(panel) == true;

    /// <summary>Waits for a panel to open and come to rest.</summary>
    public void WaitForPanel(MenuPanel panel)
    {
        WaitUntil(() => IsOpen(panel), what: $"the panel {panel}");
        Wait(0.6f);
    }

    /// <summary>Goes from the greeting of a launch to the main panel.</summary>
    public void TapToPlay()
    {
        Click("Tap to play", seconds: 10f);
        WaitForMainPanel();
    }

    /// <summary>Waits for the main panel, and sends away whatever pops up over it.</summary>
    public void WaitForMainPanel()
    {
        WaitUntil(() => IsOpen(MenuPanel.Main) && !IsOpen(MenuPanel.LoadingCover), what: "the main panel");
        Wait(1f);
        for (var popups = 0; popups < 3 && !TryWaitUntil(() => CanClick("Main panel/Ride"), 2f); popups++) Press(Key.Escape);
    }

    /// <summary>Goes from the main panel through the garage to the modes.</summary>
    public void OpenModes()
    {
        Click("Main panel/Ride");
        WaitForPanel(MenuPanel.Garage);
        Wait(1f);
        Press(Key.Enter);
        WaitForPanel(MenuPanel.Modes);
    }

    /// <summary>Clicks a mode's card, or the lock on it, after scrolling to it.</summary>
    public void ClickMode(ModeChoice mode)
    {
        var card = MainMenuScript.ins!.modeButtonsObj.First(card => card.mode == mode).button;
        ScrollTo(card);
        Wait(0.5f);
        Click(Canvas.ToPixel(card.Rect.CanvasArea.Centre));
    }
}
