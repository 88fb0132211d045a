/*
 * Builds the map screen where a place is chosen, with one pin for each place, and the popup for
 * buying one. MapPlace.All gives the pins their order, and a place's Index is used to find its
 * record in Places.All and its pin in menu.placePins, so these lists have to stay in step. Pins,
 * region buttons and arrows lead to the menu script, and the pins move the map camera as well.
 * Locks receives the video lock of the free night place.
 */
using static Whiteline.Content.Panels.MapScreen;

namespace Whiteline.Content.Panels;

/// <summary>The pins of the six places on the map, and the dialog that sells the closed ones.</summary>
public static class PlacesPanel
{
    /// <summary>
    /// NearShore is compared with the Z of a place's point, and Stalk is both the length of the
    /// line and the gap that it bridges between point and card.
    /// </summary>
    private const float PinWidth = 136f, NameHeight = 26f, Stalk = 16f, NearShore = -40f;

    public static void AddTo(MenuSetup setup, MapDiorama map, ModePanelUIHandler locks)
    {
        var menu = setup.Script;
        // The later steps read this array, so the pins are made first. The region buttons index it
        // by place, which works only while each pin stands at its place's Index.
        menu.placePins = [.. MapPlace.All.Select(place => Pin(menu, map, place, locks))];
        menu.NightButtons = [.. menu.placePins.Where(pin => pin.place.Hour == MapPlace.Night).Select(pin => pin.Object)];
        // Both price arrays follow the order of Places.All, so one index finds the gold and the
        // silver of the same place.
        menu.envGoldPrice = [.. Places.All.Select(place => place.Gold)];
        menu.envSilverPrice = [.. Places.All.Select(place => place.Silver)];

        var words = Area("Descriptions", menu.placePins.Select(pin => pin.description))
            .Pinned(Anchor.BottomLeft, Indent, Theme.Margin + 4f);
        var regions = Row(
            Arrow(-1, menu.StepPlace),
            Option("Country", 128f, () => Press(MapPlace.Country), out menu.countryYardSelected_Img),
            Option("City", 128f, () => Press(MapPlace.City), out menu.citySelected_Img),
            Arrow(1, menu.StepPlace)).Spaced(8f).Pinned(Anchor.BottomRight, -320f, Theme.Margin + 20f);
        var shade = Art(new Shape(Theme.Night.WithAlpha(0f)) { FillEnd = Theme.Night.WithAlpha(0.95f) }, 0f, 200f)
            .FillingWidth(-2f).Pinned(Anchor.Bottom, 0f, -2f);
        var panel = Sheet("Places", shade, Sheet("Pins", menu.placePins), words, regions,
            Onward("Ride", menu.LoadGamePlay, Icons.Play, Theme.Margin + 8f))
            .With(new EventListener { OnEnableListener = menu.SelectedEnvOnEnable })
            .Entering(SlideIn(words, -120f, 0f), SlideIn(regions, 0f, -80f));

        // The camera keeps the screen that AddScreen returns, so the panel has to be added through
        // this call.
        menu.mapCamera.envSelection = setup.AddScreen(MenuPanel.Environment, panel);
        setup.AddPopup(MenuPanel.PlacePurchase, Purchase(menu));

        // Clicks the pin of the region's day place instead of choosing it directly, so the camera
        // and the menu go through the same steps as for a press on the pin itself.
        void Press(int region) => menu.placePins[MapPlace.At(region, MapPlace.Day).Index].button.Click();
    }

    private static PlacePin Pin(MainMenuScript menu, MapDiorama map, MapPlace place, ModePanelUIHandler locks)
    {
        const float PictureWidth = PinWidth - 6f, PictureHeight = PictureWidth / Postcards.Proportions;
        var record = Places.All[place.Index];
        var picture = Postcards.Of(record.Place, record.Hour);
        // A price in both coins fills the top of the card, so it goes without the lock: the shade says as much.
        var gold = Coins(Icons.GoldCoin, record.Gold);
        var price = record.Silver > 0
            ? Cover("Price", -8f, gold, Coins(Icons.SilverCoin, record.Silver))
            : Cover("Price", -8f, Padlock(), gold);
        SceneObject? videoLock = null;
        // Night places that are not free get no video lock and keep null. The field in locks holds
        // a single lock, so a second place that met this test would replace the first.
        if (place is { Hour: MapPlace.Night, IsFree: true })
            locks.nightModeLock = videoLock = VideoLock(locks.NightEnvLockedBtnClicked);

        // Pins on the near shore hang below their points, over the sea, and leave the island in view.
        var hangs = record.Point.Z < NearShore;
        // The foot is the edge of the card that faces its point. With Z at -50 the card hangs, its
        // top edge 16 below the point; with Z at -40 or more it stands, its bottom edge 16 above.
        var foot = hangs ? Anchor.Top : Anchor.Bottom;
        var station = map.StationToward(record.Point);
        // A click zooms the camera first, then tells it the place's index, and tells the menu
        // last.
        var button = Area(record.Name,
            Art(picture, PictureWidth, PictureHeight).Pinned(Anchor.Top, 0f, -3f), price, videoLock,
            Heading(record.Name, 14f).Sized(PinWidth, NameHeight).Pinned(Anchor.Bottom), ChosenFrame().Keep(out var chosen))
            .Sized(PinWidth, PictureHeight + NameHeight + 3f).On(Theme.Pane with { Radius = 8f, GlowWidth = 10f })
            .Pinned(foot, 0f, hangs ? -Stalk : Stalk)
            .Clickable(record.Name, () => menu.mapCamera.OnSelectZoomIn(station))
            .Also(() => menu.mapCamera.SelectedEnv(place.Index))
            .Also(() => menu.ChoosePlace(place));

        var description = Words(Kicker(record.When), Heading(record.Name, 44f).Shadowed()).Spaced(2f).Pinned(Anchor.BottomLeft);
        description.Entering(SlideIn(description, -24f, 0f)).Hidden();
        var dot = Icon(Shape.Disc with { Fill = Theme.Amber, Border = Color.White, BorderWidth = 2f }, 12f);
        return Area("Pin", Art(Shape.Plain, 3f, Stalk).Pinned(foot), dot, button).Add(new PlacePin
        {
            place = place, title = record.Name, picture = picture, button = button, description = description,
            camera = map.Camera, point = map.Mark(record.Point), chosenMark = chosen, priceCover = price, videoLock = videoLock,
        });
    }

    /// <summary>One of a card's prices, set close to fit across its top.</summary>
    private static SceneObject Coins(Picture coin, int price) => Amount(coin, Heading($"{price}", 14f), gap: 4f);

    /// <summary>
    /// One popup serves whichever place is on offer. It is built with an empty name, no picture and
    /// zero prices, and the menu keeps those parts to write into.
    /// </summary>
    private static SceneObject Purchase(MainMenuScript menu) => Popup("Buy a place", Card(
        CloseButton(menu.GoBack),
        Title(Heading("").Keep(out menu.envPurchaseNameTxt)),
        Art(null, 416f, 416f / Postcards.Proportions).Keep(out menu.envPurchaseImg),
        Row(
            Amount(Icons.GoldCoin, Heading("0", 28f).Colored(Theme.Gold).Keep(out menu.envGoldPriceTxt)),
            Amount(Icons.SilverCoin, Heading("0", 28f).Keep(out menu.envSilverPriceTxt))).Spaced(40f),
        PrimaryButton("Buy", menu.ConfirmBuyEnviorment, Icons.Check)));
}
