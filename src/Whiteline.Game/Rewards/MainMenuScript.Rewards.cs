namespace Whiteline.Game.Menu;

// What the menu holds for the reward panels.
public sealed partial class MainMenuScript
{
    /// <summary>The lucky draw's offer of a spin for a video.</summary>
    public Button? playAdButton;
}
