namespace Whiteline.Game.Menu;

/// <summary>A price in gold, or the word that a token will pay it.</summary>
public sealed class PriceLabel : Component
{
    public required Label amount;
    public required SceneObject coin;

    /// <summary>The colours of a price within the player's means, and of one beyond them.</summary>
    public required Color affordable, tooDear;

    /// <summary>Shows nothing when there is nothing to pay.</summary>
    public void Show(Cost? cost)
    {
        Active = cost is not null;
        if (cost is null) return;

        coin.Active = cost.TokensHeld == 0;
        amount.Text = coin.Active ? $"{cost.Gold}" : $"Free ({cost.TokensHeld})";
        amount.Color = cost.CanPay ? affordable : tooDear;
    }
}
