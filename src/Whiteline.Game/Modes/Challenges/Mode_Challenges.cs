namespace Whiteline.Game.Modes;

/// <summary>The referee of the career challenges, the fuel levels and the crush levels. Only such a ride holds one.</summary>
public sealed partial class Mode_Challenges : Component
{
    public const string CrashedReason = "CRASHED...";

    private const float StartLane = 1.9f;

    public required KX_GamePlayHandler ride;
    public string[] challengeTitles = [];

    private ChallengeLevel level;
    private Objective currentObjective = null!;

    /// <summary>The level has been won or lost.</summary>
    private bool once;

    public static Mode_Challenges? instance { get => field.Alive(); private set; }

    /// <summary>The last level was won. It outlasts the ride, for the results and the restart.</summary>
    public static bool complete { get; set; }

    /// <summary>Why the level failed, if it has.</summary>
    public static string? Reason { get; set; }

    /// <summary>The rider has touched the brake.</summary>
    public static bool brakes { get; set; }

    public static int starsCollected { get; set; }

    /// <summary>The seconds that have counted toward the level's time.</summary>
    public float timer { get; private set; }

    public bool GameStarted() => StartTimer.st;

    public void TutorialNextButton() => KX_OptionsHandler.instance?.MainMenu();

    protected override void OnCreate()
    {
        instance = this;
        Reason = "";
        starsCollected = 0;
        brakes = complete = false;
        level = ChallengeLevel.Chosen;
        currentObjective = level.Objective;
        ride.spawnLocation.X = StartLane;
        ShowGoal();

        if (level.Kind != LevelKind.Career) return;
        Log.Debug("Carier Mode start");
        TelvManager.Instance?.SendEvent("career_level_start", level.Number);
    }

    protected override void OnEnabled()
    {
        Listen(StarScript.OnStarCollected, StarCollected);
        Listen(KX_PlayerHandler.OnNearMiss, Challenges_OnNearMiss);
        VictoryStars.SetActive(false);
    }

    protected override void OnStart()
    {
        if (level.Rule is not { } rule) Log.Debug($"{currentObjective.challengeName}/1/{level.Number}");
        else if (rule.Goal == ChallengeRule.Measure.Stars) Run(SpawnGreenCards(rule.StarsAhead));
    }

    protected override void OnFrame()
    {
        if (once || KX_PlayerHandler.instance is not { } bike) return;

        ShowCounters(bike);
        var verdict = Judge(bike);
        if (verdict == Verdict.Won) ChallengeComplete(level.Number);
        else if (verdict == Verdict.Lost) ChallengeFailed();
    }
}
