namespace Whiteline.Game.Rewards;

// The score lines, the coins that each of them pays, and the doubling of either.
public sealed partial class GUI_GameOver
{
    /// <summary>What an offer multiplies the coins by.</summary>
    public int rand_ = 2;

    public SceneObject scoreLine = null!;
    public Label totalScore = null!, distanceCovered = null!, nearMisses = null!, overspeedTime = null!, wrongwayTime = null!;
    public Label nearMissTitle = null!, overSpeedTitle = null!, wrongWayTitle = null!;

    /// <summary>A drag race counts its perfect start on the wrong-way line, which needs an icon that is no warning.</summary>
    public Image? wrongWayIcon;

    public Picture? perfectStartIcon;
    public Label distanceCoveredBonus = null!, nearMissesBonus = null!, overspeedTimeBonus = null!, wrongwayTimeBonus = null!;
    public Label totalMoneyBonus = null!;
    public CountAnimation totalScoreCount = null!, totalMoneyCount = null!;

    // The figures on the offer to double the coins.
    public Label? totalCoins, doubleCoins, totalCoins2xPanel;
    public CountAnimation? doubleMoneyCount;

    /// <summary>The gold that this ride earned, before any doubling.</summary>
    public int TotalMoney { get; private set; }

    /// <summary>Adds the ride's score to the total a second time, as the reward for sharing it.</summary>
    public void DoubleScore()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;
        CountUp(totalScore, totalScoreCount, bike.score, bike.score * 2f);
        if (Earns) Saved.TotalScore.Value += (int)bike.score;
    }

    public void DoubleCoin()
    {
        CountUp(totalMoneyBonus, totalMoneyCount, TotalMoney, TotalMoney * rand_);
        if (Earns) Saved.Gold.Value += TotalMoney * (rand_ - 1);
    }

    private static void CountUp(Label label, CountAnimation counter, float from, float to)
    {
        label.Text = $"{to:F0}";
        counter.GetNumber02(MathF.Round(from));
        counter.endedAnimation = false;
        counter.actNow = counter.Enabled = true;
    }

    private void Credit(float score, RidePay pay)
    {
        Saved.TotalScore.Value += (int)score;
        Saved.HalfLastScore.Value = (int)MathF.Round(score / 2f, MidpointRounding.ToEven);
        Saved.Experience.Value += CalculateExperiencePointsGained();
        Saved.Gold.Value += pay.Total;
    }

    private void ShowScore(KX_PlayerHandler bike)
    {
        scoreLine.Active = Earns;
        totalScore.Text = $"{bike.score:F0}";
        distanceCovered.Text = $"{bike.distance:F2}";
        if (Mode == GameMode.Drag)
        {
            (nearMissTitle.Text, nearMisses.Text) = ("Perfect Shift", $"{bike.perfectShift}");
            (overSpeedTitle.Text, overspeedTime.Text) = ("Good Shift", $"{bike.goodShift}");
            (wrongWayTitle.Text, wrongwayTime.Text) = ("Perfect Start", $"{bike.perfectStart}");
            wrongWayIcon?.Picture = perfectStartIcon;
        }
        else
        {
            nearMisses.Text = $"{bike.nearMisses}";
            overspeedTime.Text = $"{bike.highSpeedTotal:F1}";
            wrongwayTime.Text = $"{bike.opposideDirectionTotal:F1}";
        }
    }

    private IEnumerable<Wait> PlayScreen02(RidePay pay)
    {
        TotalMoney = pay.Total;
        distanceCoveredBonus.Text = $"{pay.Distance}";
        nearMissesBonus.Text = $"{pay.NearMisses}";
        overspeedTimeBonus.Text = $"{pay.Overspeed}";
        wrongwayTimeBonus.Text = $"{pay.WrongWay}";
        totalCoins?.Text = $"{pay.Total}";
        totalCoins2xPanel?.Text = $"{pay.Total * 2}";

        yield return Wait.Seconds(0.25f);
        CountUp(totalMoneyBonus, totalMoneyCount, 0f, pay.Total);
        yield return Wait.Until(() => totalMoneyCount.endedAnimation);
        yield return Wait.Seconds(0.25f);
        if (doubleCoins is null || doubleMoneyCount is null) yield break;

        CountUp(doubleCoins, doubleMoneyCount, 0f, pay.Total * rand_);
        yield return Wait.Until(() => doubleMoneyCount.endedAnimation);
    }
}
