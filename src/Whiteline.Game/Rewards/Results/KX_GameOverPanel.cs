namespace Whiteline.Game.Rewards;

/// <summary>Shows a crash, offers a revive, and hands the finished ride over to the results.</summary>
public sealed partial class KX_GameOverPanel : Component
{
    private const float CaptionDelay = 1.25f, WindowDelay = 0.48f;

    public static readonly Signal OnCrashed = new();
    public static readonly Signal OnRevive = new();
    public static readonly Signal OnCancelRevive = new();

    public GUI_GameOver gameOverPanel = null!;
    public SceneObject collisionImage = null!, crashCaption = null!;
    public SceneObject? cardPanel;

    /// <summary>What makes way for the results.</summary>
    public List<SceneObject> offUI = [];

    private Routine? crashSequence;

    private static bool IsVideoUp => AdsManager.Instance?.IsAdBreakPanelEnabled == true;

    private static bool IsPaused => KX_GamePlayHandler.Instance?.paused == true;

    public void ShowPanel() => Run(HandOver());

    public IEnumerable<Wait> ShowCard()
    {
        yield return Wait.Seconds(1f);
        cardPanel?.Active = true;
    }

    /// <summary>The first results that a player sees unlock the wheelie.</summary>
    public IEnumerable<Wait> SendAdCounter()
    {
        yield return Wait.RealSeconds(1.2f);
        Saved.WheelieUnlocked.Value = true;
    }

    public void SetAnalyticsComplete()
    {
        if (Saved.IsFuelLevel.Value) TelvManager.Instance?.SendEvent("tt_level_complete", $"{Saved.FuelNumber.Value}");
    }

    protected override void OnEnabled()
    {
        CancelButton.Active = false;
        Listen(KX_PlayerHandler.OnPlayerDied, OnPlayerDied);
    }

    protected override void OnFrame()
    {
        if (!KX_PlayerHandler.collisionOccured) return;
        OnCrashed.Raise();
        KX_PlayerHandler.collisionOccured = false;
        crashSequence?.Stop();
        crashSequence = Run(ShowCrash().Concat(ReviveWindow()));
    }

    private IEnumerable<Wait> ShowCrash()
    {
        collisionImage.Active = true;
        yield return Wait.Seconds(CaptionDelay);
        crashCaption.Active = true;
        yield return Wait.Seconds(WindowDelay);
    }

    private void OnPlayerDied(KX_PlayerHandler bike)
    {
        offUI.SetActive(false);
        if (cardPanel is not null && Saved.CardAvailable.Value) Run(ShowCard());
        else ShowPanel();
    }

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.NextFrame;
        Log.Debug("[AD] Panel waiting for adbreakpanel to close");

        // A pause can come in the very frame in which the ride ends. The results would cover its buttons, and their own
        // timing stands still with the ride's, so they wait for it to be resumed or left.
        while (IsVideoUp || IsPaused) yield return Wait.NextFrame;
        Log.Debug("[AD] Panel completed waiting for adbreakpanel to close");

        cardPanel?.Active = false;
        Log.Debug("GAMEOVER PANEL TRUE");
        gameOverPanel.Active = true;
        gameOverPanel.ShowPanel();
        Run(SendAdCounter());
        Log.Debug($"{(Saved.FirstChallengeDone.Value ? 1 : 0)} fuel - carier {Saved.FuelNumber.Value}");
        SetAnalyticsComplete();
    }
}
