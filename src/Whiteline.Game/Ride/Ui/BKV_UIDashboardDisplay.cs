/*
 * Copies the state of the spawned player to the screen at two rates: the text figures from a
 * routine every 0.04 seconds, the panels, lives and police bar after each frame. Until
 * OnPlayerSpawned hands over the handler, both do nothing. It also changes the ride: it pays out
 * saved free lives, adds or refills lives on a pickup or a revive, and works out the static
 * fillAmount that measures the arrest.
 */
namespace Whiteline.Game.Ride;

/// <summary>The heads-up display: the bike's figures, its lives, and panels that slide in while a bonus runs.</summary>
public sealed class BKV_UIDashboardDisplay : Component
{
    public const string PopState = "PopAnim";

    private const float RefreshSeconds = 0.04f;
    private const float BonusShownAfter = 0.1f;
    private const float SecondsToArrest = 6f;

    public required SceneObject stats, scorePanel, nearMissPanel, timeAttackImage, objectiveGamePlay;
    public required Label score, speed, distance, highSpeed, oppositeDirection, timeLeft, combo, nearMisses;
    public required Animator nearMissPop;
    public required Image chances, redSide, blueSide;
    public required SceneObject comboMImage, highSpeedImage, SpeedImage, oppositeDirectionImage;

    private KX_PlayerHandler? handler;
    private SlidingPanel comboPanel, highSpeedPanel, speedPanel, wrongWayPanel;

    /// <summary>How close the police are, 0 to 1. At 1 they have the bike.</summary>
    public static float fillAmount { get; private set; }

    protected override void OnCreate()
    {
        // Being static, the value outlives the scene, so a new ride must clear what the last one
        // left.
        fillAmount = 0f;
        comboPanel = new(comboMImage, aside: -500f);
        wrongWayPanel = new(oppositeDirectionImage, aside: -500f);
        highSpeedPanel = new(highSpeedImage, aside: 200f);
        speedPanel = new(SpeedImage, aside: -84f);
        if (Saved.GameMode.Value == GameMode.FreeRide) scorePanel.Active = false;
    }

    protected override void OnEnabled()
    {
        objectiveGamePlay.Active = Saved.GameMode.Value == GameMode.Challenges;
        if (Saved.GameMode.Value == GameMode.OneRival) nearMissPanel.Active = false;

        Listen(KX_PlayerHandler.OnPlayerSpawned, OnPlayerSpawned);
        Listen(KX_PlayerHandler.OnNearMiss, KX_PlayerHandler_OnNearMiss);
        Listen(KX_PlayerHandler.OnHealthPicked, KX_PlayerHander_OnHealthPicked);
        Listen(KX_GameOverPanel.OnRevive, OnRevive);
        Listen(CheckPoint.checkpointstart, HideStats);
        Listen(CheckPoint.checkpointend, ShowStats);

        // Without this, switching the display off and on could leave two refresh loops running.
        StopRoutines();
        Run(LateDisplay());
    }

    protected override void OnAfterFrame()
    {
        if (handler is null) return;

        var fast = handler.highSpeedCurrent > BonusShownAfter;
        comboPanel.Slide(home: handler.combo >= 2);
        highSpeedPanel.Slide(home: fast);
        // Takes the opposite condition to the panel above, so one of the two is home while the
        // other is aside.
        speedPanel.Slide(home: !fast);
        wrongWayPanel.Slide(home: handler.opposideDirectionCurrent > BonusShownAfter);
        // With no ride the comparison is false, and the image stays hidden.
        timeAttackImage.Active = KX_GamePlayHandler.Instance?.mode == KX_GamePlayHandler.Mode.TimeAttack;

        // The life that a finished ride is given is not one to ride with.
        if (KX_PlayerHandler.isRevive || !SmoothFollow.gameOver) chances.Fill = handler.livesCount / (float)KX_PlayerHandler.MaxLives;
        if (handler.startCheck) ShowPolice(handler.speed);
    }

    private void OnPlayerSpawned(KX_PlayerHandler player)
    {
        handler = player;
        if (Saved.GameMode.Value is not (GameMode.Endless or GameMode.Challenges)) return;
        player.FreeLives += Saved.FreeLives.Value;
        // Emptied once handed over, so that a later spawn adds nothing. With 2 saved, the player
        // gains 2 and the store reads 0; in the other modes the store is left alone.
        Saved.FreeLives.Value = 0;
    }

    private void KX_PlayerHandler_OnNearMiss(KX_PlayerHandler player, int points, KX_DynamicScoreDisplayer.Side side) =>
        nearMissPop.Restart(PopState);

    private void OnRevive() => handler?.livesCount = KX_PlayerHandler.MaxLives;

    private void HideStats() => stats.Active = false;

    private void ShowStats() => stats.Active = true;

    private void KX_PlayerHander_OnHealthPicked(SceneObject health)
    {
        // The pattern also fails on a missing handler, and a pickup at full lives is ignored.
        if (handler is { livesCount: < KX_PlayerHandler.MaxLives }) handler.livesCount++;
    }

    private void ShowPolice(float bikeSpeed)
    {
        // Grows by the frame's share of 6 seconds, so 3 seconds at or below the chase speed fill
        // half the bar. One frame above that speed empties it, and the count begins again from 0.
        fillAmount = bikeSpeed > General.policeChaseSpeed ? 0f : fillAmount.MoveToward(1f, Clock.FrameTime / SecondsToArrest);
        redSide.Fill = blueSide.Fill = fillAmount;
    }

    private IEnumerable<Wait> LateDisplay()
    {
        while (true)
        {
            // Waiting comes first in each round, so the loop yields even while there is no bike to
            // show.
            yield return Wait.Seconds(RefreshSeconds);
            if (handler is not null) ShowFigures(handler);
        }
    }

    private void ShowFigures(KX_PlayerHandler bike)
    {
        score.Show($"{bike.score:F0}");
        speed.Show($"{bike.speed:F0}");
        distance.Show($"{bike.distance:F2}");
        highSpeed.Show($"{bike.highSpeedCurrent:F1}");
        oppositeDirection.Show($"{bike.opposideDirectionCurrent:F1}");
        timeLeft.Show($"{bike.timeLeft:F1}");
        combo.Show($"{bike.combo}x");
        nearMisses.Show($"{bike.nearMisses}");
    }
}
