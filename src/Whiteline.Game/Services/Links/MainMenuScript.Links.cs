/*
 * Menu buttons that send the player out of the game take their addresses from LinkSettings. The
 * store and privacy buttons go through OpenIfOnline and do nothing without a network, while
 * GoToRateusPanel and MoreGames call OpenURL with no such check here.
 */
namespace Whiteline.Game.Menu;

// The menu's buttons that lead out of the game.
public sealed partial class MainMenuScript
{
    public ShareNetwork shareScript = null!;

    public void RateUS() => OpenIfOnline(LinkSettings.Current.StorePage);

    public void GoToRateusPanel()
    {
        OpenURL(LinkSettings.Current.StorePage);
        PlayBtnSound(MenuSound.CardTurn);
    }

    public void CloseRateUSPanel() => Hide(MenuPanel.RateUs);

    public void MoreGames() => OpenURL(LinkSettings.Current.DeveloperPage);

    public void PrivacyPolicyLink() => OpenIfOnline(LinkSettings.Current.PrivacyPolicy);

    public void ShareGameButton() => shareScript.shareText();

    private void OpenIfOnline(string link)
    {
        if (IsInternetConnection()) OpenURL(link);
    }
}
