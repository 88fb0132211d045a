/*
 * Adds the extras that follow a ride to its results: the bonus card, the upgrade offer, the
 * doubled score and the rating prompt. What a ride gets depends on its kind and on whether the
 * ride tutorial is done. The offers are built hidden and wired to their scripts; the results
 * panel's timeline later brings up the share offer and then the rating, while the upgrade offer is
 * left to the results script through offerPanel.
 */
namespace Whiteline.Content.Panels;

/// <summary>
/// What the results offer: a doubled score to the left of their buttons, an upgrade to the right, and the rating.
/// </summary>
public static class ResultsOffers
{
    private const float OfferWidth = 256f, OfferHeight = 76f, OfferX = 368f, OfferY = -228f;
    /// <summary>
    /// Times on the results panel's timeline, in seconds. The rating comes 0.6 after the share
    /// offer, so the two don't arrive together.
    /// </summary>
    private const float ShareAt = 2.2f, RatingAt = 2.8f;

    public static void AddTo(RideSetup ride)
    {
        // Stands before the tutorial check, so a challenge level gets its reward card even when
        // the offers below are left out.
        if (ChallengeLevel.IsChosen) RewardCardPanel.AddTo(ride);
        // Until the tutorial is done, offerPanel, doubleCoinsButton and rateUsPanel aren't set
        // here.
        if (!Saved.RideTutorialDone.Value) return;

        var results = ride.Results;
        results.offerPanel = results.screen01.Object.Add(Upgrade(results));
        results.doubleCoinsButton = ride.ResultsPanel.Root.Add(Area("Double coins", new DoubleCoins()));
        if (ride.Mode != GameMode.FreeRide) AddDoubleScore(ride);

        results.rateUsPanel = new GUI_RateUs { gUI_GameOver = results };
        ride.ResultsPanel.Root.With(RatingPanels.Prompt(results.rateUsPanel));
        // ShowRateUS is started as a routine on the results script, and that script decides how it
        // goes on.
        ride.ResultsPanel.Timeline.Call(RatingAt, () => results.Run(results.ShowRateUS()));
    }

    /// <summary>
    /// Mind the case: upgradeCar is the object that slides in, UpgradeCar the action behind the
    /// tile. The picture starts empty and is kept in upgradeCarImg for the script to fill.
    /// </summary>
    private static SceneObject Upgrade(GUI_GameOver results)
    {
        var offers = new GamePlayOffers { gUI_GameOver = results };
        var tile =
            Offer("Upgrade", "Go faster", Theme.Ice, Art(null, 104f, 68f).Keep(out offers.upgradeCarImg), offers.UpgradeCar);
        var cross = IconButton("Dismiss", Icons.Close, offers.CloseAd, 24f).Pinned(Anchor.TopRight, 8f, 8f);
        offers.upgradeCar = SlidingIn(tile.With(cross), side: 1f);
        // Both this sheet and the offer inside it start hidden, so both must be switched on before
        // the tile shows.
        return Sheet("Offers", offers.upgradeCar, offers).Hidden();
    }

    /// <summary>
    /// The offer belongs to the first results screen, but its script and the dialog hang on the
    /// panel's root, so the script doesn't sit inside the hidden offer.
    /// </summary>
    private static void AddDoubleScore(RideSetup ride)
    {
        var doubling = new DoubleMoney { shareScript = new(LinkSettings.Current.ShareText) };
        var tile = Offer("Score x2", "For a share", Theme.Amber, Icon(PrizePictures.Star, 64f), doubling.DoubleMoneyButton);
        doubling.offer = SlidingIn(tile, side: -1f);
        doubling.doubleMoneyPanel = Dialog("Double your score",
            CloseButton(doubling.BackFromPanel),
            Showcase(Heading("x2", 110f).Colored(Theme.Gold).Shadowed(), 180f),
            Paragraph("Tell a friend about Whiteline, and this ride's score counts twice.", 400f),
            PrimaryButton("Share", doubling.ShareGameButton, Icons.Share));
        ride.Results.screen01.Object.With(doubling.offer);
        ride.ResultsPanel.Root.With(doubling.doubleMoneyPanel, doubling);
        // Switching the offer on is also what sets off its slide.
        ride.ResultsPanel.Timeline.Call(ShareAt, () => doubling.offer.Active = true);
    }

    private static Button Offer(string word, string note, Color color, Image picture, Action take) => Area(word,
        Area("Picture", Halo(color.WithAlpha(0.3f), 84f), picture).Pinned(Anchor.Left, 60f, 0f),
        Column(Heading(word, 22f).Colored(color), Text(note, 15f).Colored(Theme.Silver)).Spaced(0f)
            .Aligned(Anchor.Left).Pinned(Anchor.Left, 120f, 0f))
        .Sized(OfferWidth, OfferHeight).On(Theme.Tile with { Border = color.WithAlpha(0.7f) }).Clickable(word, take);

    /// <summary>
    /// Side is -1 for left and 1 for right. The tile rests at 368 to that side and comes in from
    /// 300 further out, at 668. It is the sheet round the tile that is hidden and switched on.
    /// </summary>
    private static SceneObject SlidingIn(Button tile, float side) =>
        Sheet("Offer", tile.At(side * OfferX, OfferY)).Entering(SlideIn(tile, side * 300f, 0f)).Hidden();
}
