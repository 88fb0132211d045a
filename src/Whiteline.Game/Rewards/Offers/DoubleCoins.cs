namespace Whiteline.Game.Rewards;

/// <summary>Withdraws the video offer to double the coins as soon as anything shows it.</summary>
public sealed class DoubleCoins : Component
{
    protected override void OnEnabled()
    {
        Saved.InterCheckStatic.Value = Saved.DoubleVideoCheck.Value = false;
        Object.Active = false;
    }
}
