/*
 * Pays out a finished ride and plays its results as one timed routine. ShowPanel marks the game as
 * over and starts PlayScreen01, which fills in the score, credits it, shows a heading, plays the
 * results animation and counts up the coins through PlayScreen02. The saved game mode picks the
 * heading and whether anything is earned. SetPlayerLevel reads the experience and DoubleCoin the
 * TotalMoney that this sequence stores, so both belong after it.
 */
namespace Whiteline.Game.Rewards;

/// <summary>The results of a ride: it shows the score, credits the coins and experience, and leads to the next ride.</summary>
public sealed partial class GUI_GameOver : Component
{
    public const string ResultsState = "GameOverPanel";

    public KX_GamePlayHandler gamePlayHandler = null!;
    public SoundSource levelUpSound = null!, slideSound = null!;

    /// <summary>Its animation times the buttons, the experience bar and the offers.</summary>
    public Animator screen01 = null!;

    /// <summary>The three headings, of which one shows.</summary>
    public SceneObject plainObject = null!, failedObject = null!, wonObject = null!;
    public SceneObject panelOpening = null!;
    public SceneObject[] VictoryStars = [];
    public Label playAgain = null!;
    public SceneObject retryIcon = null!, nextIcon = null!;

    // The police chase ends in a scene of its own.
    public SceneObject? endScene, playerPosition;

    // Offers, where the ride has any.
    public SceneObject? doubleCoinsButton, offerPanel, screen05, ObjectToEnable;
    public List<SceneObject> ObjectToDisable = [];

    private bool scored;

    public static GUI_GameOver? instance { get => field.Alive(); private set; }

    private static GameMode Mode => Saved.GameMode.Value;

    /// <summary>A free ride shows its figures but earns nothing.</summary>
    private static bool Earns => Mode != GameMode.FreeRide;

    public void ShowPanel()
    {
        // Tests the flag before the next line sets it, so a repeated call adds no second death to
        // the challenge.
        if (!General.gameOver && Mode == GameMode.Challenges) Saved.ChallengeDeaths(Saved.ChallengeNumber.Value).Value++;
        General.gameOver = true;
        StartScreen1();
    }

    public void StartScreen1() => Run(PlayScreen01());

    /// <summary>Runs, and credits, once in a ride, however often it is started.</summary>
    public IEnumerable<Wait> PlayScreen01()
    {
        if (scored || KX_PlayerHandler.instance is not { } bike) yield break;
        // Set before the first wait, so a second start ends at once even while this one is still
        // running. Without a bike the flag stays false and a later start can still pay.
        scored = true;

        doubleCoinsButton?.Active = false;
        ShowScore(bike);

        // All of it is paid before any button can lead away.
        var pay = RidePay.For(bike, Mode == GameMode.Drag, KX_VantrelProperties.Instance);
        // The pay is worked out for a free ride too, because PlayScreen02 shows it. Credit turns a
        // score of 1001 into 500 experience, or 2000 with both doublings stored, which fills the
        // bar.
        if (Earns) Credit(bike.score, pay);

        foreach (var wait in ShowHeading(bike)) yield return wait;
        yield return Wait.Seconds(0.25f);
        screen01.Active = true;
        screen01.Play(ResultsState);
        yield return Wait.Seconds(0.9f);

        foreach (var wait in PlayScreen02(pay)) yield return wait;
        // The bike stays active until the coin counts end; ShowHeading may still have to move it
        // before then.
        bike.Active = false;
    }

    public void PlayAgainButton() => gamePlayHandler.RestartGame();

    public void CallBackPlayAgain() => PlayAgainButton();

    public void MainMenuButton() => gamePlayHandler.MainMenu();

    public void GarageEvent() => Analytics.Send("garage_v1292");

    public void ShowButons() => Run(ShowBottomButtons());

    public IEnumerable<Wait> ShowBottomButtons()
    {
        // Plays the slide sound at 0.25 and 0.5 seconds, and switches no button on itself.
        for (var button = 0; button < 2; button++)
        {
            yield return Wait.Seconds(0.25f);
            slideSound.Play();
        }
    }

    public IEnumerable<Wait> ShowOffers()
    {
        yield return Wait.Seconds(0.5f);
        if (offerPanel is null) yield break;
        offerPanel.Active = true;
        Analytics.Send("GameplayOffers_v1292");
    }

    public void LaterBtn() => screen05?.Active = false;

    public void FadeOn() => panelOpening.Active = true;

    public void FadeOff() => panelOpening.Active = false;

    public void Disable2xFunctionality()
    {
        ObjectToEnable?.Active = true;
        ObjectToDisable.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnabled()
    {
        if (OutsideServices.Current.IsNetworkReachable) Analytics.Send("CompletePanel_v1292");
    }

    private IEnumerable<Wait> ShowHeading(KX_PlayerHandler bike)
    {
        // The guarded case must come first: a challenge not completed falls through to the shared
        // "Retry" case. Drag matches no case, so its heading stays as it was and adds no wait.
        switch (Mode)
        {
            case GameMode.Challenges when Mode_Challenges.complete:
                ShowOutcome(won: true, "Next");
                break;
            case GameMode.Endless:
                ShowOutcome(won: false, "RETRY");
                break;
            case GameMode.Challenges or GameMode.FreeRide:
                ShowOutcome(won: false, "Retry");
                yield return Wait.Seconds(0.5f);
                break;
            case GameMode.PoliceChase:
                ShowOutcome(won: false, "Retry");
                FadeOn();
                yield return Wait.Seconds(1f);
                // Nothing waits after this, so the end scene appears and the bike moves in the
                // same step as the panel closes.
                FadeOff();
                endScene?.Active = true;
                if (playerPosition is not null) bike.Position = playerPosition.Position;
                break;
        }
    }

    private void ShowOutcome(bool won, string action)
    {
        playAgain.Text = action;
        plainObject.Active = false;
        wonObject.Active = nextIcon.Active = won;
        failedObject.Active = retryIcon.Active = !won;
        VictoryStars.SetActive(won);
    }
}
