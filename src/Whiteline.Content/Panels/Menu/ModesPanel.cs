/*
 * Turns the table of modes into a strip of cards, each with a hidden description and, for most, a
 * lock that a video opens. The constructor builds everything once and hands the parts to the menu
 * script, which answers the clicks. The order inside it matters: the menu, the map and Locks are
 * set first because making a card uses all three, and the cards must exist before the scroller and
 * the descriptions gather them. A click on a card tells the menu which mode was chosen and then
 * moves the map camera. The one way and two way buttons are built twice, for the screen and for
 * the traffic popup.
 */
using static Whiteline.Content.Panels.MapScreen;

namespace Whiteline.Content.Panels;

/// <summary>The cards of the eight modes over the map, and the free ride's choice of traffic.</summary>
public sealed class ModesPanel
{
    /// <summary>
    /// ActionsHeight keeps the buttons clear of the strip: that is 228 high and stands 6 above the
    /// foot, so it ends at 234, and 244 leaves 10 between them.
    /// </summary>
    private const float CardWidth = 200f, CaptionHeight = 38f, ActionsHeight = 244f;

    /// <summary>
    /// The order here is the order of the cards, and a row's position is also the index that its
    /// card gives to the map camera, so moving a row changes both. The captions with counts are put
    /// together once, when the type is initialised.
    /// </summary>
    private static readonly Mode[] Modes =
    [
        new(ModeChoice.Career, "Career", Icons.Trophy, $"{Saved.ChallengeCount} challenges", new(-60f, 0f, -40f), LevelKind.Career,
            "Work your way up from a first kilometre to threading oncoming traffic flat out."),
        new(ModeChoice.Endless, "Endless", Icons.Road, "Chase a high score", new(-130f, 0f, -30f), null,
            "No finish line. Pass close, ride fast and stay on the bike for as long as you can."),
        new(ModeChoice.Fuel, "Save the fuel", Icons.Fuel, $"{Saved.FuelLevelCount} levels", new(-90f, 0f, 30f), LevelKind.Fuel,
            "The tank is leaking. Snatch every can on the road and reach the line before it runs dry."),
        new(ModeChoice.FreeRide, "Free ride", Icons.Helmet, "Your road, your rules", new(-10f, 0f, -30f), null,
            "Pick the place and how busy the road is, then just ride."),
        new(ModeChoice.Drag, "Drag race", Icons.Speed, "One on one", new(60f, 0f, -50f), null,
            "Hold the revs, launch on the green and hit every shift."),
        new(ModeChoice.Racing, "Outrun", Icons.Bolt, "Rivals in traffic", new(110f, 0f, -20f), null,
            "Other riders are out there looking for a race. Take them on and leave them behind."),
        new(ModeChoice.NewRacing, "Night race", Icons.Flag, "Four riders, one ramp", new(0f, 0f, 40f), null,
            "Three rivals, a closed course and a jump at the end of it."),
        new(ModeChoice.Crush, "Crush", Icons.Flame, $"{Saved.CrushLevelCount} levels", new(110f, 10f, 30f), LevelKind.Crush,
            "For once, aim for the cars. Wreck the marked ones and miss the rest."),
    ];

    private readonly MainMenuScript menu;
    private readonly MapDiorama map;

    public ModesPanel(MenuSetup setup, MapDiorama map)
    {
        (menu, this.map) = (setup.Script, map);
        // Needed before the cards and the way buttons, since both register their locks in it.
        Locks = new ModePanelUIHandler { menu = menu };
        menu.modeButtonsObj = [.. Modes.Select(Card)];
        menu.modeSelctionScroll = Scroller(Axis.X, 0f, 228f, Row(menu.modeButtonsObj).Spaced(14f).Padded(14f, 0f));
        menu.modeSelctionScroll.Content.At(0f, -ModeCard.Rise / 2f);
        menu.modeContinueBtn = Onward("Continue", menu.ModeContinueButton, Icons.Next, ActionsHeight);

        // Stands 256 above the foot, 12 higher than the Continue button on the other side.
        var ways = WayButtons().Pinned(Anchor.BottomLeft, Indent, ActionsHeight + 12f);
        // The menu keeps this group by its Animator, and the sheet takes its name from the menu
        // script's own constant, so the name must not be replaced by a literal here.
        menu.EndlessBottomPanel = Sheet(MainMenuScript.WayButtonsState, ways)
            .Entering(SlideIn(ways, 0f, -24f)).Hidden().Get<Animator>();

        var band = Art(Theme.Pane with { Radius = 0f }, 0f, 204f).Pinned(Anchor.Bottom, 0f, -8f);
        // The descriptions lie on top of one another in the same corner. Each starts hidden and is
        // reached through its card.
        var words = Area("Descriptions", menu.modeButtonsObj.Select(card => card.description));
        setup.AddScreen(MenuPanel.Modes,
            Build(
                "Modes", words, Strip(menu.modeSelctionScroll, menu.StepMode, band),
                menu.modeContinueBtn, menu.EndlessBottomPanel)
                .With(Locks, new EventListener { OnEnableListener = menu.SelectedModeOnEnable }));
        menu.TrafficIntensityPanel = setup.AddPopup(TrafficDialog());
    }

    public ModePanelUIHandler Locks { get; }

    private static SceneObject Description(Mode mode)
    {
        // A mode without a level kind, such as Endless, passes null here and so gets no progress
        // line; Career, Fuel and Crush get one.
        var words = Words(Kicker(mode.Kicker), Heading(mode.Name, 48f), Prose(mode.Text),
            mode.Levels is { } kind ? Progress(kind) : null)
            .Named(mode.Name).Pinned(Anchor.TopLeft);
        return words.Entering(SlideIn(words, -24f, 0f)).Hidden();
    }

