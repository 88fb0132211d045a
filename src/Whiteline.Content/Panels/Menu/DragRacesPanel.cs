/*
 * Builds the drag race screen and registers it under MenuPanel.DragRaces. A StageRoad supplies the
 * tiles, and a RaceList holds them together with the labels and the Ride button, so that it can
 * update them as the selection changes. Picking a race on the road and pressing Ride both end in
 * RideEntry, which turns a list position into a race number for the menu. The class buttons along
 * the foot choose a DragClass through the menu instead.
 */
using static Whiteline.Content.Panels.MapScreen;

namespace Whiteline.Content.Panels;

/// <summary>The list of drag races, with the three classes.</summary>
public static class DragRacesPanel
{
    private const float ClassWidth = 208f, ClassHeight = 64f;

    /// <summary>
    /// The order sets both the position from left to right and the order of entrance. The
    /// requirement is display text alone, so a change to the unlocking rule has to be repeated here
    /// by hand.
    /// </summary>
    private static readonly (DragClass Class, string Requirement)[] Classes =
        [(DragClass.Beginner, "Win race 3"), (DragClass.Expert, "Win as a beginner"), (DragClass.Pro, "Win as an expert")];

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        // Entries count from zero here, as RideEntry expects.
        var road = new StageRoad(Saved.DragRaceCount, "Race", _ => Icons.Speed, RideEntry, "Win the one before");
        var words = Words(
            Kicker("Drag race"),
            Row(Heading("Race", 48f), Heading("1", 48f).Keep(out var number)),
            Row(
                Figure("Ridden", Theme.Bright, out var played),
                Figure("Won", Theme.Good, out var won),
                Figure("Lost", Theme.Danger, out var lost)).Spaced(8f),
            Snapshot(ModeChoice.Drag));
        // The Ride button looks up menu.dragList when it is clicked, not now: the list is still
        // being made at this point and cannot refer to itself by its local name.
        var list = menu.dragList = new RaceList
        {
            tiles = road.Tiles, scroll = road.Scroll, lockedNote = road.LockedNote, numberTxt = number,
            racingTotalPlayed = played, racingTotalWin = won, racingTotalLost = lost,
            playButton = Onward("Ride", () => RideEntry(menu.dragList.Selected), Icons.Play, StageRoad.ActionsHeight),
        };

        // The list joins the panel as a component. Whether the rematch button is added depends on
        // the wins saved at the time the screen is built.
        var panel = Build("Drag races", words, road.Lay(list.Step), list.playButton, road.LockedNote, ClassButtons(menu)).With(list);
        // A rematch is of the furthest race won, and every race is open, so any win will do.
        if (Saved.RacesWon > 0) panel.With(StageRoad.Again("Rematch", menu.DragRaceNext));
        setup.AddScreen(MenuPanel.DragRaces, panel);

        // Race numbers start at 1, so entry 0 rides race 1.
        void RideEntry(int entry) => menu.SelectRaceType(entry + 1);
    }

    private static SceneObject Figure(string caption, Color color, out Label figure) =>
        Column(figure = Heading("0", 26f).Colored(color), Caption(caption, 12f)).Spaced(2f)
            .Sized(88f, 60f).On(Theme.Plate with { Fill = Theme.Raised });

    private static SceneObject ClassButtons(MainMenuScript menu)
    {
        // Buttons are 208 wide with 8 between them, which puts their left edges at 0, 216 and 432.
        SceneObject[] buttons =
            [.. Classes.Select((entry, i) =>
                ClassButton(menu, entry.Class, entry.Requirement).Pinned(Anchor.Left, i * (ClassWidth + 8f), 0f))];
        // The last value rises with the position, 0.1, 0.2 and 0.3, to stagger the three
        // entrances.
        var entrances = buttons.Select((button, i) => new AnimComponent(button, PartEntrance.ScaleX, 0.2f, 0.1f * (i + 1)));
        return Area("Classes", buttons).Sized(0f, ClassHeight).Pinned(Anchor.BottomLeft, Indent, StageRoad.ActionsHeight - 16f)
            .With(new PanelComonentsController { components = [.. entrances] });
    }

    /// <summary>
    /// Builds the button with its lock, requirement and timer all in place, and leaves it to
    /// DragClassButton to set them for the state of the class.
    /// </summary>
    private static SceneObject ClassButton(MainMenuScript menu, DragClass dragClass, string requirement)
    {
        // Starts at 56, clear of the lock disc, whose right edge is at 49.
        var lines = Column(Heading($"{dragClass}", 20f), Text(requirement, 14f).Keep(out var needs),
            Strong("", 14f).Colored(Theme.Amber).Keep(out var timer))
            .Spaced(0f).Aligned(Anchor.Left).Pinned(Anchor.Left, 56f, 0f);
        // The disc spans 9 to 49 and the trophy 14 to 44, so both centre on 29 and the disc covers
        // the trophy completely. It must come after the trophy in the button's contents to lie on
        // top.
        var cover = Area("Lock", Icon(Icons.Lock, 22f).Colored(Theme.Muted))
            .Sized(40f, 40f).On(Shape.Disc with { Fill = Theme.Night }).Pinned(Anchor.Left, 9f, 0f);
        var button = Area("Class", Icon(Icons.Trophy, 30f).Colored(Theme.Gold).Pinned(Anchor.Left, 14f, 0f), cover, lines)
            .Sized(ClassWidth, ClassHeight).On(Theme.Tile with { Fill = Theme.Raised, FillEnd = Theme.Glass })
            .Clickable($"{dragClass}", () => menu.SelectDragCat(dragClass));
        return button.Object.With(new DragClassButton
        {
            dragClass = dragClass, button = button, lockCover = cover, requirement = needs.Object, timer = timer,
        });
    }
}
