namespace Whiteline.Game.Menu;

/// <summary>A price, and the free tokens that are spent in its place, in the order in which they are spent.</summary>
public sealed record Cost(int Gold, params StoredInt[] Tokens)
{
    public int Silver { get; init; }

    public int TokensHeld => Tokens.Sum(token => token.Value);
    public bool CanPay => TokensHeld > 0 || (Saved.Gold.Value >= Gold && Saved.Silver.Value >= Silver);

    /// <summary>Takes one token, or else the whole price, or else nothing at all.</summary>
    public Payment Pay()
    {
        if (!CanPay) return Payment.Refused;

        if (Tokens.FirstOrDefault(token => token.Value > 0) is { } held)
        {
            held.Value--;
            return Payment.Token;
        }

        Saved.Gold.Value -= Gold;
        Saved.Silver.Value -= Silver;
        return Payment.Coins;
    }
}
