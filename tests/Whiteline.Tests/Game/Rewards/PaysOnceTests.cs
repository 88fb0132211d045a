/*
 * Claims each kind of menu reward four times and expects one payment. The table pairs an Arrange
 * step, which saves the state that makes a reward due, with a Claim step, which calls the menu as
 * a player's click would. The one Store in profile is handed to both launches, so what the first
 * claim saved is still there after the restart.
 */
namespace Whiteline.Tests.Game.Rewards;

/// <summary>Every reward of the menu, claimed with a double click, again after the menu is reopened, and again after a restart.</summary>
public sealed class PaysOnceTests : WorldTest
{
    /// <summary>
    /// Both launches read this one moment, so no change of day comes between the first claim and
    /// the repeats.
    /// </summary>
    private static readonly DateTime Today = new(2027, 3, 1, 12, 0, 0);

    /// <summary>
    /// The lambdas look up Menu and Goals when they run, not when the table is built, so one entry
    /// works on each newly loaded menu. The keys must match the names in the test's inline data.
    /// </summary>
    private static readonly Dictionary<string, (Action Arrange, Action Claim)> Rewards = new()
    {
        ["goal"] = (() => Saved.GoalStates.Value = "1000", () => Goals.ClaimDailyGoal(0)),
        ["booster box"] = (() => Saved.GoalStates.Value = "2222", () => Goals.ClaimBoosterBox()),
        ["calendar step"] = (() => { }, () =>
        {
            Menu.GoToDailyReward();
            DailyRewardManager.Instance!.ClaimNext();
        }
        ),
        ["lucky draw"] = (() => Saved.WaitingWheelPrize.Value = 5, () =>
        {
            Menu.GoToLuckyDraw();
            Menu.CollectLuckyDrawReward();
        }
        ),
        ["magic box"] = (() => (Saved.MagicBoxes.Value, Saved.MagicBoxPrize.Value, Saved.MagicBoxPrizeSize.Value) =
            (MagicBox.BoxesNeeded, (int)BoxPrize.Coins, 2), () =>
        {
            Menu.GoToMagicBoxPanel();
            Menu.ClaimMagicBox();
        }
        ),
        ["race award"] = (() => Saved.RaceWins(1).Value = 1, () =>
        {
            Menu.GoToAwardsPanel();
            Menu.ClaimRaceReward(0);
        }
        ),
        ["challenge award"] = (() => Saved.ChallengesCompleted.Value = 1, () =>
        {
            Menu.GoToAwardsPanel();
            Menu.ClaimChallengesReward(0);
        }
        ),
    };

    private readonly Store profile = new();

    private static MainMenuScript Menu => MainMenuScript.ins!;
    private static DailyGoalsManager Goals => Menu.menuPanels[MenuPanel.Goals].Get<DailyGoalsManager>();

    [Theory]
    [InlineData("goal", 500, 0), InlineData("booster box", 1500, 0), InlineData("calendar step", 150, 0)]
    [InlineData("lucky draw", 50, 2), InlineData("magic box", 7000, 10)]
    [InlineData("race award", 100, 0), InlineData("challenge award", 50, 1)]
    public void A_reward_pays_once_however_it_is_claimed_again(string reward, int gold, int silver)
    {
        var (arrange, claim) = Rewards[reward];
        Launch();
        arrange();
        // Read after arranging and before the first claim, so the difference is the reward alone.
        var purse = (Saved.Gold.Value + gold, Saved.Silver.Value + silver);

        claim();
        claim();
        Assert.Equal(purse, (Saved.Gold.Value, Saved.Silver.Value));

        // Reloads the menu inside the same world; the Launch further down starts a new world on
        // the same profile.
        Stage.Load(SceneIndex.MainMenu);
        Play(2.5f);
        claim();
        Launch();
        claim();
        Assert.Equal(purse, (Saved.Gold.Value, Saved.Silver.Value));
    }

    private void Launch()
    {
        Relaunch(new Host { Store = profile, Now = () => Today }, [.. GameScenes.All]);
        // The flags are saved after the relaunch, which brings in the profile, and before the menu
        // loads, so that the menu opens with them already set.
        Frames(3);
        (Saved.RideTutorialDone.Value, Saved.JustLaunched.Value) = (true, false);
        Stage.Load(SceneIndex.MainMenu);
        Play(2.5f);
    }
}
