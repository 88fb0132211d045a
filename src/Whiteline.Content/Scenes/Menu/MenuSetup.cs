namespace Whiteline.Content.Scenes;

/// <summary>
/// The menu under construction. It begins with the script, the main panel and the top bar, and has three layers for
/// what features add: screens under the top bar, popups over it, and toasts over those. Nothing in it is awake yet.
/// </summary>
public sealed class MenuSetup
{
    private const int FirstGold = 500, FirstSilver = 100;

    private readonly List<Entity> objects = [];
    private readonly SceneObject screens = Sheet("Screens"), popups = Sheet("Popups"), toasts = Sheet("Toasts");

    public MenuSetup()
    {
        Script = new MainMenuScript
        {
            freeGoldAmount = FirstGold, freeSilverAmount = FirstSilver,
            buttonSounds = new SoundSource { IgnoresPause = true }, btnSounds = Sfx.MenuButtons,
        };
        Main = new MainPanel(Script);
        AddScreen(MenuPanel.Main, Main.Root);
        Script.menuPanels[MenuPanel.TopBar] = TopBar.Build(Script);

        Script.menuInput = [new UiGroup(), new UiGroup()];
        objects.AddRange(
            new SceneObject("Menu").With(Script, Script.buttonSounds),
            Canvas.Create("Menu canvas", CanvasOrder.Scene, screens, Script.menuPanels[MenuPanel.TopBar], Script.menuInput[0]),
            Canvas.Create("Popup canvas", CanvasOrder.Popups, popups, toasts, Script.menuInput[1]));
    }

    public MainMenuScript Script { get; }
    public MainPanel Main { get; }

    /// <summary>The garage's main button, which a new player is pointed to.</summary>
    public Button SelectBikeButton { get; set; } = null!;

    public IReadOnlyList<Entity> Objects => objects;

    /// <summary>Puts something at the top of the scene.</summary>
    public T Add<T>(T entity) where T : Entity
    {
        objects.Add(entity);
        return entity;
    }

    /// <summary>Adds a hidden panel under the top bar, whose back button is the way out of it.</summary>
    public SceneObject AddScreen(SceneObject panel) => screens.Add(panel.Hidden());

    /// <inheritdoc cref="AddScreen(SceneObject)"/>
    public SceneObject AddScreen(MenuPanel name, SceneObject panel) => Script.menuPanels[name] = AddScreen(panel);

    /// <summary>Adds a hidden panel over the top bar. Of those that are open, the last one opened is on top.</summary>
    public SceneObject AddPopup(SceneObject panel) =>
        popups.Add(panel.Hidden().With(new EventListener { OnEnableListener = panel.BringToFront }));

    /// <inheritdoc cref="AddPopup(SceneObject)"/>
    public SceneObject AddPopup(MenuPanel name, SceneObject panel) => Script.menuPanels[name] = AddPopup(panel);

    /// <summary>Adds something hidden over every popup: a toast, a flash or a cover.</summary>
    public SceneObject AddOverlay(SceneObject overlay) => toasts.Add(overlay.Hidden());
}
