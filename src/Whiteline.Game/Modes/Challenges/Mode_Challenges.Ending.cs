namespace Whiteline.Game.Modes;

// Ends the ride as won or lost, stores the progress and shows the end panel.
public sealed partial class Mode_Challenges
{
    private const float CompleteDelay = 0.1f;

    public required Template FinishObject;
    public float FinishLineOffset = 60f;
    public required SoundClip completeClip;

    /// <summary>The two faces of the end panel, which stands until the results take its place.</summary>
    public SceneObject completeObject = null!, failedObject = null!;
    public SceneObject[] VictoryStars = [];

    /// <summary>The way back to the menu for a new player whose very first ride is lost.</summary>
    public SceneObject tutorialNext_Btn = null!;

    /// <summary>On the end panel and on the results. Without a reason they keep the text they were given.</summary>
    public List<Label> reasonLabels = [];

    public bool ChallengeCompleted { get; private set; }

    public void ChallengeComplete(int number)
    {
        var position = KX_PlayerHandler.instance!.Position;
        Log.Debug($"Player Pos:{position}");
        once = ChallengeCompleted = true;
        timerSound.Stop();
        FinishObject.Spawn(new(0f, 0f, position.Z + FinishLineOffset));
        Sound.Play(completeClip);
        KX_OptionsHandler.instance?.KXstats.Active = false;

        Saved.LastWonChallenge.Value = Saved.ChallengeNumber.Value;
        Saved.LastWonFuelLevel.Value = Saved.FuelNumber.Value;
        Run(ChallengeCompleteDelay(CompleteDelay, number));
        if (!Saved.RideTutorialDone.Value) StartCareerFrom(number);
    }

    public void ChallengeFailed()
    {
        TelvManager.Instance?.SendEvent("challenge_level_failed", Saved.ChallengeNumber.Value);
        once = true;
        complete = ride.isWon = false;
        timerSound.Stop();
        Saved.ChallengeDeaths(Saved.ChallengeNumber.Value).Value++;
        foreach (var label in reasonLabels)
        {
            label.Active = true;
            if (!string.IsNullOrEmpty(Reason)) label.Text = Reason;
        }

        // After a crash the results are already on their way, and must not be called up a second time.
        if (KX_PlayerHandler.instance is not { gameOver: false } bike) return;
        bike.OnGameOver();
        failedObject.Active = true;
    }

    /// <summary>A win during the first ride's tutorial puts the new player on the career's path, on the first bike.</summary>
    private static void StartCareerFrom(int number)
    {
        Saved.ChallengeWon(number).Value = true;
        Saved.CurrentLevel.Value = number;
        Saved.IsFuelLevel.Value = false;
        Saved.GameMode.Value = GameMode.Challenges;
        Saved.SelectedBike.Value = 0;
    }

    private IEnumerable<Wait> ChallengeCompleteDelay(float delay, int number)
    {
        yield return Wait.RealSeconds(delay);
        Log.Debug($"Challenge Completed:{number}");
        complete = true;
        KX_PlayerHandler.instance?.OnGameOver();
        completeObject.Active = true;
        Log.Debug("in tutorial 2");
        tutorialNext_Btn.Active = false;
        VictoryStars.SetActive(true);

        level.Won.Value = true;
        if (level.Kind != LevelKind.Career) yield break;

        Saved.CurrentLevel.Value = number == Saved.ChallengeCount ? 1 : number;
        TelvManager.Instance?.SendEvent("career_level_complete", number);
        Log.Debug($"{number}Challenge complete");
        Saved.ChallengeDeaths(number).Value = 0;
    }
}
