/*
 * Decides the outrun race by the gap along Z between the bike and the rival in ai. StartRace opens
 * it, WatchRival measures it, and Win or Finish closes it; a crash closes it through OnCrashed.
 * ClearRace resets the shared race state on each of these ways out. After a win, a short victory
 * lap leads to showRaceWin, which stops time until ResetCam counts the rider back in.
 */
namespace Whiteline.Game.Ride;

// The outrun race, which goes to whoever first opens a long enough gap, and the race-won panel.
public sealed partial class KX_OptionsHandler
{
    public const string PlayerWinner = "Player", RivalWinner = "AI";
    public const float WinningGap = 100f;
    public const int OutrunPrize = 100;

    private const float VictoryLapSeconds = 2f;
    private const float CancelDelay = 1f;
    private const float VerdictEntrySeconds = 0.75f, VerdictHoldSeconds = 3f;

    public SceneObject? winRacepanal;
    public Label? opponentName;

    private float timer;
    /// <summary>
    /// Kept apart from ai, which ClearRace empties before the race-won panel needs the rival.
    /// </summary>
    private KX_AIHandler? beaten;
    private Routine? victoryLap;

    /// <summary>Leaves the race-won panel, and counts the rider back into the ride.</summary>
    public void ResetCam()
    {
        winRacepanal?.Active = false;
        Mobilebuttons.Active = KXstats.Active = true;
        SmoothFollow.instance?.confettiParticles?.Active = false;
        SmoothFollow.gameOver = false;
        KX_PlayerHandler.instance?.RideOn();
        beaten.Alive()?.CarController.rigid.Frozen = Freeze.TurnY;
        // No action is passed, so the count starts no race; it only gets time moving again after
        // showRaceWin stopped it.
        Run(TimerTaskloop());
    }

    /// <summary>Holds the end text on the screen for longer.</summary>
    public IEnumerable<Wait> RaceEndTaskloop()
    {
        // Multiplying by the scale keeps the wait near 0.75 real seconds: at a scale of 0.2 it
        // asks for 0.15 scaled seconds.
        yield return Wait.Seconds(VerdictEntrySeconds * Clock.Scale);
        outrun?.raceEndPanel.Speed = 0f;
        yield return Wait.Seconds(VerdictHoldSeconds * Clock.Scale);
        outrun?.raceEndPanel.Speed = 1f;
    }

    private void StartRace()
    {
        raceStart = true;
        outrun?.gauge.Active = true;
        OnRaceStart.Raise(ai);
    }

    private void WatchRival()
    {
        if (ai is null || outrun is null || KX_PlayerHandler.instance is not { } bike) return;

        // Positive while the rival leads. With the rival at 240 and the bike at 350 the gap is
        // -110, which wins.
        var gap = ai.Position.Z - bike.Position.Z;
        if (raceStart)
        {
            timer += Clock.FrameTime;
            if (gap < -WinningGap) Win(bike, ai.Get<KX_AIHandler>());
            else if (gap > WinningGap) Finish(RivalWinner, $"You Lost the Outrun\n{RaceTime}");
            else outrun.ShowGap(gap, timer);
        }
        else if (!raceAccept && gap is < 0f or > KX_AIHandler.FarthestInvitation)
        {
            // An unanswered invitation lapses once its rider is behind the bike or too far ahead.
            // During the count raceAccept is already true, so nothing is judged.
            OnAiInvitationDecline();
        }
    }

    /// <summary>
    /// Whole seconds only: 75.8 gives 01:15.
    /// </summary>
    private string RaceTime => $"Your Time:{(int)timer / 60:00}:{(int)timer % 60:00}";

    private void Win(KX_PlayerHandler bike, KX_AIHandler rival)
    {
        beaten = rival;
        for (var coin = 0; coin < OutrunPrize; coin++) OnGetGoldCoin.Raise();
        SmoothFollow.gameOver = true;
        bike.BeginVictoryLap();
        Mobilebuttons.Active = KXstats.Active = false;
        victoryLap = After(VictoryLapSeconds, showRaceWin);
        // The text is built before Finish runs, since ClearRace sets the timer to 0.
        Finish(PlayerWinner, $"You Won the Outrun\n{RaceTime}\nCoins Reward: {OutrunPrize}");
    }

    private void Finish(string winner, string verdict)
    {
        // Cleared before the signal, so its listeners find no race running.
        ClearRace();
        outrun?.ShowVerdict(verdict, won: winner == PlayerWinner);
        OnRaceEnd.Raise(winner);
    }

    private void showRaceWin()
    {
        SmoothFollow.gameOver = false;
        outrun?.raceEndPanel.Active = false;
        winRacepanal?.Active = true;
        opponentName?.Text = beaten?.aiNameText ?? "";
        KX_PlayerHandler.instance?.Halt();
        beaten.Alive()?.CarController.rigid.Frozen = Freeze.All;
        Clock.Scale = 0f;
    }

    private void OnCrashed()
    {
        if (Saved.GameMode.Value == GameMode.Racing && Clock.Scale < 1f) Clock.Scale = 1f;
        // Otherwise the race-won panel would still open after a crash during the victory lap.
        victoryLap?.Stop();
        CloseInvitations();
        // A race under way goes to the rival at once. One only accepted waits out CancelDelay,
        // longer than the count, because StartRace at the count's end would undo an earlier
        // clearing.
        if (raceStart) DisableRace();
        else if (raceAccept) After(CancelDelay, DisableRace);
        else ClearRace();
    }

    private void DisableRace()
    {
        ClearRace();
        OnRaceEnd.Raise(RivalWinner);
    }

    private void ClearRace()
    {
        raceAccept = raceStart = false;
        timer = 0f;
        ai = null;
        outrun?.gauge.Active = false;
    }
}
