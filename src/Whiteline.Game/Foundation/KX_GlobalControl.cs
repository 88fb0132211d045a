namespace Whiteline.Game.Foundation;

/// <summary>The tables that the menu and the rides share.</summary>
public sealed class KX_GlobalControl : Singleton<KX_GlobalControl>
{
    /// <summary>The career challenges, then the fuel levels, then the crush levels.</summary>
    public Objective[] objectives = [];

    /// <summary>A picture of each bike, in the order of the bike list.</summary>
    public Picture[] carImg = [];


    /// <summary>The player has taken the offer of an upgrade at the end of a ride.</summary>
    public bool isUpgradeCar;

    public Objective Challenge(int number) => objectives[number - 1];

    public Objective FuelLevel(int number) => objectives[Saved.ChallengeCount + number - 1];

    public Objective CrushLevel(int number) => objectives[Saved.ChallengeCount + Saved.FuelLevelCount + number - 1];
}
