namespace Whiteline.Game.Menu;

// The magic box's panel, and the one that presents its prize.
public sealed partial class MainMenuScript
{
    private const float UnclaimedAlpha = 0.5f;

    /// <summary>One of each for every <see cref="BoxPrize"/> but the first.</summary>
    public SceneObject[] mb_Rewards01Cards = [], mb_RewardPanels = [];

    /// <summary>The pictures on the cards, which are faint until their prize is within reach.</summary>
    public List<Image> mb_CardPictures = [];

    /// <summary>The bike on its card and on its prize panel.</summary>
    public Image mb_CardCarImg = null!, mb_RewardCarImg = null!;

    public Label mb_RewardsText = null!, mb_RewardGoldTxt = null!, noOfMBObtainedTxt = null!;
    public SceneObject mb_HeadingTxt = null!, mb_CongratulationsTxt = null!, mb_ClaimRewardBtn = null!, mb_scollRectShine = null!;

    /// <summary>One for each box that is needed, shown when it has been found.</summary>
    public SceneObject[] mb_FoundMarks = [];

    private MagicBox Box =>
        new([.. BikeRecords.Select(bike => new MagicBox.Bike(bike.Stored, bike.title, bike.carBodyPaints.Length))]);

    public void GoToMagicBoxPanel()
    {
        if (IsOpen(MenuPanel.MagicBox)) return;

        ShowPanelOpeningEffect();
        PlayBtnSound(MenuSound.Reveal);
        if (MagicBox.Waiting == BoxPrize.None) Box.SetMagicBoxRewards();
        ShowMagicBoxRewards(Box.Prize, Box.NextBike ?? 0);
        mb_RewardGoldTxt.Show($"{MagicBox.Gold}");
        ShowMagicBoxState(justClaimed: false);
        Show(MenuPanel.MagicBox);
    }

    public void ClaimMagicBox()
    {
        if (Box.Claim() is not { } haul) return;

        ShowMagicBoxRewards(haul.Prize, haul.Bike);
        mb_RewardPanels.ShowOnly((int)haul.Prize - 1);
        (mb_RewardsText.Text, mb_RewardCarImg.Picture) = (haul.Text, mb_CardCarImg.Picture);
        ShowAtOnce(MenuPanel.MagicBoxReward);
        ResetUIInfo();
    }

    public void CloseMagicBoxRewardPanel()
    {
        Hide(MenuPanel.MagicBoxReward);
        ShowMagicBoxState(justClaimed: true);
    }

    private void ShowMagicBoxRewards(BoxPrize prize, int bike)
    {
        mb_Rewards01Cards.ShowOnly((int)prize - 1);
        mb_CardCarImg.Picture = KX_GlobalControl.Instance?.carImg[bike];
    }

    private void ShowMagicBoxState(bool justClaimed)
    {
        var found = Saved.MagicBoxes.Value;
        noOfMBObtainedTxt.Show($"{found}/{MagicBox.BoxesNeeded}");
        mb_FoundMarks.ShowFirst(found);

        (mb_HeadingTxt.Active, mb_CongratulationsTxt.Active) = (!justClaimed, justClaimed);
        mb_ClaimRewardBtn.Active = mb_scollRectShine.Active = MagicBox.IsFull;
        foreach (var picture in mb_CardPictures) picture.Alpha = justClaimed || MagicBox.IsFull ? 1f : UnclaimedAlpha;
    }
}
