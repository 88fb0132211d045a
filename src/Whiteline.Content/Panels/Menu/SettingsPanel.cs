/*
 * Builds the settings popup with its two tabs, and the steering toggles that can be placed
 * elsewhere too. Sliders and option marks are stored on the menu script, whose methods the
 * controls call. Tabs work through a shared TabsGroup: each one subscribes when it is made and
 * reports its clicks there, and the group is given the pages to swap.
 */
namespace Whiteline.Content.Panels;

/// <summary>Sound, picture and traffic on one tab; steering and the list of keys on the other.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Two key cells of 277 with a gap of 8 take 562, which fits the page width of 580.
    /// </summary>
    private const float ControlWidth = 400f, OptionWidth = 128f, PageWidth = 580f, PageHeight = 264f;

    /// <summary>
    /// Feeds the labels of the Controls page and nothing else, so a change here does not rebind a
    /// key.
    /// </summary>
    private static readonly (string Action, Key[] Keys)[] KeyList =
    [
        ("Steer", [Key.Left, Key.Right, Key.A, Key.D]), ("Nitro", [Key.Space]),
        ("Gas", [Key.Up, Key.W]), ("Wheelie, shift up", [Key.E]),
        ("Brake", [Key.Down, Key.S]), ("Horn", [Key.H]),
        ("Pause, back", [Key.Escape]), ("Camera", [Key.C]),
    ];

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        // The pages stand in the order of the tabs below, General first, and the second starts
        // hidden to match.
        SceneObject[] pages = [General(menu), ControlsPage().Hidden()];
        // The group comes before its tabs, because each tab takes its idle shape from it while
        // being built.
        var tabs = new TabsGroup
        {
            objectsToSwap = pages, tabIdle = new Shape(Color.Clear),
            tabHover = Theme.Plate with { Fill = Theme.Raised }, tabActive = Theme.Plate with { Fill = Theme.Chosen },
        };
        setup.AddPopup(MenuPanel.Settings, Dialog("Settings",
            CloseButton(menu.CloseSettings),
            Row(Tab(tabs, "General"), Tab(tabs, "Controls"), tabs).Spaced(8f),
            Area("Pages", pages).Sized(PageWidth, PageHeight),
            PrimaryButton("Apply", menu.ApplySettings, Icons.Check)));
    }

    /// <summary>The choice between tilt and buttons, which the pause panel offers too.</summary>
    public static SceneObject Steering(float width) => Setting(Icons.Road, "Steering",
        Toggle("Tilt", KX_Controller_Type.controllerType.accelerometer, width / 2f - 4f),
        Toggle("Buttons", KX_Controller_Type.controllerType.keypad, width / 2f - 4f));

    private static SceneObject General(MainMenuScript menu)
    {
        // The callbacks ignore the value passed to them, so the sliders are kept on the menu,
        // where their positions can be read.
        menu.volumeSlider = Slide("Sound volume", ControlWidth, _ => menu.UpdateVolume());
        menu.musicSlider = Slide("Music volume", ControlWidth, _ => menu.UpdateMusicVolume());
        // The arrays must exist before the options are made, since each option writes its mark
        // straight into a slot.
        menu.qualitySettings = new SceneObject[3];
        menu.difficultySettings = new SceneObject[3];
        return Column(
            Setting(Icons.Sound, "Sound", menu.volumeSlider),
            Setting(Icons.Music, "Music", menu.musicSlider),
            Setting(Icons.Screen, "Graphics",
                Quality("Low", 0, menu.LowQualityGraphics), Quality("Medium", 1, menu.MedQualityGraphics),
                Quality("High", 2, menu.HighQualityGraphics)),
            Setting(Icons.Speed, "Difficulty",
                Level(Difficulty.Easy, menu.SetLowDifficulty), Level(Difficulty.Medium, menu.SetMediumDifficulty),
                Level(Difficulty.Hard, menu.SetHardDifficulty)))
            .Spaced(22f);

        // The level is both the slot for the mark and the number passed on. A click applies the
        // quality first and then reports the level.
        Button Quality(string word, int level, Action apply) =>
            Option(word, OptionWidth, apply, out menu.qualitySettings[level]).Also(() => menu.SetQualityLevel(level));

        // The enum's number picks the slot, so the values in use have to stay within 0 to 2, and
        // its name is the word on the button.
        Button Level(Difficulty level, Action store) =>
            Option($"{level}", OptionWidth, store, out menu.difficultySettings[(int)level])
                .Also(() => menu.SetDifficultyLevel(level));
    }

    /// <summary>
    /// With a ControlWidth of 400 the two steering toggles are 196 wide each, which leaves 8
    /// between them.
    /// </summary>
    private static SceneObject ControlsPage() => Column(Steering(ControlWidth), Grid(2, 8f, KeyList.Select(entry =>
        Area(entry.Action, Text(entry.Action, 17f).Pinned(Anchor.Left, 14f, 0f),
            Row(entry.Keys.Select(KeyCap)).Spaced(4f).Pinned(Anchor.Right, -12f, 0f))
            .Sized(277f, 40f).On(Theme.Well)))).Spaced(20f);

    private static Button Toggle(string word, KX_Controller_Type.controllerType scheme, float width)
    {
        // The tile is laid on before the component is made, because that looks up the face's
        // Image.
        var face = Area(word, Heading(word, 17f).Colored(Theme.Silver).Keep(out var text)).Sized(width, 44f).On(Theme.Tile);
        var toggle = face.Add(new KX_Controller_Type
        {
            _controllerType = scheme, sprite = face.Get<Image>(), text = text, colorEnabled = Theme.ChosenTile,
        });
        return face.Clickable(word, toggle.OnClick);
    }

    private static TabButton Tab(TabsGroup group, string word)
    {
        var mark = Art(new Shape(Theme.Amber) { Slant = Theme.Slant }, 176f, 3f).Pinned(Anchor.Bottom, -4f, 0f).Object;
        var face = Area(word, Heading(word, 18f), mark).Sized(176f, 44f).On(group.tabIdle);
        // The button starts without an action, as its click needs the tab that is still being made
        // here; the action is added just below. If there is no AnimationHandler, the mark's
        // animation is skipped.
        var tab = face.Add(new TabButton
        {
            tabGroup = group, button = face.Clickable(word, null), background = face.Get<Image>(), selectedMark = mark,
            onTabSelected = () => AnimationHandler.Instance?.ScaleX_PanelAnim(mark, 1, 0),
        });
        tab.button.Also(() => group.OnTabSelected(tab));
        // Makes the tab known to its group; each new tab needs this call as well as its click
        // action.
        group.Subscribe(tab);
        return tab;
    }
}
