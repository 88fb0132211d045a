/*
 * Starts and ends the effects of nitro, fire boost, ghost, shield and magnet. The trigger code
 * calls the Take and Start methods on touch, and a surprise box reaches the same methods through a
 * dice roll. A timed effect sets its flag, raises its signal with the touched object, and books
 * its own Off method through EndAfter. The flags are read elsewhere in the class, where ghost and
 * shield cancel blows from traffic and fire boost makes contacts harmless.
 */
namespace Whiteline.Game.Ride;

// Nitro, and the four power-ups that run out. Taking one that is running starts its time afresh.
public sealed partial class KX_PlayerHandler
{
    // They are shorter during the tour of first pickups, which shows one after the other.
    private const float TourFireBoostSeconds = 7.5f;
    private const float TourSeconds = 5f;

    public SceneObject? FireBoostParticles;
    public SceneObject? magnetField;

    private Routine? fireBoostEnd, ghostEnd, shieldEnd, magnetEnd;

    /// <summary>The running ghost has been reported as used.</summary>
    private bool GhostEventCheck;

    /// <summary>Lights the fire without a signal or an end.</summary>
    public void AutoFireBoostOn()
    {
        (FireBoostOn, fireBoosterTime) = (true, WaitForFireBoost);
        FireBoostParticles?.Active = true;
    }

    /// <summary>
    /// During stage 0 of the pickup tour the given short length applies, otherwise 15 seconds. A
    /// ghost thus lasts 5 or 15 seconds.
    /// </summary>
    private static float LengthOr(float duringTour) => Saved.PickupTourStage.Value == 0 ? duringTour : PowerUpSeconds;

    private void EndAfter(ref Routine? pending, float seconds, Action end)
    {
        // Without this stop, the end booked by an earlier pickup would still fire and cut the new
        // run short.
        pending?.Stop();
        pending = After(seconds, end);
    }

    private void TakeNitro(SceneObject can)
    {
        carController.NosPick();
        OnBoosterActivated.Raise(can);
    }

    private void TakeGoldenNitro(SceneObject can)
    {
        GoldenNOS = true;
        carController.GNosPick();
        OnGBoosterActivated.Raise(can);
    }

    private void OpenSurprise(SceneObject box)
    {
        // The upper bound is exclusive, so the roll is 1, 2 or 3.
        var roll = (Surprise)Dice.Rules.Int(1, 4);
        OnSurprisePick.Raise(box, (int)roll);
        switch (roll)
        {
            case Surprise.FireBoost: StartFireBoost(box); break;
            case Surprise.Nitro: TakeNitro(box); break;
            case Surprise.Magnet: StartMagnet(box); break;
        }
    }

    private void TakeFireBoost(SceneObject pickup)
    {
        // Set before StartFireBoost, which copies it to fireBoosterTime and uses it as the delay.
        // A boost from a surprise box skips this step and runs for whatever length is already set.
        WaitForFireBoost = LengthOr(TourFireBoostSeconds);
        StartFireBoost(pickup);
    }

    private void StartFireBoost(SceneObject pickup)
    {
        AutoFireBoostOn();
        OnFireBoostPicked.Raise(pickup);
        EndAfter(ref fireBoostEnd, WaitForFireBoost, AutoFireBoostOff);
    }

    private void AutoFireBoostOff()
    {
        // The pit entrance also calls this before the time is up, and the booked end would then
        // raise OnFireBoostOff a second time.
        fireBoostEnd?.Stop();
        FireBoostOn = false;
        fireBoosterTime = 0f;
        WaitForFireBoost = PowerUpSeconds;
        FireBoostParticles?.Active = false;
        OnFireBoostOff.Raise();
    }

    private void StartGhost(SceneObject pickup)
    {
        (ghostOn, waitForGhost) = (true, LengthOr(TourSeconds));
        OnGhostPicked.Raise(pickup);
        EndAfter(ref ghostEnd, waitForGhost, AutoGhostOff);
    }

    private void AutoGhostOff()
    {
        // Clearing the report flag here allows one report per run; taking another ghost while one
        // is running does not allow a second.
        ghostOn = GhostEventCheck = false;
        waitForGhost = PowerUpSeconds;
        OnGhostOff.Raise();
    }

    private void ReportGhostInPit()
    {
        if (!ghostOn || GhostEventCheck) return;

        Analytics.Send("GhostUsed_v1292");
        GhostEventCheck = true;
    }

    private void StartShield(SceneObject pickup)
    {
        (shieldOn, waitForShield) = (true, LengthOr(TourSeconds));
        OnShieldPicked.Raise(pickup);
        EndAfter(ref shieldEnd, waitForShield, AutoShieldOff);
    }

    private void AutoShieldOff()
    {
        shieldOn = SheildEventCheck = false;
        waitForShield = PowerUpSeconds;
        OnShieldOff.Raise();
    }

    private void StartMagnet(SceneObject pickup)
    {
        magnetPicked = true;
        magnetField?.Active = true;
        OnMagnetPick.Raise(pickup);
        // The magnet takes its length straight from WaitForMagnet, so the pickup tour does not
        // shorten it.
        EndAfter(ref magnetEnd, WaitForMagnet, AutoMagnetOff);
    }

    private void AutoMagnetOff()
    {
        magnetPicked = false;
        magnetField?.Active = false;
        OnMagnetOff.Raise();
    }
}
