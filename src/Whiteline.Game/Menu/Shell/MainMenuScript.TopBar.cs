/*
 * Shows the stored name, coins, level and experience in the top bar, and swaps its back and
 * settings buttons. The labels are copies, so code that changes the stored values has to call
 * ResetUIInfo before the player sees them.
 */
namespace Whiteline.Game.Menu;

// The bar with the player's name, level and coins.
public sealed partial class MainMenuScript
{
    private const float ExperiencePerBar = 1000f;
    private const float CoinsEffectSeconds = 1.5f;

    public SceneObject topBarBackBtn = null!, topBarSettingsBtn = null!, topCoinsPanel = null!, coinsUpdateParticales = null!;
    public Label profileNameTxt = null!, goldCoinsTxt = null!, silverCoinsTxt = null!, playerLevelTxt = null!;
    public Image playerXPImage = null!;
    public readonly TokenBadges tokenBadges = new();

    public void TurnOnSettingsBtn() => (topBarBackBtn.Active, topBarSettingsBtn.Active) = (false, true);

    public void TurnOnBackBtn() => (topBarBackBtn.Active, topBarSettingsBtn.Active) = (true, false);

    public void ResetUIInfo()
    {
        profileNameTxt.Text = Saved.PlayerName.Value;
        goldCoinsTxt.Show($"{Saved.Gold.Value}");
        silverCoinsTxt.Show($"{Saved.Silver.Value}");
        playerLevelTxt.Show($"{Saved.PlayerLevel.Value}");
        // The bar is full at 1000 experience, so 250 gives a fill of 0.25.
        playerXPImage.Fill = Saved.Experience.Value / ExperiencePerBar;
        tokenBadges.Show();
    }

    /// <summary>
    /// Does nothing by itself when called: it has to be run as a routine, which hides the particles
    /// after 1.5 seconds.
    /// </summary>
    public IEnumerable<Wait> ShowCoinsUpdateEffect()
    {
        coinsUpdateParticales.Active = true;
        yield return Wait.Seconds(CoinsEffectSeconds);
        coinsUpdateParticales.Active = false;
    }
}
