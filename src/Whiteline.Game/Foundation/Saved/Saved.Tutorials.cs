namespace Whiteline.Game.Foundation;

// What the player has been shown once. Where there are stages, 1 means that the tutorial is running or due and 2 that it is past.
public static partial class Saved
{
    public static readonly StoredInt TutorialStage = new("Tutorial", max: 2);
    public static readonly StoredInt GarageTutorialStage = new("GarageCarSelect_Tutorial", max: 2);
    public static readonly StoredInt TutorialCutStage = new("TutCut", max: 2);
    public static readonly StoredFlag RideTutorialDone = new("TutorialNew");
    public static readonly StoredFlag TovTutorial = new("tovtutorial");
    public static readonly StoredFlag GearTutorialDone = new("tut");
    public static readonly StoredInt NitroTutorialStage = new("nostut", max: 2);

    /// <summary>0 during the tour of first pickups, 1 after it, 2 once the pit garage has congratulated the player.</summary>
    public static readonly StoredInt PickupTourStage = new("FirstTimrPickUp", max: 2);

    public static readonly StoredFlag FireBoostSeen = new("FireBoost");
    public static readonly StoredFlag GhostSeen = new("GhostEffect");
    public static readonly StoredFlag ShieldSeen = new("ShieldEffect");
    public static readonly StoredFlag HelicopterSeen = new("HeliCutScene");
}
