/*
 * Draws the lucky draw's wheel and describes its prizes for the card and the ring. Everything is
 * placed by index: sector i is centred i sectors clockwise from the top, and slices, contents,
 * dividers and spotlights work out their angles from that one rule. Building the wheel stores the
 * turning circle and the spotlights in the manager, while rim, bulbs, hub and pointer stay outside
 * the circle and so keep still. A WheelShow receives the moving parts, among them the manager's
 * celebration, which must be set beforehand.
 */
namespace Whiteline.Content.Panels;

/// <summary>The lucky draw's wheel: nine sectors in a gilded rim of bulbs, under a sprung pointer.</summary>
public static class PrizeWheel
{
    /// <summary>
    /// Face and Rim are diameters. Nine equal sectors make a full turn, so a sector takes 40
    /// degrees.
    /// </summary>
    private const float Face = 492f, Rim = 564f, Sector = FortuneWheelManager.SectorDegrees;
    private const int Bulbs = 24;

    private static readonly Color PaleGold = Color.Hex(0xFFF0B0), DeepGold = Color.Hex(0xB8690C);
    private static readonly Shape Brass = Shape.Disc with { Fill = PaleGold, FillEnd = DeepGold };

    /// <summary>
    /// Three outlines inside one another make the dark edge, the gold body and the red inlay. The
    /// round head is centred at 24, 21, which the pivot in Build depends on.
    /// </summary>
    private static readonly Drawing Pointer = new(48f, 72f,
        Ink.Fill("M24 70 5 30A21 21 0 1 1 43 30Z", Color.Hex(0x4A2200), 2f),
        Ink.Fill("M24 67 7 29A19 19 0 1 1 41 29Z", PaleGold).ShadedTo(Theme.Amber),
        Ink.Fill("M24 58 11 28A14.5 14.5 0 1 1 37 28Z", Color.Hex(0xFF5A4E)).ShadedTo(Color.Hex(0xA80F1E)),
        Ink.Fill("O24 21 6", PaleGold));

    /// <summary>In the order of <see cref="WheelPrize.All"/>.</summary>
    public static IReadOnlyList<Prize> Prizes =>
    [
        new("Paint", "Free paint", "Spend it in the garage", PrizePictures.Paint, 0x12A5C9),
        new("Decal", "Free decal", "Spend it in the garage", PrizePictures.Decal, 0x7A3FE0),
        new("Upgrade", "Free upgrade", "For the engine or the gears", PrizePictures.Upgrade, 0xE03A5E),
        Coins(3, PrizePictures.SmallSilver, 0x1F6FE8),
        new("Jackpot", Bikes.All[JackpotBike].Title, "The jackpot!", BikePictures.Bike(JackpotBike), 0xFFB01F),
        Coins(5, PrizePictures.OpenChest(1), 0x7A3FE0),
        new("Set-up", "Free set-up", "For suspension or camber", PrizePictures.SetUp, 0x14A86B),
        Coins(7, PrizePictures.Gold, 0x1F6FE8),
        new("Rims", "Free rims", "Spend it in the garage", PrizePictures.Rims, 0xE03A5E),
    ];

    /// <summary>
    /// Max passes over prizes without a bike. At least one prize must have one, or reading Value
    /// throws; among several, the highest bike index wins.
    /// </summary>
    public static int JackpotBike => WheelPrize.All.Max(prize => prize.Bike)!.Value;

    public static SceneObject Build(FortuneWheelManager wheel)
    {
        // Made before the circle, which takes them in as children.
        wheel.highlighterObj = [.. Prizes.Select((_, index) => Spotlight(index))];
        // From back to front: the spotlights have to follow the contents so that they shade them
        // too, and the dividers come last to stay bright.
        wheel.Circle = Area("Circle",
        [
            .. Prizes.Select((prize, index) => Slice(index, Color.Hex(prize.Color))),
            Icon(new Arc(Color.Black.WithAlpha(0.5f), 22f) { Inward = Color.Clear }, Face),
            .. Prizes.Select(Contents),
            .. wheel.highlighterObj,
            .. Prizes.Select((_, index) => Divider(index)),
        ]);

        // The array matters: sockets and WheelShow must share the same bulbs, and a lazy query
        // would make a second set for one of them.
        var bulbs = Enumerable.Range(0, Bulbs).Select(_ => Bulb()).ToArray();
        // The pivot lies in the middle of the round head, since (72 - 21) / 72 is about 0.7 from
        // the bottom. The pointer therefore swings about its head, which sits at the rim.
        var pointer = Art(Pointer, 56f, 84f).Pivoted(new(0.5f, 0.7f)).At(0f, Rim / 2f - 2f).Object;
        // Discs of shrinking size form the rim: 564, 552 and 504 across leave a brass edge of 6, a
        // red band of 24 and another brass edge of 6 round the face of 492.
        return Area("Wheel",
            Icon(Brass with { Glow = Theme.Ember.WithAlpha(0.5f), GlowWidth = 44f }, Rim),
            Icon(Shape.Disc with { Fill = Color.Hex(0x9E1830), FillEnd = Color.Hex(0x450818) }, Rim - 12f),
            Icon(Brass with { Fill = DeepGold, FillEnd = PaleGold }, Face + 12f),
            wheel.Circle,
            Area("Bulbs", bulbs.Select(Socket)),
            Hub(),
            pointer,
            new WheelShow
            {
                wheel = wheel.Circle, pointer = pointer, bulbs = bulbs, tick = Sfx.WheelTick, celebration = wheel.wheelParticales,
            });
    }

