/*
 * Binds each reward value to its storage key and the range that makes sense for it: calendar
 * steps, bonus days, boxes, the wheel, free tokens and claim flags. The fields are created once
 * and shared by all callers, while the two claim methods build a new accessor from an index on
 * each call. Tokens won from the box and from the wheel are kept apart by kind, so one balance
 * never includes the other.
 */
namespace Whiteline.Game.Foundation;

// Calendars, boxes, awards and the free tokens they pay.
public static partial class Saved
{
    /// <summary>
    /// Lies just below the sectors, which start at 0, so that a win on sector 0 differs from no
    /// win.
    /// </summary>
    public const int NoWheelPrize = -1;

    /// <summary>The calendar's next step; 7 when all are claimed.</summary>
    public static readonly StoredInt CalendarStep = new("RewardIndex", max: 7);

    public static readonly StoredDate CalendarClaimDate = new("RewardDate");

    public static readonly StoredDate DailyBonusTime = new("DailyBonus");
    public static readonly StoredDate FuelTime = new("FuelTime");
    public static readonly StoredInt BonusDay = new("BonusDay", max: 100_000);
    public static readonly StoredInt BonusDaysClaimed = new("NoOfDayCounter", max: 100_000);
    public static readonly StoredInt FreeNitro = new("DailyAwardNos");
    public static readonly StoredInt FreeFuel = new("DailyAwardFuel");
    public static readonly StoredInt FreeLives = new("DailyAwardFreeLives", max: 100_000);
    public static readonly StoredInt FreeDoubleScores = new("DailyAwardDoubleScore");

    public static readonly StoredInt MagicBoxes = new("MagicBox");

    /// <summary>The kind of prize that waits in the box, from 1; 0 while none is drawn.</summary>
    public static readonly StoredInt MagicBoxPrize = new("MagicBox_Reward01", max: 6);

    /// <summary>
    /// Has a key of its own, so writing MagicBoxPrize leaves the size as it was.
    /// </summary>
    public static readonly StoredInt MagicBoxPrizeSize = new("MagicBox_Reward02", max: 3);

    public static readonly StoredInt BoxFreeDecals = new("MB_FreeDecals");
    public static readonly StoredInt BoxFreeRims = new("MB_FreeRims");
    public static readonly StoredInt BoxFreePaint = new("MB_FreePaint");
    public static readonly StoredInt BoxFreeUpgrades = new("MB_FreeUpgrade");
    /// <summary>
    /// Counted apart from BoxFreeRims: spending one of these has to lower this key, not the box's.
    /// </summary>
    public static readonly StoredInt WheelFreeRims = new("WF_FreeRims");
    public static readonly StoredInt WheelFreeModifications = new("WF_FreeModification");
    public static readonly StoredInt WheelFreeUpgrades = new("WF_FreeEngineUpgrades");
    public static readonly StoredInt WheelFreeDecals = new("WF_FreeDecals");
    public static readonly StoredInt WheelFreePaint = new("WF_FreePaint");

    /// <summary>The lucky draw's sector that has been won and not yet collected.</summary>
    public static readonly StoredInt WaitingWheelPrize = new("WF_WaitingPrize", fallback: NoWheelPrize, min: NoWheelPrize, max: 8);

    /// <summary>
    /// The index goes into the key unchanged, so 3 gives "RacesRewards3"; renumbering the rewards
    /// would attach old claims to different ones.
    /// </summary>
    public static StoredFlag RaceRewardClaimed(int index) => new($"RacesRewards{index}");

    public static StoredFlag AwardClaimed(int index) => new($"Awards{index}");
}
