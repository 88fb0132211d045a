namespace Whiteline.Game.Modes;

/// <summary>Draws the prize of a race that was won, and pays it coin by coin while its panel is up.</summary>
public sealed class EndlessRaceWonReward : Component
{
    private const float CountSeconds = 3f;

    public static readonly Signal OnGetGoldCoin = new();
    public static readonly Signal OnGetSilverCoin = new();

    /// <summary>The coins still to be counted.</summary>
    public Label goldCoins = null!, SilverCoins = null!;

    /// <summary>The coins counted so far.</summary>
    public Label goldPaid = null!, silverPaid = null!;

    /// <summary>Coins in flight, shown for as long as there are any to count.</summary>
    public SceneObject goldAnimation = null!, silverAnimation = null!;

    public required SoundClip CoinGet;
    public required SoundSource audioSource;

    private Purse gold = null!, silver = null!;
    private float age;

    /// <summary>Nobody loses a coin by leaving the panel early.</summary>
    public void PayTheRest() => PayUpTo(1f);

    protected override void OnEnabled()
    {
        silver = new(Dice.Rules.Int(5, 21), SilverCoins, silverPaid, silverAnimation, OnGetSilverCoin);
        gold = new(Dice.Rules.Int(50, 100), goldCoins, goldPaid, goldAnimation, OnGetGoldCoin);
        Log.Debug($"Gold Animation Duration {CountSeconds / gold.Total}");
        Log.Debug($"Silver Animation Duration {CountSeconds / silver.Total}");
        age = 0f;
        PayUpTo(0f);
    }

    // In real time, because the ride stands still behind the panel.
    protected override void OnFrame() => PayUpTo((age += Clock.RealFrameTime) / CountSeconds);

    private void PayUpTo(float share)
    {
        if (gold.PayUpTo(share) | silver.PayUpTo(share)) audioSource.PlayOnce(CoinGet);
    }

    private sealed record Purse(int Total, Label Left, Label Counted, SceneObject Flight, Signal OnCoin)
    {
        private int paid;

        /// <summary>True if any coin was due.</summary>
        public bool PayUpTo(float share)
        {
            var before = paid;
            for (; paid < (int)(Total * share.Clamp01()); paid++) OnCoin.Raise();

            Left.Show(Total - paid);
            Counted.Show($"+{paid}");
            Flight.Active = paid < Total;
            return paid > before;
        }
    }
}