    /// <summary>A ring of buttons with the same prizes, which can stand in for the wheel.</summary>
    public static SceneObject Ring(MainMenuScript menu)
    {
        var name = Heading("", 22f).At(0f, 56f);
        // Turned into an array because the elements are walked through for the layout and also
        // given to the script; both have to see the same buttons.
        var elements = Prizes.Select(prize =>
        {
            var highlight = Backing(Theme.ChosenTile with { Radius = Shape.Round, Border = Theme.Gold, BorderWidth = 4f }).Object;
            var face = Area(prize.Word, highlight, Icon(prize.Picture, 88f), new WQD_ForceDirection());
            var button = face.Sized(124f, 124f).On(Theme.Tile with { Radius = Shape.Round })
                .Clickable(prize.Word, () => name.Text = prize.Title);
            return new WQD_RadialMenuElement(button, prize.Title, highlight);
        }).ToArray();

        // At a radius of 204 and 40 degrees apart, the centres are about 140 from each other,
        // which leaves some 16 between buttons of 124.
        var ring = Area("Elements", elements.Select((element, index) =>
            element.button.At(new(Painter.Bearing(-index * Sector) * 204f, 0f))));
        var radial = new WQD_RadialMenu
        {
            elements = elements, mainMenuObj = menu, selectedRewardObj = menu.fortuneWheelManager.selectedRewardObj,
            selectionFollowerContainer = ring, textLabel = name,
        };
        return Area("Ring",
            Icon(Theme.Pane with { Radius = Shape.Round, Border = Theme.Gold, BorderWidth = 4f }, Rim),
            ring, name, SecondaryButton("Turn", radial.StartSpin, Icons.Restart).At(0f, -12f),
            Art(Pointer, 40f, 60f).At(0f, Rim / 2f), radial);
    }

    private static Prize Coins(int index, Picture picture, int color)
    {
        var (gold, silver) = (WheelPrize.All[index].Gold, WheelPrize.All[index].Silver);
        // Leaves out a coin that isn't in the prize: 5 gold and no silver gives "5 gold". With
        // both, the title names the two amounts, and the short word becomes "Coin mix" to fit the
        // sector.
        var title = silver == 0 ? $"{gold} gold" : gold == 0 ? $"{silver} silver" : $"{gold} gold + {silver} silver";
        return new(gold > 0 && silver > 0 ? "Coin mix" : title, title, "Straight into your purse", picture, color);
    }

    /// <summary>
    /// Starting half a sector early centres the slice on its angle: slice 0 runs from -20 to 20
    /// degrees, slice 1 from 20 to 60.
    /// </summary>
    private static Image Slice(int index, Color color) =>
        Icon(
            new Arc(color, Face / 2f) { Start = (index - 0.5f) * Sector, Sweep = Sector, Inward = Color.White.Shaded(0.4f) },
            Face);

    /// <summary>Picks a sector out by putting all the others in the shade.</summary>
    private static Image Spotlight(int index) =>
        Icon(new Arc(Color.Hex(0x0A0620), Face / 2f) { Start = (index + 0.5f) * Sector, Sweep = 360f - Sector }, Face).Hidden();

    /// <summary>
    /// Laid out as if at the top and then turned about the wheel's centre as a whole. Prize 1 is
    /// turned by -40 degrees, so it stands upright once its sector is under the pointer.
    /// </summary>
    private static SceneObject Contents(Prize prize, int index) => Area(prize.Word,
        Heading(prize.Word, 21f).Shadowed().At(0f, 211f),
        Halo(Color.White.WithAlpha(0.34f), 108f).At(0f, 153f),
        Art(prize.Picture, 104f, 84f).At(0f, 153f))
        .Turned(0f, 0f, -index * Sector);

    /// <summary>
    /// The bar is 246 long and centred at 123, so it reaches from the hub's centre to the face's
    /// edge. The half sector puts divider 0 at 20 degrees, between prizes 0 and 1.
    /// </summary>
    private static SceneObject Divider(int index) => Area("Divider",
        Art(new Shape(PaleGold) { FillEnd = DeepGold }, 3f, Face / 2f).At(0f, Face / 4f),
        Icon(Brass with { Glow = Color.Black.WithAlpha(0.5f), GlowWidth = 4f }, 13f).At(0f, Face / 2f - 9f))
        .Turned(0f, 0f, -(index + 0.5f) * Sector);

    private static Image Bulb() => Icon(Shape.Disc with { Fill = Color.Hex(0xFFFDF0), Glow = Theme.Gold, GlowWidth = 16f }, 14f);

    /// <summary>
    /// (564 + 492) / 4 = 264 is halfway between the face's radius of 246 and the rim's of 282. The
    /// 24 bulbs stand 15 degrees apart.
    /// </summary>
    private static SceneObject Socket(Image bulb, int index) =>
        Area("Socket", Icon(Shape.Disc with { Fill = Color.Hex(0xC98A2B), FillEnd = Color.Hex(0x6B3A0A) }, 16f), bulb)
            .At(new(Painter.Bearing(index * 360f / Bulbs) * (Rim + Face) / 4f, 0f));

    /// <summary>
    /// Covers the middle, where the inner ends of the dividers meet.
    /// </summary>
    private static SceneObject Hub() => Area("Hub",
        Icon(Brass with { Glow = Color.Black.WithAlpha(0.6f), GlowWidth = 20f }, 116f),
        Icon(
            Shape.Disc with { Fill = Color.Hex(0xC21F3A), FillEnd = Color.Hex(0x560A1C), Border = DeepGold, BorderWidth = 2f },
            98f),
        Icon(Icons.Star, 60f).Colored(Theme.Gold).At(0f, 2f));

    /// <param name="Word">On the wheel, where there is little room.</param>
    public sealed record Prize(string Word, string Title, string Note, Picture Picture, int Color);
}
