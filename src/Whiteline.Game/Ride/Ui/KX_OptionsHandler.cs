namespace Whiteline.Game.Ride;

/// <summary>What the rider sees around the ride: the start signal, the controls' comings and goings, and the pause panel.</summary>
public sealed partial class KX_OptionsHandler : Component
{
    public static readonly Signal onPressGameStartButton = new();

    /// <summary>With the invited rider.</summary>
    public static readonly Signal<SceneObject> OnRaceAccept = new();
    public static readonly Signal<SceneObject> OnRaceDecline = new();

    /// <summary>With the rival, or with nobody when the ride goes on after a race.</summary>
    public static readonly Signal<SceneObject?> OnRaceStart = new();

    /// <summary>With the winner: "Player" or "AI".</summary>
    public static readonly Signal<string> OnRaceEnd = new();

    public static readonly Signal OnGetGoldCoin = new();
    public static readonly Signal OnHeliBack = new();

    public static KX_OptionsHandler? instance { get => field.Alive(); private set; }
}
