namespace Whiteline.Playtest.Journeys;

/// <summary>Reaches every panel of the menu as a player would, and leaves it by Esc and by its button.</summary>
public sealed partial class EveryPanel() : Journey("every-panel")
{
    private const string Back = "Top bar/Back", Close = "Close";

    /// <summary>The first bike that costs silver as well as gold.</summary>
    private const int DearBike = 4;

    /// <summary>There is no way to leave these, and no need of one.</summary>
    private static readonly MenuPanel[] Fixtures = [MenuPanel.Main, MenuPanel.TopBar, MenuPanel.LoadingCover];

    private readonly HashSet<MenuPanel> left = [];

    public override void Play(Playthrough game)
    {
        left.Clear();

        // The first launch grants the profile, which would wipe what is arranged.
        game.LaunchExperienced();
        game.LaunchExperienced(() => Arrange(game));
        game.Wait(1.5f);
        game.Shot("tap-to-play");
        game.Click("Tap to play");
        Leave(game, MenuPanel.NextBike, MenuPanel.Main);
        game.Shot("main");
        Welcome(game);
        Home(game);

        Enter(game, MenuPanel.Garage, () => game.Click("Main panel/Ride"));
        Garage(game);
        Visit(game, MenuPanel.Modes, () => game.Click("Select"), Back, MenuPanel.Garage, inside: () =>
        {
            Lists(game);
            FreeRide(game);
        });
        Leave(game, MenuPanel.Garage, MenuPanel.Main);
        Visit(game, MenuPanel.Garage, () => game.Click("Main panel/Ride"), Back);
        Boxes(game);

        var missed = MainMenuScript.ins!.menuPanels.Keys.Except(Fixtures).Except(left).ToList();
        game.Expect(missed.Count == 0, $"a visit to {string.Join(", ", missed)}");
        game.Press(Key.Escape);
        game.Click("Leave the game?/Quit");
        game.Expect(game.World.QuitRequested);
    }

    private static void Arrange(Playthrough game)
    {
        for (var number = 1; number <= 5; number++) Saved.ChallengeWon(number).Value = true;
        Saved.ChallengesCompleted.Value = 5;
        Saved.RaceWins(1).Value = Saved.RacePlays(1).Value = 1;
        Saved.RacePlays(2).Value = 2;
        (Saved.OpenDragClass.Value, Saved.BeginnerWinTime.Value) = (DragClass.Beginner, game.Now.AddHours(-3));
        (Saved.Experience.Value, Saved.MagicBoxes.Value) = (420, 10);
        Saved.PlayerLevel.Value = Prices.OfBikes[DearBike].UnlockLevel;

        // Enough for the second bike to be suggested, and for the cheapest place.
        Saved.Gold.Value = 1200;
    }

    private static void Welcome(Playthrough game)
    {
        Enter(game, MenuPanel.Profile, () => game.Click("Profile"));
        game.Type("Kit Marlowe");
        game.Click("Adult");
        var pager = Stage.Find<ScrollView>()!;
        var pictures = Canvas.ToPixel(pager.cartoonWindow.CanvasArea.Centre);
        game.Drag(pictures, pictures - new Vector2(25f, 0f));
        game.ExpectEqual(0, pager.Page);
        game.Drag(pictures, pictures - new Vector2(200f, 0f));
        game.ExpectEqual(1, pager.Page);
        game.Click("Page 3");
        game.ExpectEqual(2, pager.Page);
        game.Press(Key.Enter);
        game.Expect(Saved.PlayerName.Value == "Kit Marlowe" && !game.IsOpen(MenuPanel.Profile));
    }

    private static void Enter(Playthrough game, MenuPanel panel, Action open)
    {
        open();
        game.WaitForPanel(panel);
    }

    /// <summary>Opens a panel twice, to leave it once by its button and once by Esc.</summary>
    /// <param name="inside">Played during the second visit.</param>
    private void Visit(Playthrough game, MenuPanel panel, Action open, string button, MenuPanel leadsTo = MenuPanel.Main,
        Action? inside = null)
    {
        Enter(game, panel, open);
        game.Shot($"{panel}");
        game.Click(button);
        ExpectLeft(game, panel, leadsTo);

        Enter(game, panel, open);
        inside?.Invoke();
        game.Press(Key.Escape);
        ExpectLeft(game, panel, leadsTo);
    }

    /// <summary>Leaves by Esc a panel that comes only once.</summary>
    private void Leave(Playthrough game, MenuPanel panel, MenuPanel leadsTo)
    {
        game.WaitForPanel(panel);
        game.Shot($"{panel}", worthAPicture: !left.Contains(panel));
        game.Press(Key.Escape);
        ExpectLeft(game, panel, leadsTo);
    }

    private void ExpectLeft(Playthrough game, MenuPanel panel, MenuPanel leadsTo)
    {
        game.WaitForPanel(leadsTo);
        game.Expect(!game.IsOpen(panel), $"to have left {panel}");
        left.Add(panel);
    }
}
