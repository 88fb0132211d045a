/*
 * Counts what happens in a ride towards the goals of the current goal day. Pickups, wrecks and the
 * like go straight into the day's stored counters through Add, while distance, near misses and
 * minutes are running totals that Bank stores on a pause and on disabling. ProgressOf joins the
 * stored and the unstored part, so a goal can be met in mid-ride, and OnFrame tests the goals with
 * it and announces them through dailyGoal.
 */
namespace Whiteline.Game.Rewards;

/// <summary>Measures the day's goals during a ride, and announces each one as it is reached.</summary>
public sealed class DailyGoalsScript : Component
{
    private const float SecondsPerMinute = 60f;

    /// <summary>With the goal's place in the day, from 0.</summary>
    public static readonly Signal<int> dailyGoal = new();

    private KX_PlayerHandler? thisPlayer;
    private IReadOnlyList<Goal> goals = [];
    private int currentdate, silvercoins;
    /// <summary>
    /// How much of each ride total is already in the stored counters. Bank and ProgressOf subtract
    /// it so that nothing counts twice: with 1200 metres ridden and 800 banked, 400 are left to
    /// add.
    /// </summary>
    private int bankedMetres, bankedNearMisses, bankedMinutes;
    private float timer;
    private bool hit6Once, rideCounted;

    public static bool gameStarted => KX_GamePlayHandler.Instance is { gameStarted: true };

    /// <summary>
    /// Whole minutes only, so 119 seconds count as 1.
    /// </summary>
    private int minutes => (int)(timer / SecondsPerMinute);

    public static void SetDailygoalCompleted(int i)
    {
        // OnFrame comes here on each frame in which a goal is met, so the answer from Reach
        // decides whether the signal is raised.
        if (TodaysGoals.Reach(i)) dailyGoal.Raise(i);
    }

    /// <summary>What is stored, and what this ride has not stored yet.</summary>
    public float ProgressOf(Goal goal) => goal.StoredProgress + (thisPlayer is null ? 0f : goal.Tally switch
    {
        RideTally.Metres => thisPlayer.GoalDistance - bankedMetres,
        RideTally.NearMisses => thisPlayer.nearMisses - bankedNearMisses,
        RideTally.Minutes => minutes - bankedMinutes,
        RideTally.SilverCoins => silvercoins,
        RideTally.CleanKilometres when !hit6Once => thisPlayer.distance,
        _ => 0f,
    });

    /// <summary>
    /// Not a frame step, which is OnFrame: each call adds 1 to the day 6 upgrade counter, and does
    /// nothing on other days.
    /// </summary>
    public void OnUpdate() => Add(1, (6, Saved.Day6Upgrade));

    public void ResetDataForNextDay()
    {
        DailyGoalsGlobal.ResetDataForNextDay();
        silvercoins = 0;
    }

    protected override void OnEnabled()
    {
        (currentdate, goals) = (Saved.GoalDay.Value, TodaysGoals.All);
        Listen(KX_PlayerHandler.OnGoldCoinPicked,
            _ => Add(1, (1, Saved.Day1Gold), (4, Saved.Day4Gold), (5, Saved.Day5Gold), (7, Saved.Day7Coin)));
        Listen(KX_PlayerHandler.OnSilverCoinPicked, OnSilverCoin);
        Listen(KX_PlayerHandler.OnWreck, (_, _) => Add(1, (1, Saved.Day1Wrecks), (2, Saved.Day2Wrecks)));
        Listen(KX_PlayerHandler.OnMagnetPick, _ => Add(1, (3, Saved.Day3Magnet)));
        Listen(KX_PlayerHandler.OnFireBoostPicked, _ => Add(1, (5, Saved.Day5StuntWheel)));
        Listen(KX_PlayerHandler.OnBoosterActivated, _ => Add(1, (4, Saved.Day4Nitro), (6, Saved.Day6Nitro)));
        // One hit rules out clean kilometres for the rest of this component's life, since the flag
        // is not cleared; ProgressOf then adds 0 for them.
        Listen(KX_PlayerHandler.OnCarHit, _ => hit6Once = true);
        Listen(KX_OptionsHandler.OnRaceStart, OnRaceStart);
        Listen(KX_GamePlayHandler.OnPaused, Bank);
        // Turning itself off ends the measuring, and OnDisabled then banks what is left.
        Listen(KX_PlayerHandler.OnPlayerDied, _ => Enabled = false);
    }

    protected override void OnDisabled() => Bank();

    protected override void OnFrame()
    {
        thisPlayer ??= KX_PlayerHandler.instance;
        // Neither the timer nor the goal check runs before the ride has started or during the
        // tutorial.
        if (thisPlayer is null || !gameStarted || KX_GamePlayHandler.Instance is { tutorialGameStart: true }) return;

        if (!rideCounted) Add(1, (1, Saved.Day1Plays), (2, Saved.Day2Plays), (5, Saved.Day5Plays), (7, Saved.Day7Plays));
        rideCounted = true;
        timer += Clock.FrameTime;
        for (var i = 0; i < goals.Count; i++)
            if (goals[i].IsMetBy(ProgressOf(goals[i]))) SetDailygoalCompleted(i);
    }

    private void OnSilverCoin(SceneObject coin)
    {
        // This count belongs to the ride alone and is not banked; the stored counters get their
        // coin at once through Add.
        silvercoins++;
        Add(1, (5, Saved.Day5Silver), (7, Saved.Day7Coin));
    }

    /// <summary>The signal comes again, with no rival, when the ride goes on after the race.</summary>
    private void OnRaceStart(SceneObject? rival)
    {
        if (rival is not null) Add(1, (6, Saved.Day6Races));
    }

    /// <summary>Stores what the ride has done since the last time.</summary>
    private void Bank()
    {
        if (thisPlayer is null) return;

        // Whole metres are banked and the fraction stays open: at 1200.7, 1200 are stored and
        // ProgressOf still counts 0.7.
        var (metres, nearMisses) = ((int)thisPlayer.GoalDistance, thisPlayer.nearMisses);
        Add(metres - bankedMetres, (1, Saved.Day1Distance), (3, Saved.Day3Distance));
        Add(nearMisses - bankedNearMisses, (1, Saved.Day1CloseCall), (2, Saved.Day2CloseCall), (3, Saved.Day1CloseCall));
        Add(minutes - bankedMinutes, (3, Saved.Day3Timer), (5, Saved.Day5Timer), (7, Saved.Day7Timer));
        (bankedMetres, bankedNearMisses, bankedMinutes) = (metres, nearMisses, minutes);
    }

    /// <summary>Raises the counter that today has for something, if it has one.</summary>
    private void Add(int amount, params ReadOnlySpan<(int Day, StoredInt Counter)> counters)
    {
        // A pair counts only if its day is the one read on enabling. On day 5 a gold coin raises
        // Day5Gold and leaves the other days' counters alone.
        foreach (var (day, counter) in counters)
            if (day == currentdate) counter.Value += amount;
    }
}
