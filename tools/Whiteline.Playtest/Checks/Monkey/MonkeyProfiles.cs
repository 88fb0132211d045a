/*
 * Prepares the save from which a random player starts. The profiles build on one another: Launch
 * compares them in their declared order, so Scrambled gets the steps of Experienced and Rich
 * before its own. The edits come before the closing game.Launch, and their random choices all come
 * from the Dice given.
 */
namespace Whiteline.Playtest.Checks;

public enum MonkeyProfile
{
    Empty,

    /// <summary>Past the tutorials.</summary>
    Experienced,

    /// <summary>With coins, tokens and boxes to spend, and every mode open.</summary>
    Rich,

    /// <summary>Rich, and then edited by a vandal.</summary>
    Scrambled,
}

/// <summary>The saves that a monkey starts from.</summary>
public static class MonkeyProfiles
{
    private const float ShareScrambled = 0.3f;

    private static readonly object[] OddValues =
    [
        -1, 0, 1, 2, 3, 5, 7, 30, 99, 999_999_999, int.MinValue, int.MaxValue, -1f, 0f, 0.5f, 1e8f, 1e30f,
        "", "01", "2222", "9999-12-31T23:59:59", "2031-01-01T00:00:00",
    ];

    public static void Launch(Playthrough game, Dice dice, MonkeyProfile profile)
    {
        if (profile >= MonkeyProfile.Experienced) game.LaunchExperienced();
        if (profile >= MonkeyProfile.Rich) Enrich(dice);
        // Where is lazy, so the dice are thrown key by key: a chance and then, if it comes up, an
        // odd value. Listing the chosen keys first would change what a seed gives.
        if (profile == MonkeyProfile.Scrambled)
            foreach (var key in SavedKeys.All.Where(_ => dice.Chance(ShareScrambled))) game.Profile.Overwrite(key, dice.Pick(OddValues));
        game.Launch();
    }

    private static void Enrich(Dice dice)
    {
        Saved.Gold.Value = Saved.Silver.Value = dice.Pick([3_000, 500_000]);
        Saved.PlayerLevel.Value = dice.Pick([3, 40]);
        Saved.GoalDay.Value = dice.Int(1, 8);
        // Modes for which KeyOf gives null are passed over.
        foreach (var mode in Enum.GetValues<ModeChoice>()) RideChoice.KeyOf(mode)?.Value = true;

        StoredInt[] gifts =
        [
            Saved.MagicBoxes, Saved.FreeLives, Saved.FreeNitro, Saved.FreeFuel, Saved.FreeDoubleScores,
            Saved.BoxFreeUpgrades, Saved.BoxFreePaint, Saved.WheelFreeRims, Saved.WheelFreeModifications,
        ];
        foreach (var gift in gifts) gift.Value = dice.Int(0, 3);

        // One draw fills both values, and the loop marks challenges 1 up to it as won, so that
        // they agree; at 0 none is marked.
        Saved.LastWonChallenge.Value = Saved.ChallengesCompleted.Value = dice.Int(0, Saved.ChallengeCount + 1);
        for (var number = 1; number <= Saved.LastWonChallenge.Value; number++) Saved.ChallengeWon(number).Value = true;
    }
}
