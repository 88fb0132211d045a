/*
 * Fills and shows the popups and toasts that sit over the menu's panels. The amounts are only
 * displayed here, and ResetUIInfo copies the stored balances to the top bar. A reward popup keeps
 * one callback from ShowReward until CloseReward runs it, while a toast needs no closing call
 * because its timer in toastTimers hides it.
 */
namespace Whiteline.Game.Menu;

// The popups and toasts that every part of the menu shares.
public sealed partial class MainMenuScript
{
    /// <summary>
    /// ShowToast plays this state on whichever toast it is given, so the animator of each one needs
    /// a state of this name.
    /// </summary>
    public const string ToastState = "NoInternet";

    private const float ToastSeconds = 2.3f;
    private const int CoinsCongratulation = 1;

    public SceneObject noInternetPanel = null!;

    public SceneObject congratulationCard = null!;
    public SceneObject[] congratulationChilds = [];
    public Label congPanelPlayerName = null!, comeBackCongPanelTxt = null!;
    public Label congratulationGoldTxt = null!, congratulationSilverTxt = null!;

    /// <summary>The popup that <see cref="GoToGenericReward"/> fills in.</summary>
    public SceneObject genericRewardPanel = null!;

    public Image genericRewardImg = null!;
    public Label genericRewardTxt = null!;
    public Picture[] rewardsSprites = [];
    public SceneObject freeCouns_Btn = null!;

    private readonly Dictionary<SceneObject, Routine> toastTimers = [];
    private Action? afterReward;

    public void ShowNoInternet() => ShowToast(noInternetPanel);

    public void GoToOutofResources(bool garage)
    {
        // Both conditions count: with the garage closed, even a true argument leads to the
        // OutOfCoins panel.
        if (garage && IsOpen(MenuPanel.Garage))
        {
            Hide(MenuPanel.BikePurchase, MenuPanel.OutOfCoins, MenuPanel.MagicBox);
            ShowToast(menuPanels[MenuPanel.NotEnoughCoinsToast]);
        }
        else Show(MenuPanel.OutOfCoins);
    }

    /// <param name="panelNo">Which of the <see cref="congratulationChilds"/> to show.</param>
    public void GoToCongratulationsPanel(int panelNo)
    {
        ShowAtOnce(MenuPanel.Congratulations);
        congratulationChilds.ShowOnly(panelNo);
        congPanelPlayerName.Text = Saved.PlayerName.Value;
        comeBackCongPanelTxt.Active = IsOpen(MenuPanel.ComeBack);
        ShowCardAnim(congratulationCard, noOfRotations: 1, maxSize: 2f);
    }

    public void GoToGoldAndSilverPanel(int goldAmount, int silverAmount)
    {
        congratulationGoldTxt.Show($"{goldAmount}");
        congratulationSilverTxt.Show($"{silverAmount}");
        GoToCongratulationsPanel(CoinsCongratulation);
    }

    public void CloseCongratulationPanel()
    {
        Hide(MenuPanel.Congratulations);
        ResetUIInfo();
        if (IsOpen(MenuPanel.ComeBack)) GoToMainMenu(MenuPanel.ComeBack);
    }

    /// <summary>
    /// Only fills the popup in; ShowReward is what activates it. The number is an index into
    /// rewardsSprites, so that array must keep the order of RewardPicture.
    /// </summary>
    public void GoToGenericReward(int rewardImgNo, int rewardAmount)
    {
        genericRewardImg.Picture = rewardsSprites[rewardImgNo];
        genericRewardTxt.Show($"{rewardAmount}");
        ResetUIInfo();
        freeCouns_Btn.Active = false;
    }

    /// <summary>Presents a reward that has been paid.</summary>
    public void ShowReward(RewardPicture picture, int amount, Action? closed = null)
    {
        GoToGenericReward((int)picture, amount);
        (genericRewardPanel.Active, afterReward) = (true, closed);
    }

    public void CloseReward()
    {
        genericRewardPanel.Active = false;
        // Once PayFreeCoins has withdrawn the offer, the button stays hidden here.
        freeCouns_Btn.Active = AreFreeCoinsOnOffer;
        afterReward?.Invoke();
        afterReward = null;
    }

    /// <summary>A toast that is asked for again stays for its whole time from then.</summary>
    private void ShowToast(SceneObject toast)
    {
        toast.Active = true;
        toast.Get<Animator>().Play(ToastState);
        // The old timer must go first, or it would cut the new showing short: asked for at 0 s and
        // again at 2 s, the toast would vanish at 2.3 s instead of 4.3 s.
        toastTimers.GetValueOrDefault(toast)?.Stop();
        toastTimers[toast] = Run(Delay(() => toast.Active = false, ToastSeconds));
    }
}
