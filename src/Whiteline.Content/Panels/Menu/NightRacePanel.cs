/*
 * Builds the screen on which the player picks a heat of the night race, from one StageRoad, one
 * line-up for each heat and a Ride button. The road, the heading's number and the line-ups are
 * gathered in a HeatList, which is stored on the menu and attached to the screen. Picking a tile
 * calls Show on that list, and the arrows call its Step.
 */
using static Whiteline.Content.Panels.MapScreen;

namespace Whiteline.Content.Panels;

/// <summary>The heats of the night race, each with the three riders who line up for it.</summary>
public static class NightRacePanel
{
    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        // The lambda looks the list up at the time of the click, because newRacingList is not
        // assigned until further down.
        var road = new StageRoad(
            Rival.Heats, "Heat", _ => Icons.Flag, entry => menu.newRacingList.Show(entry), "Win more drag races");
        // Heats count from 0 here, while the heading starts at 1.
        SceneObject[] lineUps = [.. Enumerable.Range(0, Rival.Heats).Select(LineUp)];
        var words = Words(
            Kicker("Night race"),
            Row(Heading("Heat", 48f), Heading("1", 48f).Keep(out var number)),
            Prose("Each drag race that you win brings new riders to the course."),
            Spacer(0f), Column(lineUps));
        menu.newRacingList = new HeatList
        {
            tiles = road.Tiles, scroll = road.Scroll, lockedNote = road.LockedNote, numberTxt = number, lineUps = lineUps,
            playButton = Onward("Ride", menu.NewRaceNextBtn, Icons.Play, StageRoad.ActionsHeight),
        };

        var list = menu.newRacingList;
        setup.AddScreen(MenuPanel.NewRacing,
            Build("Night races", words, road.Lay(list.Step), list.playButton, road.LockedNote).With(list));
    }

    private static SceneObject LineUp(int heat) => Column(Rival.InHeat(heat).Select(Entrant)).Spaced(8f).Named("Line-up");

    private static SceneObject Entrant(Rival rival) => Area(rival.Name,
        Art(new Shape(rival.Color) { Slant = Theme.Slant }, 6f, 64f).Pinned(Anchor.Left),
        Icon(RivalModels.Helmet(rival), 56f).Pinned(Anchor.Left, 20f, 0f),
        Column(Heading(rival.Name, 20f), Text(Bikes.All[rival.Bike].Title, 15f).Colored(Theme.Silver))
            .Spaced(0f).Aligned(Anchor.Left).Pinned(Anchor.Left, 88f, 0f))
        .Sized(300f, 64f).On(Theme.Plate with { Fill = Theme.Raised });
}
