namespace Whiteline.Game.Modes;

/// <summary>Draws the prize of a race that was won, and pays it coin by coin while its panel is up.</summary>
public sealed class EndlessRaceWonReward : Component
{
    private const float CountSeconds = 3f;
    private const int LeastGold = 50, MostGold = 99, LeastSilver = 5, MostSilver = 20;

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
        silver = new(Dice.Rules.Int(LeastSilver, MostSilver + 1), SilverCoins, silverPaid, silverAnimation);
        gold = new(Dice.Rules.Int(LeastGold, MostGold + 1), goldCoins, goldPaid, goldAnimation);
        Log.Debug($"Gold Animation Duration {CountSeconds / gold.Total}");
        Log.Debug($"Silver Animation Duration {CountSeconds / silver.Total}");
        age = 0f;
        gold.Show();
        silver.Show();
    }

    protected override void OnFrame()
    {
        // In real time, because the ride stands still behind the panel.
        age += Clock.RealFrameTime;
        PayUpTo(age / CountSeconds);
    }

    private void PayUpTo(float share)
    {
        if (gold.Owes(share) || silver.Owes(share)) audioSource.PlayOnce(CoinGet);
        while (gold.Owes(share)) OnStepCompleteGold();
        while (silver.Owes(share)) OnStepCompleteSilver();
    }

    private void OnStepCompleteGold() => gold.PayOne(OnGetGoldCoin);

    private void OnStepCompleteSilver() => silver.PayOne(OnGetSilverCoin);

    private sealed record Purse(int Total, Label Left, Label Counted, SceneObject Flight)
    {
        private int paid;

        public bool Owes(float share) => paid < (int)(Total * share.Clamp01());

        public void PayOne(Signal onCoin)
        {
            paid++;
            Show();
            onCoin.Raise();
        }

        /// <summary>What is left goes with the last coin, so that a paid prize reads as its sum rather than as a prize of 0.</summary>
        public void Show()
        {
            Left.Show(Total - paid);
            Counted.Show($"+{paid}");
            Flight.Active = Left.Object.Active = paid < Total;
        }
    }
}
