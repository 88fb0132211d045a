/*
 * Carries the race from Staged to Racing. Once the bikes stand on the line, carThrottles shows the
 * controls, sets the rival blipping and, after 6.75 seconds, calls StartCounter; that runs
 * StartGame, which waits out the countdown, sets RaceStarted to Racing and judges the launch. The
 * throttle routines and RevOnTheLine act only while RaceStarted is Staged, so that one change ends
 * them all.
 */
namespace Whiteline.Game.Modes;

// From the line to the green light: burnouts, the countdown and the launch.
public sealed partial class DragRace
{
    /// <summary>From staging to the countdown, and from there to the green light.</summary>
    public const float BurnoutSeconds = 6.75f, CountdownSeconds = 4.15f;

    private const float RivalBurnsAfter = 0.75f, AutoThrottleSeconds = 2.1f;
    private const float GasRise = 0.6f, GasFall = 0.225f, RivalGasRate = 0.75f;
    private const float StartBoost = 1.5f, StartBoostSeconds = 0.46f, PerfectStartNitro = 100f, GasAfterBoost = 0.45f;
    private const float NitroWaitAfterPerfectStart = 3f;
    private const float CatchUpGap = 15f;

    /// <summary>Its animation plays the lights.</summary>
    public SceneObject Counter = null!;
    public SceneObject instruments = null!, throttleButtons = null!, GearButtons = null!, MPH = null!;
    public required BKV_MobileButtons controls;

    public void ThrottleSetter(bool val)
    {
        if (RaceStarted != Staged) return;

        SetThrottle(player.burnout, val);
        obs.Shake();
    }

    public void StartCounter()
    {
        // The active counter doubles as the guard against a second countdown, whoever calls.
        if (Counter.Active) return;

        r2 = Counter.Active = true;
        stagingShots.Active = false;
        Run(StartGame());
    }

    private static void SetThrottle(Burnout burnout, bool open)
    {
        burnout.throttle = open;
        if (open) burnout.ShowFlames();
    }

    private IEnumerable<Wait> carThrottles()
    {
        opening.Active = bill.Active = false;
        stagingShots.Active = instruments.Active = throttleButtons.Active = controls.Active = true;
        yield return Wait.Seconds(RivalBurnsAfter);
        Run(EnemTrottle());
        yield return Wait.Seconds(BurnoutSeconds - RivalBurnsAfter);
        // With the countdown starting here, the throttle flips once, at 2.1 seconds: the next flip
        // would fall at 4.2, after the green light at 4.15.
        Run(PlayerAutoThrottle());
        StartCounter();
    }

    private IEnumerable<Wait> EnemTrottle() => Blip(OpponentCar.burnout, () => Dice.Cosmetic.Float(1f, 2.5f));

    private IEnumerable<Wait> PlayerAutoThrottle() => Blip(player.burnout, () => AutoThrottleSeconds);

    /// <summary>Opens and shuts a throttle in turn until the race starts.</summary>
    private static IEnumerable<Wait> Blip(Burnout burnout, Func<float> interval)
    {
        yield return Wait.Seconds(interval());
        // The phase is checked after each wait, so a wait that outlasts the green light ends
        // without touching the throttle.
        while (RaceStarted == Staged)
        {
            SetThrottle(burnout, !burnout.throttle);
            yield return Wait.Seconds(interval());
        }
    }

    private void RevOnTheLine()
    {
        var (gas, rate) = player.burnout.throttle ? (1f, GasRise) : (0f, GasFall);
        PlayerCar.gasInput = PlayerCar.gasInput.Blend(gas, rate * Clock.Step);
        enemCar.gasInput = enemCar.gasInput.Blend(Dice.Cosmetic.Float(0.35f, 0.5f), RivalGasRate * Clock.Step);
    }

    private IEnumerable<Wait> StartGame()
    {
        yield return Wait.Seconds(CountdownSeconds);
        // Read once, before MatchRevs and the launch, so that the grade and the nitro delay below
        // rest on the same zone.
        var zone = NC.CollisionStatus;

        RaceStarted = Racing;
        DragProgress.RecordStart();
        if (!tutor.isTutorial) Run(CheckDistance());
        throttleButtons.Active = false;
        GearButtons.Active = MPH.Active = true;
        enemCar.MatchRevs(PlayerCar);
        PlayerCar.AskForLaunchRevs();
        ReleaseCamera();
        JudgeStart(zone);

        // A perfect start holds the nitro button back by 3 seconds, and so moves the hint to 8
        // seconds after the green light instead of 5.
        if (zone == RevZone.Green) yield return Wait.Seconds(NitroWaitAfterPerfectStart);
        nos.Active = true;
        After(NitroHintSeconds, boostHover);
    }

    private void JudgeStart(RevZone zone)
    {
        ShowGrade(zone, zone.StartRemark());
        if (zone.IsGood()) thisPlayer.goodStart++;
        if (zone != RevZone.Green) return;

        thisPlayer.perfectStart++;
        // Holds for 0.46 seconds, until StartingBoost clears it and sets the nitro to 100.
        controls.startingBoost = StartBoost;
        After(StartBoostSeconds, StartingBoost);
        player.ChangeToWheelieCOM();
    }

    private void StartingBoost()
    {
        controls.startingBoost = 0f;
        PlayerCar.NoS = PerfectStartNitro;
        PlayerCar.gasInput = GasAfterBoost;
    }

    /// <summary>A seasoned rival who is being left behind answers with nitro, once.</summary>
    private IEnumerable<Wait> CheckDistance()
    {
        if (!DragOpponent.HasCatchUpNitro(Saved.RaceSelected.Value)) yield break;

        // Looks once a second, first after a full second; a lead of exactly 15 still waits, and
        // anything above it ends the loop.
        do yield return Wait.Seconds(1f);
        while (PlayerCar.Position.Z - enemCar.Position.Z <= CatchUpGap);
        OpponentCar.applyBoostEnemy();
    }
}
