namespace Whiteline.Game.Modes;

/// <summary>The end of the drag strip. The first bike across decides the race, and the player's ends it.</summary>
public sealed class FinishLine : Component, ITriggerListener
{
    public const float CelebrationSeconds = 3.5f;

    private const float FirstLineAfter = 1.925f, LineInterval = 0.195f;

    /// <summary>All that the player races with: instruments, controls and the pause button.</summary>
    public SceneObject[] canvas = [];
    public SceneObject EndCanvas = null!, TropyAnim = null!;
    public Camera chaseCamera = null!;
    public SceneObject cam = null!;
    public Label status = null!;
    public Image Trophy = null!;
    public Color gold, silver;
    public SceneObject[] lines = [];

    // On the results.
    public Label nextRace = null!, headingLabel = null!;
    public SceneObject nextIcon = null!, retryIcon = null!;

    private bool Collided;

    /// <summary>The player has crossed the line.</summary>
    public static bool end { get; set; }

    /// <summary>The player crossed it first.</summary>
    public static bool win { get; set; }

    public void OnTriggerEntered(Collider other)
    {
        var bike = other.Object.Root;
        bike.Find<AutoRace>()?.HasFinished = true;
        if (!Collided) Decide(bike.Tag == Tags.Player);
        if (bike.Tag != Tags.Player || end) return;

        end = cam.Active = EndCanvas.Active = true;
        chaseCamera.Enabled = false;
        canvas.SetActive(false);
        Run(timestop(bike.Get<KX_PlayerHandler>()));
        Run(showLines());
    }

    public void RaceEnded()
    {
        (nextRace.Text, headingLabel.Text) = win ? ("Next Race", "You Won") : ("Play Again", "You Lose");
        (nextIcon.Active, retryIcon.Active) = (win, !win);
        if (win) DragProgress.RecordWin();
    }

    protected override void OnCreate() => end = win = false;

    private void Decide(bool playerWon)
    {
        (Collided, win) = (true, playerWon);
        (status.Text, Trophy.Color) = win ? ("YOU \n   WIN", gold) : ("YOU \n   LOSE", silver);
        TropyAnim.Active = win;
        KX_GamePlayHandler.Instance!.isWon = win;
    }

    private IEnumerable<Wait> timestop(KX_PlayerHandler hp)
    {
        yield return Wait.Seconds(CelebrationSeconds);

        // The camera stays behind and watches the bike ride off.
        cam.Reparent(null);
        hp.OnGameOver();
        RaceEnded();
    }

    private IEnumerable<Wait> showLines()
    {
        yield return Wait.Seconds(FirstLineAfter);
        foreach (var line in lines)
        {
            line.Active = true;
            yield return Wait.Seconds(LineInterval);
        }
    }
}
