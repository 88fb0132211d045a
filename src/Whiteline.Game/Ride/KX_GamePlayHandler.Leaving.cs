namespace Whiteline.Game.Ride;

// The ways out of a ride: again, on to the next level, or back to the menu.
public sealed partial class KX_GamePlayHandler
{
    public const float BannerSeconds = 3f;

    public SceneObject NextLevelDes = null!;
    public Label levelLabel = null!, titleLabel = null!, descriptionLabel = null!;

    /// <summary>The referee, which only a challenge ride holds.</summary>
    public Mode_Challenges? MC;

    public void RestartGame()
    {
        switch (Saved.GameMode.Value)
        {
            case GameMode.Drag when FinishLine.win:
                Saved.RacingNext.Value = true;
                Saved.LoadingCounter.Value++;
                lodlevel();
                break;
            case GameMode.OneRival when Mode_Racing.raceWon:
                Saved.RacingNext.Value = true;
                MainMenu();
                break;
            case GameMode.OneRival:
                LoadCurrentScene();
                break;
            case GameMode.Challenges when Mode_Challenges.complete:
                GoToNextLevel();
                break;
            default:
                lodlevel();
                break;
        }
    }

    public void MainMenu() => LoadingScript.GoTo(SceneIndex.MainMenu);

    /// <summary>Opens the loading screen with the target it already has.</summary>
    public void lodlevel() => Stage.Load(LoadingScript.SceneName);

    private void GoToNextLevel()
    {
        // A second press while the banner is up must not skip a level.
        if (NextLevelDes.Active) return;

        NextLevel.Advance();
        Saved.LoadingCounter.Value++;
        NextLevelDes.Active = true;

        var next = ChallengeLevel.Chosen;
        (levelLabel.Text, descriptionLabel.Text) = ($"Level {next.Number}", next.Objective.challengeObjective);
        titleLabel.Text = next.Kind == LevelKind.Career ? MC?.challengeTitles[next.Number - 1] ?? "" : "";

        // The pause panel's restart also leads here, with time stopped.
        LetTimeRun();
        After(BannerSeconds, LoadCurrentScene);
    }

    private static void LoadCurrentScene() => Stage.Load(Saved.GameMode.Value == GameMode.Challenges
        ? Dice.Rules.Pick([SceneIndex.CityDay, SceneIndex.CountryDay])
        : Stage.SceneIndex);
}
