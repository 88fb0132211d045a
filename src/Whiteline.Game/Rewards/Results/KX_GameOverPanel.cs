namespace Whiteline.Game.Rewards;

/// <summary>Shows a crash, offers a revive, and hands the finished ride over to the results.</summary>
public sealed partial class KX_GameOverPanel : Component
{
    public static readonly Signal OnCrashed = new();
    public static readonly Signal OnRevive = new();
    public static readonly Signal OnCancelRevive = new();
}
