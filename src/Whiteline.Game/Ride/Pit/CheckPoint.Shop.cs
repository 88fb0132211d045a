namespace Whiteline.Game.Ride;

// The pit garage's shop.
public sealed partial class CheckPoint
{
    public Label goldCoinsTxt = null!, silverCoinsTxt = null!;

    public void ResetUIInfo(bool showParticales) => (goldCoinsTxt.Text, silverCoinsTxt.Text) = ($"{Saved.Gold.Value}", $"{Saved.Silver.Value}");

    public void ResetGarageCarSettings() => carmodifier.Looks.ShowStored();

    private static void CloseWindows() { }
}
