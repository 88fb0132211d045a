namespace Whiteline.Game.Rewards;

// The experience bar, and the level that a full one earns.
public sealed partial class GUI_GameOver
{
    public const int ExperiencePerLevel = 2000, LevelUpVideoSilver = 20;

    private const float FillGrowth = 50f, FillRoundSeconds = 0.035f;

    public Image xpFillBar = null!;
    public Label playerLevel = null!, newLevel = null!, xpText = null!;

    /// <summary>The level-up, which lingers for a moment after its claim panel has closed.</summary>
    public SceneObject screen04 = null!;
    public SceneObject MainXPPanel = null!, levelGained = null!;
    public Button playAdButton = null!;
    public Label failAdText = null!;

    private static int ExperienceInBar => Math.Min(Saved.Experience.Value, ExperiencePerLevel);

    /// <summary>Half the last score, doubled for each doubling that has been earned. It spends them.</summary>
    public static int CalculateExperiencePointsGained()
    {
        var points = Saved.HalfLastScore.Value * (Saved.DoubleCheck.Value ? 2 : 1) * (Saved.DoubleCoin.Value ? 2 : 1);
        Saved.DoubleCheck.Value = Saved.DoubleCoin.Value = false;
        return points;
    }

    /// <summary>Fills the bar, faster and faster, up to the experience held.</summary>
    public IEnumerable<Wait> SetPlayerLevel()
    {
        var held = ExperienceInBar;
        for (float fillAmountTemp = 0f, step = FillGrowth; fillAmountTemp < held; step += FillGrowth)
        {
            fillAmountTemp = fillAmountTemp.MoveToward(held, step);
            yield return Wait.Seconds(FillRoundSeconds);
            ShowExperience((int)fillAmountTemp);
        }

        slideSound.Play();
        if (held < ExperiencePerLevel) yield break;

        levelUpSound.Play();
        newLevel.Text = $"{Saved.PlayerLevel.Value + 1}";
        screen04.Active = MainXPPanel.Active = true;
    }

    public void ClaimXP()
    {
        TakeLevel();
        CloseXPDialog();
    }

    public void WatchVideoAD()
    {
        Analytics.Send("LevelUp_Rewarded_Buttonpressed_v1292");
        if (AdsManager.Instance is not { } ads)
        {
            VorlaFailed();
            return;
        }

        ads.ShowRewardedAD(Vorlareward);
        Analytics.Send("LevelUp_Rewarded_Start_v1292");
    }

    public void VorlaFailed()
    {
        playAdButton.Interactable = false;
        (failAdText.Text, failAdText.Active) = ("SORRY! AD not available at this time", true);
    }

    public void CloseXPDialog()
    {
        MainXPPanel.Active = false;
        Run(HideXPPanel());
    }

    public IEnumerable<Wait> HideXPPanel()
    {
        yield return Wait.Seconds(2.5f);
        screen04.Active = false;
        ShowButons();
    }

    private void Vorlareward()
    {
        AddSilverCoin();
        ClaimXP();
    }

    private void AddSilverCoin()
    {
        Analytics.Send("LevelUp_Rewarded_Complete_v1292");
        screen04.Active = false;
        Saved.Silver.Value += LevelUpVideoSilver;
    }

    private void ShowExperience(int points)
    {
        xpFillBar.Fill = points / (float)ExperiencePerLevel;
        xpText.Show($"{points} / {ExperiencePerLevel} XP");
    }

    private void TakeLevel()
    {
        if (Saved.Experience.Value < ExperiencePerLevel) return;
        Saved.Experience.Value -= ExperiencePerLevel;
        playerLevel.Text = $"{++Saved.PlayerLevel.Value}";
        levelGained.Active = true;

        // A ride grants one level, however much it earned. The rest is kept for the rides to come.
        ShowExperience(ExperienceInBar);
        if (ExperienceInBar == ExperiencePerLevel) xpText.Text = "Level up next ride";
    }
}
