namespace Whiteline.Game.Menu;

/// <summary>How an attempt to buy something was settled.</summary>
public enum Payment
{
    /// <summary>The player cannot pay, and nothing has changed.</summary>
    Refused,

    /// <summary>There was nothing to pay for.</summary>
    None,
    Token,
    Coins,
}
