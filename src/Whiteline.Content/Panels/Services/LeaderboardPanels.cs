/*
 * Adds the leaderboards to the menu: an overview card with one tile for each of the two boards,
 * and a popup that holds a full table per board. LeaderboardRow scripts are given the labels to
 * fill for their board, while the layout here leaves those labels empty. OwnLine and Medal draw
 * the player's row for the tables and for TopTen, which hands its labels to a GUI_GameOver script
 * instead.
 */
namespace Whiteline.Content.Panels;

/// <summary>The player's standing on the two boards, and each board's own table.</summary>
public static class LeaderboardPanels
{
    private const float TableWidth = 704f;
    private const int TableRows = 7, TopRows = 10;

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        // The tiles open their tables through the menu script. The achievements button does
        // nothing while there is no LeaderboardManager instance.
        var overview = Card(
            CloseButton(() => menu.ClosePanel(MenuPanel.Leaderboard)),
            Title(Heading("Leaderboards", 40f)),
            Row(Standing(Board.Level, menu.ShowLeaderboardLevel), Standing(Board.Score, menu.ShowLeaderBoardExperiencePoints))
                .Spaced(24f),
            SecondaryButton("Achievements", () => LeaderboardManager.Instance?.showAchievement(), Icons.Trophy)).At(0f, -32f);
        setup.AddScreen(MenuPanel.Leaderboard, Popup("Leaderboards", overview));

        // One page per Board value, in the order of the enum's values, so a page's index follows
        // that order. The pages share a single card, which is why only the first is left showing;
        // LevelLeaderboard is the popup for both boards.
        menu.leaderboardPages = [.. Enum.GetValues<Board>().Select(Table)];
        menu.leaderboardPages.ShowOnly(0);
        setup.AddPopup(MenuPanel.LevelLeaderboard,
            Popup(
                "Board",
                Card([CloseButton(() => menu.Hide(MenuPanel.LevelLeaderboard)), .. menu.leaderboardPages]).At(0f, -28f)));
        setup.Main.AddTile("Ranking", Icons.Podium, Theme.Ember, menu.ShowLearboard);
    }

    /// <summary>The top ten over the player's own line. The local boards hold one rider, so no ride shows it.</summary>
    public static SceneObject TopTen(GUI_GameOver results)
    {
        // Takes a factory and not a label, so that each of the ten rows gets a label of its own.
        Label[] Labels(Func<Label> label) => [.. Enumerable.Range(0, TopRows).Select(_ => label())];

        results.playerLRankNo = Labels(() => Heading("", 18f).Colored(Theme.Silver).Pinned(Anchor.Left, 29f, 0f));
        results.playerLUserName = Labels(() => Strong("", 17f).Pinned(Anchor.Left, 72f, 0f));
        results.playerLLevel = Labels(() => Heading("", 20f).Colored(Theme.Gold).Pinned(Anchor.Right, -24f, 0f));
        // A lazy query: the rows are built when Column runs through it, by which time the three
        // label arrays have to be filled.
        var lines = Enumerable.Range(0, TopRows).Select(i =>
            Area("Line", results.playerLRankNo[i], results.playerLUserName[i], results.playerLLevel[i])
                .Sized(TableWidth, 34f).On(Theme.Well));

        // Declared ahead of the dialog because the close button's lambda captures it. It is null
        // only while the dialog is being built; by the time of a click it refers to the finished
        // panel.
        SceneObject? panel = null;
        return panel = Dialog("Top riders",
            CloseButton(() => panel?.Active = false),
            Column(lines).Spaced(4f),
            OwnLine(out results.playerLevelRankTxt, out results.playerLevelUNameTxt, out results.playerLevelScoreTxt));
    }

    private static string NameOf(Board board) => board == Board.Level ? "Rider level" : "Total score";

    private static Button Standing(Board board, Action open)
    {
        // Created before the layout, whose Keep and out arguments fill its labels. The row itself
        // is the last argument, so it joins the tile with its labels set.
        var row = new LeaderboardRow { board = board };
        var (icon, color) = board == Board.Level ? (Icons.Helmet, Theme.Ice) : (Icons.Trophy, Theme.Gold);
        var emblem = Area("Emblem", Icon(icon, 64f).Colored(color)).Sized(108f, 108f)
            .On(Theme.Pane with { Radius = Shape.Round, Border = color, BorderWidth = 3f, GlowWidth = 0f });
        return Area(NameOf(board),
            Caption(NameOf(board), 16f).Colored(color).At(0f, 144f),
            Showcase(emblem, 112f, color).At(0f, 52f),
            Heading("", 48f).At(0f, -52f).Keep(out row.score),
            Row(Medal(out row.rank), Strong("", 18f).Keep(out row.userName)).Spaced(12f).At(0f, -124f),
            row)
            .Sized(340f, 348f).On(Theme.Tile).Clickable(NameOf(board), open);
    }

    private static SceneObject Table(Board board)
    {
        var row = new LeaderboardRow { board = board };
        var own = OwnLine(out row.rank, out row.userName, out row.score).With(row);
        // The second argument of Range is a count, so this gives ranks 2 to 7: six vacant rows
        // that, with the player's own on top, make the seven of TableRows.
        var vacant = Enumerable.Range(2, TableRows - 1).Select(rank =>
            Area("Vacant", Heading($"{rank}", 20f).Colored(Theme.Muted).Pinned(Anchor.Left, 29f, 0f))
                .Sized(TableWidth, 48f).On(Theme.Well));
        return Column(
            Title(Heading(NameOf(board))),
            Column([own, .. vacant]).Spaced(8f),
            Text("Scores are kept on this computer.", 16f).Colored(Theme.Muted)).Spaced(24f);
    }

    /// <summary>
    /// Shared by the tables and TopTen. The labels leave through out parameters so that each caller
    /// can store them in its own script's fields.
    /// </summary>
    private static SceneObject OwnLine(out Label rank, out Label name, out Label score) => Area("Own row",
        Medal(out rank).Pinned(Anchor.Left, 16f, 0f),
        Strong("", 22f).Pinned(Anchor.Left, 72f, 0f).Keep(out name),
        Heading("", 30f).Colored(Theme.Gold).Pinned(Anchor.Right, -24f, 0f).Keep(out score))
        .Sized(TableWidth, 68f).On(Theme.ChosenTile);

    private static SceneObject Medal(out Label rank) =>
        Area("Medal", Heading("", 22f).Colored(Theme.OnAmber).At(-1f, 0f).Keep(out rank))
            .Sized(40f, 40f).On(Theme.PrimaryFace with { Radius = Shape.Round, Slant = 0f });
}
