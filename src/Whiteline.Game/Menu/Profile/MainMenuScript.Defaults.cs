namespace Whiteline.Game.Menu;

// The values that a profile begins with.
public sealed partial class MainMenuScript
{
    public int freeGoldAmount, freeSilverAmount, avatar;

    /// <summary>Writes every default that is missing, and leaves the rest alone.</summary>
    public void SettingStartUpSaveKeysForGame()
    {
        StoredInt[] numbers =
        [
            Saved.BonusDaysClaimed, Saved.FreeNitro, Saved.FreeFuel, Saved.FreeLives, Saved.FreeDoubleScores, Saved.LoadingCounter,
            Saved.SelectedPlace, Saved.EndlessSession, Saved.PickUpsOrder, Saved.PickupTourStage, Saved.WordNumber, Saved.GoalDay,
            Saved.SeasonHuntItems, Saved.GoalStreak, Saved.GarageTutorialStage, Saved.ReviveCount, Saved.MagicBoxes,
            Saved.MagicBoxPrize, Saved.MagicBoxPrizeSize, Saved.BoxFreeDecals, Saved.BoxFreeRims, Saved.BoxFreePaint,
            Saved.BoxFreeUpgrades, Saved.WheelFreeRims, Saved.WheelFreeModifications, Saved.WheelFreeUpgrades, Saved.WheelFreeDecals,
            Saved.WheelFreePaint, Saved.NewlyUnlockedPlace, Saved.NewlyUnlockedBike,
        ];
        StoredFlag[] flags =
            [Saved.RacingNext, Saved.FireBoostSeen, Saved.GhostSeen, Saved.ShieldSeen, Saved.BoosterBoxClaimed, Saved.HelicopterSeen];

        WriteFallbacks(numbers);
        WriteFallbacks(flags);
        WriteFallbacks(Saved.GoalStates, Saved.CurrentWord);
        Saved.PhysicsStep.SetIfMissing(Clock.Step);
        Saved.GoalStreakTime.SetIfMissing(Clock.Now);
        LockUnboughtPaints();
    }

    /// <summary>
    /// Grants the first-run profile. Apart from the volumes, which the music has set lower for the title, it only fills in
    /// what is missing: a save whose mark of the profile alone was spoiled keeps its coins, level, places, choices and name,
    /// and a balance that is there already earns no second gift.
    /// </summary>
    public void SetSaveKeysForGame()
    {
        Saved.Difficulty.SetIfMissing(Difficulty.Medium);
        Saved.SoundVolume.Value = Saved.MusicVolume.Value = 1f;
        Saved.ManualThrottle.SetIfMissing(true);
        Saved.Steering.SetIfMissing(SteeringControl.Tilt);
        BKV_Settings.Instance.useAccelerometerForSteering = Saved.Steering.Value == SteeringControl.Tilt;

        Saved.HasProfile.Value = true;
        Saved.Gold.SetIfMissing(freeGoldAmount);
        Saved.Silver.SetIfMissing(freeSilverAmount);
        Saved.PlayerAvatar.SetIfMissing(avatar);
        WriteFallbacks(Saved.PlayerLevel, Saved.ChallengesCompleted, Saved.BonusDay, Saved.RacingRevealStage);
        Saved.Bike(Saved.StarterBike).Owned.Value = Saved.ChallengeWon(0).Value = true;
        foreach (var place in MapPlace.All) place.Opened.SetIfMissing(place.IsFree);
        WriteFallbacks(Saved.RacingModeRevealed, Saved.PoliceChaseRevealed, Saved.TimeTrialRevealed);
        Saved.DailyBonusTime.SetIfMissing(Clock.Now);
        Saved.PlayerName.SetIfMissing(TypedName);
    }

    private static void WriteFallbacks<T>(params IEnumerable<Stored<T>> keys)
    {
        foreach (var key in keys) key.SetIfMissing(key.Value);
    }
}
