/*
 * Builds the dialog that ends a won race, in one form for the outrun and one for the jump. Both
 * public methods prepare a summary and buttons that have no action yet, and pass them to Add. Add
 * creates the reward component, the two purses and the dialog, and stores the result in the
 * options' winRacepanal. It hangs PayTheRest on each button ahead of the button's own action, so
 * the prize is settled before the player leaves.
 */
namespace Whiteline.Content.Panels;

/// <summary>Closes a race that was won, and counts out its prize.</summary>
public static class RaceWonPanel
{
    public static void AddAfterOutrun(RideSetup ride, SceneObject portrait)
    {
        var words = Column(Caption("You outran", 16f).Colored(Theme.Amber), ride.Options.opponentName = Heading("", 36f))
            .Spaced(4f).Aligned(Anchor.Left);
        var rideOn = PrimaryButton("Ride on", null, Icons.Play).Sized(280f, 56f).WithKeyCap(Key.Enter);
        Add(ride, "Race won", Row(portrait, words).Spaced(28f), rideOn, ride.Options.ResetCam);
    }

    public static void AddAfterJump(RideSetup ride, RaceStandings standings)
    {
        // The label is empty at first, because the place is not known when the panel is built; the
        // listener below reads PlaceText each time the summary is enabled.
        var place = Heading("", 72f).Colored(Theme.Gold);
        var words = Column(Caption("You took the jump", 16f).Colored(Theme.Amber), place).Spaced(0f).Aligned(Anchor.Left);
        var summary = Row(Icon(Icons.Trophy, 96f).Colored(Theme.Gold), words,
            new EventListener { OnEnableListener = () => place.Text = standings.PlaceText });
        var (again, menu) = (PrimaryButton("Play again", null, Icons.Restart).WithKeyCap(Key.Enter),
            SecondaryButton("Menu", null, Icons.Home).WithKeyCap(Key.Escape));
        Add(ride, "Race complete", summary.Spaced(28f), again, ride.Options.RestartGame, menu);
    }

    private static void Add(RideSetup ride, string title, SceneObject summary, Button main, Action onMain, Button? menu = null)
    {
        var reward = new EndlessRaceWonReward { CoinGet = Sfx.CountTick, audioSource = new SoundSource { IgnoresPause = true } };
        var purses = Column(
            Purse(Icons.GoldCoin, Theme.Gold, out reward.goldCoins, out reward.goldAnimation, out reward.goldPaid),
            Purse(Icons.SilverCoin, Theme.Silver, out reward.SilverCoins, out reward.silverAnimation, out reward.silverPaid))
            .Spaced(8f);
        // After an outrun there is no menu button: the null passes through the whole chain,
        // PayTheRest and MainMenu are not attached, and the main button stands alone.
        var buttons = Row(menu?.Also(reward.PayTheRest).Also(ride.Options.MainMenu), main.Also(reward.PayTheRest).Also(onMain));
        // The reward and its sounds are attached to the dialog itself, so they start with it. Both
        // sound sources ignore the pause and can be heard over a stopped ride.
        ride.Options.winRacepanal = ride.AddPanel(Dialog(title, summary, purses, buttons))
            .With(reward.audioSource, reward, new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true, IgnoresPause = true });
    }

    /// <summary>Coins fly from what is left of the prize to what has been paid.</summary>
    private static SceneObject Purse(Picture coin, Color color, out Label left, out SceneObject flight, out Label paid)
    {
        // A coin is 24 wide and the gap is 44 - 24 = 20, so coins repeat every 44. The loop moves
        // the row by just that much in 0.2 seconds: each coin ends where its neighbour began, and
        // the stream seems to flow on. The mask cuts it to 132, three strides, so the icon size,
        // the gap and the stride must change together.
        const float Stride = 44f;
        var coins = Row(Enumerable.Range(0, 4).Select(_ => Icon(coin, 24f))).Spaced(Stride - 24f);
        flight = Area("Flight", new Mask(),
            coins.Looping(Track.Position(coins, (0f, Vector3.Zero), (0.2f, Vector3.Right * Stride, Ease.Linear))));
        var prize = Row(Caption("Prize"), Heading("", 24f).Sized(44f, 30f).Keep(out left)).Spaced(8f);
        var purse = Row(Heading("", 36f).Colored(color).Sized(96f, 44f).Aligned(Anchor.Right).Keep(out paid), Icon(coin, 40f))
            .Spaced(12f);
        return Area("Purse", prize.Pinned(Anchor.Left, 24f, 0f), flight.Sized(132f, 32f).At(-16f, 0f),
            purse.Pinned(Anchor.Right, -16f, 0f))
            .Sized(460f, 64f).On(Theme.Tile);
    }
}
