/*
 * Pays the awards for races and challenges, and keeps their tiles in step with what is saved. A
 * claim passes through Award.TryClaim, then pays, redraws the tiles and shows the reward. The
 * other methods open the panel, lead on to the garage or a ride, or tell whether an award is due.
 */
namespace Whiteline.Game.Menu;

// The awards for races and challenges, and the shortcuts to where more are won.
public sealed partial class MainMenuScript
{
    public int[] racesRewards = [], challengesGoldReward = [], challengesSilverReward = [];
    public readonly List<AwardMarks> raceMarks = [], challengeMarks = [];

    public void GoToAwardsPanel()
    {
        ShowGarageSet(false);
        TurnOnBackBtn();
        CheckDailyGoalsStatus();
        Hide(MenuPanel.Main);
        MarkAwards();
        Show(MenuPanel.Awards);
    }

    public void ClaimRaceReward(int rewardNo)
    {
        // TryClaim sets the saved flag before it returns true, so a second press finds nothing due
        // and pays nothing.
        if (!Award.OfRace(rewardNo).TryClaim()) return;

        PayCoins(racesRewards[rewardNo], silver: 0);
        MarkAwards();
        ShowReward(RewardPicture.Gold, racesRewards[rewardNo]);
    }

    public void ClaimChallengesReward(int rewardNo)
    {
        if (!Award.OfChallenge(rewardNo).TryClaim()) return;

        PayCoins(challengesGoldReward[rewardNo], challengesSilverReward[rewardNo]);
        MarkAwards();
        GoToGoldAndSilverPanel(challengesGoldReward[rewardNo], challengesSilverReward[rewardNo]);
    }

    /// <summary>
    /// Looks at challenges alone; HasAwardToClaim adds the races.
    /// </summary>
    public bool CheckAwardsAvailibility() =>
        Enumerable.Range(0, challengesGoldReward.Length).Any(award => Award.OfChallenge(award).IsDue);

    public bool HasAwardToClaim() =>
        CheckAwardsAvailibility() || Enumerable.Range(0, racesRewards.Length).Any(race => Award.OfRace(race).IsDue);

    public void GotoGarage()
    {
        Hide(MenuPanel.Awards, MenuPanel.Goals);
        GoToGaragePanel();
    }

    public void GotoChallenges() => StartRide(ModeChoice.Career);

    /// <summary>The career's races are the ones that earn awards.</summary>
    public void GotoDrag() => SelectDragCat(DragClass.None);

    private void MarkAwards()
    {
        // A tile's position picks its award: race tile 0 reads the wins of race 1, and challenge
        // tile 0 is earned at one completed challenge.
        foreach (var (index, marks) in raceMarks.Index()) marks.Show(Award.OfRace(index));
        foreach (var (index, marks) in challengeMarks.Index()) marks.Show(Award.OfChallenge(index));
    }
}
