/*
 * Builds the career, fuel and crush screens from one template. List makes a road of levels, the
 * words beside it and a Ride button, and ties them together in a LevelList. AddTo keeps the three
 * lists in the menu script and registers their objects as screens.
 */
using static Whiteline.Content.Panels.MapScreen;

namespace Whiteline.Content.Panels;

/// <summary>The lists of career challenges, fuel levels and crush levels.</summary>
public static class LevelPanels
{
    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        menu.careerList = List(LevelKind.Career, ModeChoice.Career, "Challenge", menu.SelectedChallenge, menu.ChallengesNextBtn);
        menu.fuelList = List(LevelKind.Fuel, ModeChoice.Fuel, "Fuel level", menu.SelectedFuel, menu.FuelNextBtn);
        menu.crushList = List(LevelKind.Crush, ModeChoice.Crush, "Crush level", menu.SelectedCrash, menu.CrashNextBtn);

        // Offered only if a challenge number has been saved by the time the screen is built, as
        // there is nothing to return to before that.
        if (Saved.ChallengeNumber.Exists) menu.careerList.With(StageRoad.Again("Last played", menu.ChallengeContinueBtn));

        setup.AddScreen(MenuPanel.CareerLevels, menu.careerList.Object);
        setup.AddScreen(MenuPanel.FuelLevels, menu.fuelList.Object);
        setup.AddScreen(MenuPanel.CrushLevels, menu.crushList.Object);
    }

    /// <summary>
    /// The choose callback gets the road's entry unchanged, counted from zero, while levels count
    /// from 1: entry 0 takes the icon of level 1.
    /// </summary>
    private static LevelList List(LevelKind kind, ModeChoice mode, string noun, Action<int> choose, Action ride)
    {
        var road = new StageRoad(
            LevelStatus.CountOf(kind), noun, entry => ChallengePanels.IconOf(new(kind, entry + 1)), choose, "Win the one before");
        var words = Words(
            Row(Kicker(noun), Kicker("1").Keep(out var number)).Spaced(6f),
            Heading("", 48f).Sized(WordsWidth, 0f).Aligned(Anchor.TopLeft).Keep(out var name),
            Paragraph("", WordsWidth, 22f).Aligned(Anchor.TopLeft).Keep(out var goal),
            Row(Badge("Completed", Theme.Good).Keep(out var won), Badge("Two-way traffic", Theme.Amber).Keep(out var twoWay))
                .Spaced(8f),
            Progress(kind), Snapshot(mode));
        // Lets a long name break within WordsWidth.
        name.Wraps = true;
        var list = new LevelList
        {
            kind = kind, tiles = road.Tiles, scroll = road.Scroll, lockedNote = road.LockedNote,
            numberTxt = number, nameTxt = name, descTxt = goal, wonBadge = won, twoWayBadge = twoWay,
            playButton = Onward("Ride", ride, Icons.Play, StageRoad.ActionsHeight),
        };
        // Add hands back the list rather than the panel, which is why AddTo reaches the screen
        // through Object.
        return Build($"{kind} levels", words, road.Lay(list.Step), list.playButton, road.LockedNote).Add(list);
    }
}
