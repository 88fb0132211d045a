/*
 * Builds the lucky draw screen and shares its objects between two scripts, the menu's and the
 * wheel's manager. The celebration has to exist before the wheel is built, because the wheel takes
 * it over from the manager. After that come the buttons, the notice and the prize card, which are
 * laid over the wheel and the words in one sheet. The card carries one face for each prize, in the
 * wheel's order, so that a prize's index also finds its face.
 */
namespace Whiteline.Content.Panels;

/// <summary>The wheel on the left; on the right the invitation to spin, which the prize's card covers.</summary>
public static class LuckyDrawPanel
{
    private const float CardWidth = 400f, CardHeight = 400f;

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        // The menu keeps the manager as well, and PrizeWheel.Ring later reads the prize faces from
        // there.
        var manager = menu.fortuneWheelManager = new FortuneWheelManager { mainMenuObj = menu };
        var side = MainMenuScript.LuckyDrawCardPlace;

        // Must be set before PrizeWheel.Build, which copies this reference into its WheelShow. Its
        // sound plays when the area is switched on, so showing the celebration is enough to start
        // both.
        manager.wheelParticales = Area("Celebration", Confetti(), new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true })
            .At(side).Hidden();
        manager.referencePosition = PrizeWheel.Build(manager).At(-280f, -44f);
        // Collect and Spin share the spot at side.X, -256, and both answer to Enter, so only one
        // of them should be active at a time.
        manager.collectBtn = PrimaryButton("Collect", menu.CollectLuckyDrawReward, Icons.Check)
            .Also(() => Sound.Play(Sfx.Purchase))
            .Sized(300f, 64f).WithKeyCap(Key.Enter).At(side.X, -256f).Object;
        // One button under two names: the manager and the menu script both hold it, and a change
        // made through either shows in the other.
        manager.TurnButton = menu.playAdButton =
            PrimaryButton("Spin", menu.GetFreeCoins, Icons.Video).Sized(300f, 64f).WithKeyCap(Key.Enter);

        // It takes the collect button's place only after a moment, so that a double click there starts no video.
        var invitation = Area("Pulse", manager.TurnButton).Pulsing(0.04f).At(side.X, -256f);
        manager.clickPlayAnim = Sheet("Invitation", invitation).Entering(SlideIn(invitation, 0f, -200f, delay: 0.35f));
        menu.adNotAvailable = NoVideoNotice().At(side.X, -312f);
        menu.luckyDrawCard = Area("Prize card", menu.luckyDrawCardFace = PrizeCard(manager)).Hidden();

        var wheel = manager.referencePosition;
        var words = Area("Words", Title(Heading("Lucky draw", 36f)).At(0f, 244f), Jackpot()).At(side);
        // The order is from back to front: the card has to come after the words and the invitation
        // to cover them, and Collect after the card to stay in reach.
        setup.AddScreen(MenuPanel.LuckyDraw, Sheet("Lucky draw",
            Dimmer(1f), Backing(new Shape(Color.Hex(0x150C33)) { FillEnd = Color.Hex(0x071426) }).Filling(-2f),
            Showcase(Spacer(0f), 620f, Color.Hex(0x8A5CFF)).At(wheel.LocalPosition),
            wheel, words, manager.clickPlayAnim, menu.adNotAvailable, menu.luckyDrawCard, manager.collectBtn,
            manager.wheelParticales, manager)
            .Entering(SlideIn(wheel, -240f, 0f), SlideIn(words, 240f, 0f)));
        // The tile is flagged while a won prize is still waiting to be collected.
        setup.Main.AddTile("Lucky draw", Icons.PrizeWheel, Color.Hex(0xFF5CA8), menu.GoToLuckyDraw)
            .Flagged(() => WheelPrize.Waiting is not null);
    }

    public static SceneObject NoVideoNotice() =>
        Strong("No video is available right now.", 16f).Colored(Theme.Amber).Hidden().Object;

    /// <summary>Once the bike is won, the wheel no longer stops on it, and the card says why.</summary>
    private static SceneObject Jackpot() => Area("Jackpot",
        Badge("Jackpot", Theme.Amber).At(0f, 164f),
        Halo(Theme.Ice.WithAlpha(0.22f), 320f).At(0f, 36f),
        Art(BikePictures.Bike(PrizeWheel.JackpotBike), 336f, 210f).At(0f, 40f),
        Heading(Bikes.All[PrizeWheel.JackpotBike].Title, 28f).At(0f, -88f),
        Paragraph("Every spin wins. Watch a short video to turn the wheel.", 320f, 18f).At(0f, -148f))
        .Sized(CardWidth, CardHeight).On(Theme.Pane).With(Owned(PrizeWheel.JackpotBike, -40f));

    private static SceneObject PrizeCard(FortuneWheelManager manager)
    {
        // The faces lie on one another at the card's centre. Keep them in the order of
        // PrizeWheel.Prizes, since they are picked by index.
        manager.selectedRewardObj = [.. PrizeWheel.Prizes.Select(CardFace)];
        var face = new Shape(Color.Hex(0x3A1C86))
        {
            FillEnd = Color.Hex(0x120A30), Radius = 12f, Border = Theme.Gold, BorderWidth = 3f,
            Glow = Theme.Gold.WithAlpha(0.45f), GlowWidth = 28f,
        };
        return Area("Face", Showcase(Spacer(0f), 190f).At(0f, 20f), Badge("You win", Theme.Gold).At(0f, 164f))
            .With(manager.selectedRewardObj).Sized(CardWidth, CardHeight).On(face);
    }

    /// <summary>A jackpot that was bought meanwhile leaves nothing to collect.</summary>
    private static SceneObject CardFace(PrizeWheel.Prize prize, int index)
    {
        var face = Area(prize.Title,
            Art(prize.Picture, 336f, 210f).At(0f, 28f),
            Heading(prize.Title, 32f).Colored(Theme.Gold).At(0f, -116f),
            Text(prize.Note, 18f).Colored(Theme.Silver).At(0f, -156f));
        // Only a prize that holds a bike gets the ownership badge. The index is looked up in
        // WheelPrize.All, which relies on both lists having the same order.
        return WheelPrize.All[index].Bike is { } bike ? face.With(Owned(bike, -72f)) : face;
    }

    /// <summary>
    /// Returns the badge together with the flag that governs it; add both to the same card.
    /// Ownership is passed as a question and not as a value, so a bike bought after the menu was
    /// built still counts.
    /// </summary>
    private static Entity[] Owned(int bike, float y)
    {
        var badge = Badge("Already in your garage", Theme.Ice).At(0f, y);
        return [badge, new ClaimFlag { mark = badge, isDue = () => Prices.OfBikes[bike].IsOwned }];
    }
}
