namespace Whiteline.Game.Rewards;

/// <summary>Keeps the calendar's countdown running while the main panel shows.</summary>
public sealed class RewardTimer : Component
{
    public required MainMenuScript menu;

    protected override void OnFrame() => menu.CheckRewardTimer();
}
