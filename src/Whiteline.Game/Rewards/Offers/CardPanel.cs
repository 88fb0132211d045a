/*
 * Draws the coins in OnStart, pays them in UncoverFlare, then plays the payment as a count and
 * opens the results. The public methods for the glow, the two halves of the flip and the tap hint
 * do not call one another, so their caller sets the order. A claim comes from a direct call to
 * UncoverFlare or through unCover, and isCounting lets only the first of them pay.
 */
namespace Whiteline.Game.Rewards;

/// <summary>A card between a ride and its results, which turns over and pays its coins one by one.</summary>
public sealed class CardPanel : Component
{
    public const string PickUpState = "CardPickUp", GlowState = "BlueGlow";
    public const string FlipAwayState = "FlipBlueCard", FlipInState = "FlipCardAnim";

    private const int ChallengesPerCard = 5, FewestCoins = 10, MostCoins = 20;
    private const float HintDelay = 2f, CountSeconds = 2f, FlareFadePerSecond = 2f;
    private const float GoldDelay = 1f, SilverDelay = 0.5f, EndDelay = 1f;

    public required KX_GameOverPanel gameOverPanel;
    public required SoundClip coinPickUp;
    public Animator animator = null!;
    public SceneObject card = null!, flipCard = null!, BlueGlow = null!, tapToClaimLabel = null!;
    public SceneObject goldCoinAnim = null!, silverCoinAnim = null!;
    public Image flareLight = null!;
    public Label goldLabel = null!, silverLabel = null!, goldTotalCoin = null!, silverTotalCoin = null!;

    /// <summary>Fades the flare out and then counts, without waiting to be asked.</summary>
    public bool unCover;

    private int goldCoin, silverCoin;
    private bool isCounting;

    /// <summary>
    /// Marks a card for career levels that are multiples of five, such as 5, 10 and 15.
    /// UncoverFlare clears the stored flag as it pays.
    /// </summary>
    public static void NoteFirstWin(ChallengeLevel level)
    {
        if (level.Kind == LevelKind.Career && level.Number % ChallengesPerCard == 0) Saved.CardAvailable.Value = true;
    }

    public void EnableBlueGlow()
    {
        BlueGlow.Active = true;
        animator.Play(GlowState);
    }

    public void OnFlip()
    {
        BlueGlow.Active = false;
        animator.Play(FlipAwayState);
    }

    public void OnFlipEnd()
    {
        (card.Active, flipCard.Active) = (false, true);
        animator.Play(FlipInState);
    }

    /// <summary>
    /// The counting flag is read when the delay ends, so a claim made in the meantime keeps the
    /// hint hidden.
    /// </summary>
    public void EnableTapToClaim() => After(HintDelay, () => tapToClaimLabel.Active = !isCounting);

    /// <summary>All is paid at once and the count only shows it, so leaving the game neither loses nor repeats a coin.</summary>
    public void UncoverFlare()
    {
        if (isCounting) return;

        isCounting = true;
        tapToClaimLabel.Active = Saved.CardAvailable.Value = false;
        Saved.Gold.Value += goldCoin;
        Saved.Silver.Value += silverCoin;
        Run(CountBoth());
    }

    protected override void OnStart()
    {
        animator.Play(PickUpState);
        // The upper bound is exclusive, so each draw gives 10 to 20.
        silverCoin = Dice.Rules.Int(FewestCoins, MostCoins + 1);
        goldCoin = Dice.Rules.Int(FewestCoins, MostCoins + 1);
        (goldLabel.Text, silverLabel.Text) = ($"{goldCoin}", $"{silverCoin}");
        (goldTotalCoin.Text, silverTotalCoin.Text) = ($"{Saved.Gold.Value}", $"{Saved.Silver.Value}");
    }

    protected override void OnFrame()
    {
        if (!unCover) return;

        flareLight.Alpha = flareLight.Alpha.MoveToward(0f, FlareFadePerSecond * Clock.FrameTime);
        // Clears itself at zero, so the fade claims once. From full alpha that takes half a
        // second.
        unCover = flareLight.Alpha > 0f;
        if (!unCover) UncoverFlare();
    }

    private IEnumerable<Wait> CountBoth()
    {
        yield return Wait.Seconds(GoldDelay);
        // The purse already holds the coins here, and Count relies on that. Its waits must be
        // passed on one by one, or the count would not run.
        foreach (var wait in Count(goldCoin, Saved.Gold.Value, goldLabel, goldTotalCoin, goldCoinAnim)) yield return wait;
        yield return Wait.Seconds(SilverDelay);
        foreach (var wait in Count(silverCoin, Saved.Silver.Value, silverLabel, silverTotalCoin, silverCoinAnim))
            yield return wait;
        yield return Wait.Seconds(EndDelay);

        gameOverPanel.Active = true;
        gameOverPanel.ShowPanel();
    }

    private IEnumerable<Wait> Count(int coins, int purse, Label onCard, Label total, SceneObject stream)
    {
        stream.Active = true;
        // With 12 coins and a purse of 112, the card falls from 11 to 0 while the total climbs
        // from 101 to 112. The coins share two seconds between them, so a larger prize counts
        // faster, not longer.
        for (var left = coins - 1; left >= 0; left--)
        {
            onCard.Show($"{left}");
            yield return Wait.Seconds(CountSeconds / coins);
            Sound.Play(coinPickUp);
            total.Show($"{purse - left}");
        }

        stream.Active = false;
    }
}