    /// <summary>
    /// The index comes from the position in the table. The picture is 192 wide, which leaves 4 of
    /// the card's 200 on either side.
    /// </summary>
    private ModeCard Card(Mode mode, int index)
    {
        const float PictureWidth = CardWidth - 8f, PictureHeight = PictureWidth / Postcards.Proportions;
        var gleam = new FlareBorderMovement
        {
            clockWiseDirection = true, flareDirection = 2, flareSpeed = 0.025f, flareHeightX = 0.022f, flareWidthY = 0.022f,
        };
        var chosen = ChosenFrame().With(Icon(Shape.Disc, 180f).With(gleam));
        // The fill and the frame both start hidden and go to the ModeCard below as the two marks
        // of a chosen card. Lock and reveal may be null, which leaves them out.
        var button = Area(mode.Name,
            Backing(new Shape(Theme.Chosen) { Radius = 8f }).Hidden().Keep(out var fill),
            Art(Postcards.Of(mode.Id), PictureWidth, PictureHeight).Pinned(Anchor.Top, 0f, -4f),
            Row(Icon(mode.Icon, 20f).Colored(Theme.Amber), Heading(mode.Name, 18f)).Spaced(8f)
                .Sized(0f, CaptionHeight).Pinned(Anchor.Bottom, 0f, 1f),
            chosen, Lock(mode.Id), mode.Id == ModeChoice.Racing ? RacingReveal() : null)
            .Sized(CardWidth, PictureHeight + CaptionHeight + 4f).On(Theme.Tile)
            .Clickable(mode.Name, () => menu.SelectedModeBtn(mode.Id));

        // Worked out once, when the card is built. For Career the point (-60, 0, -40) becomes
        // (-124, 0, -66).
        var station = map.Station(mode.Point + new Vector3(-64f, 0f, -26f), zoom: 1.35f);
        // These run after the menu's own handler: the camera gets the index first and the station
        // to fly to second.
        button.Also(() => menu.mapCamera.OnSetIndex(index)).Also(() => menu.mapCamera.OnSelectZoomIn(station));
        return button.Object.Add(new ModeCard
        {
            mode = mode.Id, button = button, chosenMark = chosen, chosenFill = fill.Object, description = Description(mode),
        });
    }

    /// <summary>
    /// Career and the night race have no lock and return null. For the rest the cover is filed
    /// under its mode in Locks, and those of Endless and Free ride also go to the menu, each in an
    /// array of one.
    /// </summary>
    private SceneObject? Lock(ModeChoice mode)
    {
        if (mode is ModeChoice.Career or ModeChoice.NewRacing) return null;

        var cover = VideoLock(() => Locks.ModeLockedBtnClicked(mode));
        if (mode == ModeChoice.Endless) menu.EndlessModeLocks = [cover];
        if (mode == ModeChoice.FreeRide) menu.FreeModeLocks = [cover];
        return Locks.modeLocks[mode] = cover;
    }

    /// <summary>
    /// The blast sits inside the icon, and the icon inside the overlay. Overlay and blast are
    /// hidden separately, so showing the overlay does not yet show the blast.
    /// </summary>
    private SceneObject RacingReveal()
    {
        menu.racingUnlockBlast = Halo(Theme.Amber, 64f).Object.Hidden();
        menu.racingUnlockIcon = Icon(Icons.Lock, 48f).With(menu.racingUnlockBlast);
        return menu.racingUnlockOverlay = Sheet("Reveal", menu.racingUnlockIcon).Hidden();
    }

    private SceneObject WayButtons()
    {
        // Runs once for the screen and once for the popup, so the list ends up with two locks. The
        // last entry is the one just added, which is why the Add has to come before the row is
        // built.
        Locks.twoWayLocks.Add(VideoLock(Locks.TwoWayLockedBtnClicked, rise: 18f));
        return Row(Way("One way", TrafficFlow.OneWay), Way("Two way", TrafficFlow.TwoWay).With(Locks.twoWayLocks[^1])).Spaced(8f);

        // The mark is read from the saved value and not kept in the button, so both copies show
        // the same choice.
        Button Way(string word, TrafficFlow flow) =>
            Option(word, 160f, () => menu.SelectedTraffic(flow), () => Saved.TrafficFlow.Value == flow);
    }

    private SceneObject TrafficDialog()
    {
        const float Width = 360f;
        // The callback drops the value it is given, so SetDifficulty takes nothing from it; the
        // slider itself is kept on the menu.
        menu.TrafficIntensitySlider = Slide("Density", Width, _ => menu.SetDifficulty(), max: 2f);
        menu.TrafficIntensitySlider.WholeNumbers = true;
        // At 384 wide, the scale reaches 12 past the slider at either end, which brings the outer
        // words under the outermost stops.
        var scale = Area("Scale", Caption("Light").Pinned(Anchor.Left), Caption("Busy"), Caption("Jammed").Pinned(Anchor.Right))
            .Sized(Width + 24f, 20f);
        return Dialog("Traffic",
            CloseButton(() => menu.GoToTrafficIntensityPanel(false)),
            Column(menu.TrafficIntensitySlider, scale).Spaced(0f), Spacer(0f), WayButtons(),
            PrimaryButton("Continue", menu.GoToTrafficModeSelection, Icons.Next));
    }

    /// <param name="Point">Where the camera flies when the mode is chosen.</param>
    private sealed record Mode(
        ModeChoice Id, string Name, Picture Icon, string Kicker, Vector3 Point, LevelKind? Levels, string Text);
}
