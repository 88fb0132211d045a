/*
 * Counts the clock down in OnFrame and ends the ride once when it runs out. Only one gate at a
 * time is there to ride for: the player's crossing adds time, places the next gate, shows the
 * bonus and removes the old gate a second later. once is shared by both paths, so a gate crossed
 * after time is up neither adds seconds nor places another.
 */
namespace Whiteline.Game.Modes;

/// <summary>The time trial: each gate puts time on the clock, and the next one is farther off.</summary>
public sealed class Mode_TimeTrail : Component
{
    public const float FirstGate = 1200f, BonusSeconds = 30f, WarningSeconds = 10f;

    private const float GateStep = 100f, MetresPerTopSpeed = 5f;
    private const float BonusShownSeconds = 2f, BonusRise = 2f * 60f, BonusStart = 40f;

    public required SceneObject remainingTimeDisplay, bonusTime, timeUpBanner;
    public required Label timerLabel, gateDistance;
    public required Template<CheckPointScript> CheckPoint_;
    public required Color startColor, endColor;
    public required SoundClip warningSound;

    /// <summary>The seconds left.</summary>
    public required float timer;

    /// <summary>
    /// Extra distance to the next gate, not a place on the road. It grows by GateStep at each gate.
    /// </summary>
    private float newPosition;
    private bool once;

    /// <summary>The z of the gate to ride for.</summary>
    public float NextGate { get; private set; }

    protected override void OnCreate() => Enabled = remainingTimeDisplay.Active = Saved.GameMode.Value == GameMode.TimeTrial;

    protected override void OnStart() => PlaceGate(FirstGate);

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;

        // The clock waits in the pit, and while a crash plays out, or the ride could end twice over.
        if (StartTimer.st && !SmoothFollow.gameOver && !CheckPoint.insideCheckPoint) RunClock();
        timerLabel.ShowTime(timer);
        timerLabel.Color = timer > WarningSeconds ? startColor : endColor;
        gateDistance.Show((int)MathF.Max(0f, NextGate - bike.Position.Z));
        if (bonusTime.Active) bonusTime.LocalPosition += Vector3.Up * (BonusRise * Clock.FrameTime);
        if (timer > 0f || once) return;

        once = true;
        timeUpBanner.Active = true;
        bike.OnGameOver();
    }

    private void RunClock()
    {
        var before = timer;
        timer -= Clock.FrameTime;
        // Sounds when the rounded second changes, so first on passing 9.5 and not at 10, where
        // both sides round to 10. A long frame that skips a second sounds only once.
        if (timer < WarningSeconds && MathF.Round(timer) != MathF.Round(before)) Sound.Play(warningSound);
    }

    private void PlaceGate(float z)
    {
        var gate = CheckPoint_.Spawn(Vector3.Forward * z);
        NextGate = z;
        gate.Crossed += bike =>
        {
            if (once || bike.Tag != Tags.Player) return;

            timer += BonusSeconds;
            newPosition += GateStep;
            InstantiateCheckpoint(bike);
            ShowTimer();
            gate.Object.Destroy(1f);
        };
    }

    /// <summary>
    /// Measured from the bike, with newPosition already raised. At a SpeedLevel03 of 200, a
    /// crossing at z = 1200 puts the next gate at 1200 + 100 + 1000 = 2300, and the one after 1200
    /// farther on.
    /// </summary>
    private void InstantiateCheckpoint(SceneObject bike) =>
        PlaceGate(bike.Position.Z + newPosition + bike.Get<CarModifier>().SpeedLevel03 * MetresPerTopSpeed);

    private void ShowTimer() => Run(ShowBonus());

    private IEnumerable<Wait> ShowBonus()
    {
        // Goes back to its starting height each time, because OnFrame lifts it by 120 a second
        // while it is active, about 240 in all.
        bonusTime.At(0f, BonusStart).Active = true;
        yield return Wait.Seconds(BonusShownSeconds);
        bonusTime.Active = false;
    }
}
