/*
 * Builds the magic box popup, with the found boxes on the left and the possible contents on the
 * right, and a second popup that presents the prize. The menu script owns the state: this code
 * fills its mb_ fields with marks, cards, pictures and labels for it to switch and fill in. The
 * prize cards and the pictures of the second popup follow one common order, with the bike first,
 * and the script's separate references to the bike's pictures depend on that.
 */
namespace Whiteline.Content.Panels;

/// <summary>The boxes found so far beside what ten of them hold, and the popup that hands it over.</summary>
public static class MagicBoxPanel
{
    /// <summary>
    /// Room for three cards and two gaps of 12, 552 + 24 = 576. The six prize cards therefore share
    /// a single place, with gold and silver beside it.
    /// </summary>
    private const float CardWidth = 184f, CardHeight = 216f, RowWidth = 3f * CardWidth + 24f;

    private static readonly Color Magic = Color.Hex(0xB57BFF);

    /// <summary>In the order of <see cref="BoxPrize"/>, from its second.</summary>
    private static (string Name, Picture Picture)[] Prizes =>
    [
        ("New bike", BikePictures.Bike(0)), ("Free decal", PrizePictures.Decal), ("Free rims", PrizePictures.Rims),
        ("Free paint", PrizePictures.Paint), ("Free upgrade", PrizePictures.Upgrade), ("Treasure", PrizePictures.OpenChest(3)),
    ];

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        setup.AddPopup(MenuPanel.MagicBox, Dialog("Magic box",
            CloseButton(() => menu.Hide(MenuPanel.MagicBox)), Row(Box(menu), Contents(menu)).Spaced(48f)));
        setup.AddPopup(MenuPanel.MagicBoxReward, Opened(menu));
        setup.Main.AddTile("Magic box", Icons.Gift, Magic, menu.GoToMagicBoxPanel).Flagged(() => MagicBox.IsFull);
    }

    private static SceneObject Box(MainMenuScript menu)
    {
        var box = Icon(PrizePictures.MagicBox, 200f);
        // The track ends at the height where it began, so the loop has no jump.
        box.Looping(Track.Position(box, (0f, Vector3.Up * -6f), (1.3f, Vector3.Up * 6f), (2.6f, Vector3.Up * -6f)));
        // One mark for each box needed. They are kept in an array because the script and the slots
        // below must hold the same objects.
        menu.mb_FoundMarks = [.. Enumerable.Range(0, MagicBox.BoxesNeeded).Select(_ =>
            Sheet("Found", Icon(PrizePictures.MagicBox, 42f)).On(Theme.ChosenTile with { Border = Magic, GlowWidth = 0f }))];
        // The empty slot shows a faint gift, and its mark lies over it. The query is lazy, so the
        // slots are made when the grid walks through it.
        var slots = menu.mb_FoundMarks.Select(mark =>
            Area("Slot", Icon(Icons.Gift, 22f).Colored(Theme.Edge), mark).Sized(48f, 48f).On(Theme.Well));
        // Five slots of 48 with four gaps of 8 make 272, the width of the box area above them.
        return Column(
            Area("Box", Showcase(box, 176f, Magic)).Sized(272f, 216f),
            Heading("", 40f).Keep(out menu.noOfMBObtainedTxt),
            Grid(5, 8f, slots)).Spaced(12f);
    }

    private static SceneObject Contents(MainMenuScript menu)
    {
        // These cards must be made before those for gold and silver. PrizeCard appends each
        // picture to mb_CardPictures, and the next line takes entry 0 for the bike's.
        menu.mb_Rewards01Cards = [.. Prizes.Select(prize => PrizeCard(menu, prize.Picture, Heading(prize.Name, 20f)))];
        menu.mb_CardCarImg = menu.mb_CardPictures[0];
        var cards = Row(
            Row(menu.mb_Rewards01Cards),
            PrizeCard(menu, PrizePictures.LargeGold,
                Amount(Icons.GoldCoin, Heading("", 24f).Colored(Theme.Gold).Keep(out menu.mb_RewardGoldTxt))),
            PrizeCard(menu, PrizePictures.Silver, Amount(Icons.SilverCoin, Heading($"{MagicBox.Silver}", 24f)))).Spaced(12f);
        menu.mb_scollRectShine = Backing(new Shape(Color.Clear)
        {
            Radius = 12f, Border = Theme.Gold, BorderWidth = 2f, Glow = Theme.Gold.WithAlpha(0.4f), GlowWidth = 16f,
        }).Filling(-8f).Pulsing(0.01f).Object;

        // Both headings sit in one row for the script to choose between, one before the box is
        // opened and one after.
        return Column(
            Row(
                menu.mb_HeadingTxt = Heading("Waiting inside", 24f).Colored(Magic).Object,
                menu.mb_CongratulationsTxt = Heading("Congratulations, it's all yours!", 24f).Colored(Theme.Good).Object),
            Area("Cards", menu.mb_scollRectShine, cards).Sized(RowWidth, CardHeight),
            Text($"Every endless ride hides a box. Find {MagicBox.BoxesNeeded} to open this one.", 18f).Colored(Theme.Silver),
            menu.mb_ClaimRewardBtn = PrimaryButton("Open", menu.ClaimMagicBox, Icons.Gift).Sized(280f, 56f).Object).Spaced(24f);
    }

    private static SceneObject PrizeCard(MainMenuScript menu, Picture picture, Entity caption)
    {
        // Appending here gives the list its order: the six prizes at 0 to 5, then gold at 6 and
        // silver at 7.
        menu.mb_CardPictures.Add(Art(picture, 172f, 140f).At(0f, 20f).Keep(out var image));
        return Area("Card", Halo(Magic.WithAlpha(0.25f), 176f).At(0f, 20f), image, caption.Pinned(Anchor.Bottom, 0f, 18f))
            .Sized(CardWidth, CardHeight).On(Theme.Tile);
    }

    private static SceneObject Opened(MainMenuScript menu)
    {
        // One picture for each prize, all in the same showcase. Their order matches
        // mb_Rewards01Cards, so one index serves both, and the first is the bike's.
        Image[] pictures = [.. Prizes.Select(prize => Art(prize.Picture, 320f, 220f))];
        (menu.mb_RewardPanels, menu.mb_RewardCarImg) = ([.. pictures.Select(picture => picture.Object)], pictures[0]);
        return Dialog("Box opened!",
            Row(Icon(PrizePictures.LargeGold, 150f), Showcase(Area("Prize", pictures), 220f, Magic),
                Icon(PrizePictures.Silver, 150f)).Spaced(56f),
            Paragraph("", 560f, 22f).Keep(out menu.mb_RewardsText),
            PrimaryButton("Collect", menu.CloseMagicBoxRewardPanel, Icons.Check).OnKeys(Key.Enter, Key.Escape),
            Confetti().With(new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true }));
    }
}
