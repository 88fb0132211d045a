/*
 * Builds two separate things for the pit: the distance bar of the HUD, and the garage sheet with
 * the bike's details, the purse, the shop and the congratulation. Garage writes the parts that
 * change into fields of the CheckPoint it is given, and its buttons call that object's methods, so
 * the state lives there and the layout here. PitShop supplies the tabs and windows.
 */
namespace Whiteline.Content.Panels;

/// <summary>
/// The distance to the pit on the HUD, and the frame of the pit garage: the bike on show, the purse and the way out.
/// </summary>
public static class PitPanel
{
    private const float Margin = Theme.Margin, SegmentWidth = 140f;

    public static PitDistanceBar DistanceBar()
    {
        // Each place gets a groove, while the single slider starts on the first, so Places needs
        // at least one entry.
        var grooves = PitDistanceBar.Places.Select(place => Art(Theme.Plate, SegmentWidth, 4f).At(place));
        var distance = Row(Icon(Icons.Wrench, 14f).Colored(Theme.Amber),
            Caption("Pit 0.0 km", 12f).Colored(Theme.Bright).Keep(out var kilometres));
        // The caption is a child of the slider, 19 above its centre, so it goes along wherever the
        // slider is put.
        var slider = Bar(SegmentWidth, 8f, Theme.Amber, out var fill).At(PitDistanceBar.Places[0])
            .With(distance.Spaced(6f).Padded(12f, 3f).On(Theme.Plate).At(0f, 19f));
        return Area("Pit distance", [.. grooves, slider]).Sized(440f, 24f).Pinned(Anchor.Bottom, 0f, -2f).Hidden()
            .Add(new PitDistanceBar { distanceSlider = slider, fill = fill, kilometres = kilometres });
    }

    public static SceneObject Garage(CheckPoint pit)
    {
        var name = Column(
            Caption("Pit stop").Colored(Theme.Amber),
            Heading("Bike", 40f).Keep(out pit.bikeTitle),
            Row(Icon(Icons.Speed, 20f).Colored(Theme.Ice), Strong("0 km/h", 18f).Keep(out pit.topSpeedText),
                Strong("", 18f).Colored(Theme.Good).Keep(out pit.noOfTriesText)).Spaced(10f))
            .Spaced(2f).Aligned(Anchor.Left).Padded(28f, 12f).On(Theme.Pane).Pinned(Anchor.TopLeft, Margin, -Margin);
        pit.topBar = Row(Amount(Icons.GoldCoin, Heading("0", 24f).Keep(out pit.goldCoinsTxt)),
            Amount(Icons.SilverCoin, Heading("0", 24f).Keep(out pit.silverCoinsTxt)))
            .Spaced(28f).Padded(24f, 12f).On(Theme.Pane).Named("Purse").Pinned(Anchor.TopRight, -Margin, -Margin);
        pit.prevCarBtn = IconButton("Previous bike", Icons.Back, pit.PreviousCar, 64f).WithKeyCap(Key.Left, Key.A).At(-340f, 20f)
            .Object;
        pit.nextCarBtn = IconButton("Next bike", Icons.Next, pit.NextCar, 64f).WithKeyCap(Key.Right, Key.D).At(340f, 20f).Object;
        pit.modifcationBottomPanel = PitShop.Build(pit);
        // The purse has to be built first: the coins hang on it and spill from its left end.
        pit.coinsUpdateParticales = pit.topBar.Add(Sparkles());

        var rideOn = PrimaryButton("Ride on", pit.Skip, Icons.Play).WithKeyCap(Key.Enter).Pinned(Anchor.BottomRight, -Margin, Margin);
        // The arrows and the way out share a sheet of their own, so one switch takes them all off
        // the screen and leaves the name and purse standing.
        pit.browsing = Sheet("Browsing", pit.prevCarBtn, pit.nextCarBtn, rideOn);
        return pit.GaragePanel = Sheet("Pit garage", name, pit.topBar, pit.browsing, pit.modifcationBottomPanel, Congratulation(pit))
            .Entering(SlideIn(name, 0f, 80f), SlideIn(rideOn, 0f, -80f)).Hidden();
    }

    /// <summary>Little coins that spill from the purse.</summary>
    private static SceneObject Sparkles() => Area("Sparkles", Enumerable.Range(0, 9).Select(i =>
    {
        // Hashing the index gives the coins different fall times and depths that are the same on
        // each build, so they do not drop in step. Sideways they fan out evenly: coin 0 ends at
        // -56, coin 4 at 4 × 14 - 56 = 0, and coin 8 at 56.
        var (coin, seconds) = (Icon(Icons.GoldCoin, 16f), 0.5f + 0.4f * ValueNoise.Hash(i));
        return coin.Looping(
            Track.Position(coin, (0f, Vector3.Zero),
                (seconds, new(i * 14f - 56f, -50f - 40f * ValueNoise.Hash(i, 1), 0f), Ease.OutQuad)),
            Track.Alpha(coin, (0f, 1f), (seconds, 0f, Ease.InQuad)));
    })).Pinned(Anchor.Left, 40f, 0f).Hidden();

    private static SceneObject Congratulation(CheckPoint pit)
    {
        // The panel is made before its card because the card's last button has to switch it off;
        // the card is then added on top of the dimmer. The unlock row and its badge start hidden,
        // each with its own switch, so a congratulation can appear without them.
        var panel = Sheet("Congratulations", Dimmer()).Hidden();
        pit.unlockBadge = Badge("New", Theme.Good).Hidden();
        pit.carUnlocked = Row(Strong("A new bike is waiting in your garage", 22f), pit.unlockBadge).Hidden();
        pit.congratulationCard = Card(
            Title(Heading("Congratulations")),
            Art(BikePictures.Bike(Bikes.Starter), 320f, 200f),
            pit.carUnlocked,
            Row(SecondaryButton("Garage", pit.OnPressGarageButon, Icons.Wrench),
                PrimaryButton("Stay in the pit", () => panel.Active = false)));
        return panel.With(pit.congratulationCard);
    }
}
