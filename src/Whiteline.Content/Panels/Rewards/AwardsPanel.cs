/*
 * Fills the script's pay tables for races and challenges, then builds one tile per entry and adds
 * the screen and its tile on the main panel. The amounts on the tiles come from those same tables,
 * so what is shown and what the script holds agree. Each tile also adds its three state sheets to
 * a list on the script, in the order in which the tiles are made. A claim passes the entry's
 * index, counted from 0, back to the script.
 */
namespace Whiteline.Content.Panels;

/// <summary>Every award at a glance: a shelf for the races and three for the challenges.</summary>
public static class AwardsPanel
{
    private const float Width = 1168f, TileGap = 8f, TileHeight = 92f;
    private const int ChallengesInRow = 10, AwardsPerTier = 5;

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;

        // A bonus on top of riding: all the challenges' awards add about a third to what the career pays.
        menu.racesRewards = [.. Enumerable.Range(0, Saved.DragRaceCount).Select(race => 100 + 25 * race)];
        // Integer division groups the awards by five: awards 0 to 4 are tier 0 and pay 50 gold and
        // 1 silver, while award 7 is tier 1 and pays 75 gold and 2 silver.
        var tiers = Enumerable.Range(0, Saved.ChallengeCount).Select(award => award / AwardsPerTier).ToList();
        menu.challengesGoldReward = [.. tiers.Select(tier => 50 + 25 * tier)];
        menu.challengesSilverReward = [.. tiers.Select(tier => 1 + tier)];

        // Both sequences are lazy: a tile is made, and its marks are added, when the grid walks
        // them. Walking one twice would make a second set of tiles and marks, and the list would
        // no longer match the award indexes.
        var races = menu.racesRewards.Select((gold, index) =>
            Tile($"Race {index + 1}", Saved.DragRaceCount, gold, 0, menu.raceMarks, () => menu.ClaimRaceReward(index)));
        var challenges = menu.challengesGoldReward.Select((gold, index) => Tile(
            index == 0 ? "1 win" : $"{index + 1} wins", ChallengesInRow,
            gold, menu.challengesSilverReward[index], menu.challengeMarks, () => menu.ClaimChallengesReward(index)));

        var shortcuts = Row(
            Shortcut("Garage", Icons.Wrench, menu.GotoGarage), Shortcut("Drag race", Icons.Flag, menu.GotoDrag),
            Shortcut("Challenges", Icons.Trophy, menu.GotoChallenges)).Spaced(12f).Pinned(Anchor.Right);
        var pane = Column(
            Area("Header", Title(Heading("Awards", 40f)).Aligned(Anchor.Left).Pinned(Anchor.Left), shortcuts).Sized(Width, 64f),
            Shelf(Icons.Flag, "Drag races won", Grid(Saved.DragRaceCount, TileGap, races)),
            Shelf(Icons.Trophy, "Challenges won", Grid(ChallengesInRow, TileGap, challenges)))
            .Padded(28f, 24f).On(Theme.Pane).At(0f, -36f);
        setup.AddScreen(MenuPanel.Awards, Sheet("Awards", Dimmer(0.4f), pane).Entering(SlideIn(pane, 0f, -80f)));
        setup.Main.AddTile("Awards", Icons.Trophy, Theme.Gold, menu.GoToAwardsPanel).Flagged(menu.HasAwardToClaim);
    }

    private static Button Shortcut(string word, Picture icon, Action go) => SecondaryButton(word, go, icon).Sized(0f, 48f);

    private static SceneObject Shelf(Picture icon, string name, SceneObject tiles) =>
        Column(Row(Icon(icon, 20f).Colored(Theme.Ice), Caption(name, 15f).Colored(Theme.Ice)).Spaced(8f), tiles)
            .Spaced(10f).Aligned(Anchor.Left);

    private static SceneObject Tile(string name, int inRow, int gold, int silver, List<AwardMarks> marks, Action claim)
    {
        // The three sheets share one place, one for each state of the award, and are handed over
        // together so that the script can switch between them.
        var due = Theme.ChosenTile with { Border = Theme.Gold, Glow = Theme.Gold.WithAlpha(0.4f) };
        var claimButton = Sheet(name, Foot(Theme.PrimaryFace, Heading("Claim", 15f).Colored(Theme.OnAmber)))
            .On(due).Clickable(name, claim);
        var received = Sheet("Received", Foot(new(Theme.Good.WithAlpha(0.18f)), Icon(Icons.Check, 18f).Colored(Theme.Good)))
            .On(Theme.Well with { Border = Theme.Good.WithAlpha(0.4f) });
        var incomplete = Sheet("Not yet", Foot(Theme.Well, Icon(Icons.Lock, 15f).Colored(Theme.Muted))).On(Theme.Tile);
        marks.Add(new(claimButton.Object, received, incomplete));

        // Race tiles pass 0 silver and so get no silver amount.
        var pay = Row(Coins(Icons.GoldCoin, gold, Theme.Gold), silver > 0 ? Coins(Icons.SilverCoin, silver, Theme.Silver) : null);
        // Adding one gap before dividing makes the row fill the shelf exactly: (1168 + 8) / 10 - 8
        // = 109.6, and ten such tiles with nine gaps of 8 come to 1168.
        return Area("Award", claimButton, received, incomplete, Heading(name, 16f).At(0f, 29f), pay.Spaced(7f).At(0f, 4f))
            .Sized((Width + TileGap) / inRow - TileGap, TileHeight);
    }

    private static SceneObject Coins(Picture coin, int amount, Color color) =>
        Amount(coin, Strong($"{amount}", 15f).Colored(color)).Spaced(3f);

    /// <summary>
    /// Slant, glow and radius are overridden so that the feet of all three states share one
    /// outline, whatever face is passed.
    /// </summary>
    private static SceneObject Foot(Shape face, Entity mark) =>
        Area("Foot", mark).Sized(0f, 26f).FillingWidth(7f).Pinned(Anchor.Bottom, 0f, 7f)
            .On(face with { Radius = 4f, Slant = 0f, GlowWidth = 0f });
}
