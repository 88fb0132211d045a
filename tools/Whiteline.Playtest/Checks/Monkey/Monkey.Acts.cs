/*
 * Holds the monkey's acts and the weighted draw between them. Act looks at where the game is,
 * builds a table of weights to match, notes the chosen act in the trail and runs it. Most acts are
 * a single piece of input, while Hurry chains several, Concentrate hands the controls to a skilled
 * rider, and TakeAShortcut opens a ride without the menus. They share the monkey's dice, so
 * changing a weight or adding an act changes what each seed plays.
 */
using Whiteline.Playtest.Journeys;
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Checks;

// What it may do next.
public sealed partial class Monkey
{
    private static readonly Key[] Keys = [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.H, Key.C];
    private static readonly (int, int)[] WindowSizes = [(1280, 720), (640, 360), (1024, 768), (2560, 1080), (700, 900)];
    private static readonly int[] HoursToJump = [-30, 5, 25, 49, 24 * 31, 24 * 365];

    /// <summary>
    /// Keyed by the button's text rather than by the object, so the counts carry over when a panel
    /// is built anew or the game restarts.
    /// </summary>
    private readonly Dictionary<string, int> clicksByButton = [];

    /// <summary>
    /// A missing instance or Playercar gives false, and so does a ride whose Pause button cannot be
    /// clicked.
    /// </summary>
    private bool IsRiding => BKV_MobileButtons.ins?.Playercar is { canControl: true } && game.CanClick("Pause");

    private void Act()
    {
        var (riding, racing, home) = (IsRiding, Stage.Find<DragRace>() is not null, IsHome);
        (int Weight, Action Do)[] acts =
        [
            (1, Restart), (1, GoHome), (2, JumpTheDate), (3, ResizeTheWindow), (3, LookAway),
            (4, DragAnywhere), (3, Scroll), (2, TypeNonsense), (8, ClickAnywhere), (4, MoveASlider),
            (10, PressEscape), (30, PressEnter), (20, PressAKey), (12, Mash), (12, Hurry),
            (riding ? 15 : 110, ClickSomethingNew),
            (riding || racing ? 200 : 0, WorkAKey),
            (riding || racing ? 25 : 0, Concentrate),
            (home ? 25 : 0, TakeAShortcut),
        ];
        // Each act is repeated as often as its weight and one entry is picked, so a weight of 0
        // rules it out. On the main panel the weights add up to 250, and ClickSomethingNew has 110
        // of them; on a normal ride they add up to 355, and WorkAKey has 200.
        var act = dice.Pick([.. acts.SelectMany(entry => Enumerable.Repeat(entry.Do, entry.Weight))]);
        // Noted before it runs, so that the trail also names an act that fails halfway. The name
        // is the method's own, so renaming a method changes the trail.
        trail.Note(act.Method.Name);
        act();
    }

    private void Restart()
    {
        game.IsOnline = dice.Chance(0.8f);
        game.Launch();
    }

    private void JumpTheDate() => game.Now = game.Now.AddHours(dice.Pick(HoursToJump));

    private void ResizeTheWindow()
    {
        var (width, height) = dice.Pick(WindowSizes);
        game.Resize(width, height);
    }

    private void LookAway()
    {
        // The game runs unfocused during the wait. Focus has to be given back here, or the acts
        // that follow would run without it.
        game.World.Input.ReportFocus(false);
        game.Wait(dice.Float(0f, 2f));
        game.World.Input.ReportFocus(true);
    }

    private void DragAnywhere() => game.Drag(AnyPixel(), AnyPixel());

    private void Scroll()
    {
        // The pointer moves first, so that the scroll falls on a random spot rather than where the
        // last act left it.
        game.World.Input.ReportMove(AnyPixel());
        game.World.Input.ReportScroll(dice.Int(-5, 6));
    }

    private void TypeNonsense() => game.Type("Wéird\tname 1234567890");

    private void ClickAnywhere() => game.Click(AnyPixel());

    private void MoveASlider()
    {
        // PixelOf gives null for a slider without a pixel on the screen, and OfType drops the
        // nulls while unwrapping the rest.
        Vector2[] sliders = [.. Stage.FindAll<Slider>().Select(game.World.Ui.PixelOf).OfType<Vector2>()];
        if (sliders.Length > 0) game.Drag(dice.Pick(sliders), AnyPixel());
    }

    private void PressEscape() => game.Press(Key.Escape);

    private void PressEnter() => game.Press(Key.Enter);

    private void PressAKey() => game.Press(dice.Pick(Keys));

    /// <summary>
    /// The key stays as it is set: one that goes down is held through later acts until something
    /// releases it.
    /// </summary>
    private void WorkAKey() => game.SetKey(dice.Pick(Keys), dice.Chance(0.6f));

    /// <summary>Lets keys and a click all land in one frame.</summary>
    private void Mash()
    {
        // The second key comes from eleven entries and may be the same as the first.
        Key[] keys = [dice.Pick([Key.Enter, Key.Escape]), dice.Pick([Key.Enter, Key.Escape, .. Keys])];
        var pixel = game.Buttons.ToList() is { Count: > 0 } buttons ? game.World.Ui.PixelOf(dice.Pick(buttons)) : null;
        if (pixel is { } spot)
        {
            // The press gets a frame of its own, but the release is only reported, so the next
            // frame sees it together with both keys going down.
            game.World.Input.ReportPointer(spot, down: true);
            game.Frame();
            game.World.Input.ReportPointer(spot, down: false);
        }

        foreach (var key in keys) game.SetKey(key, down: true);
        game.Frame();
        foreach (var key in keys) game.SetKey(key, down: false);
    }

    /// <summary>Gives no panel the time to open or close.</summary>
    private void Hurry()
    {
        // The steps follow each other without the Rest that parts normal acts, so the sanity check
        // comes only after the last. The trail shows Hurry and the buttons clicked, not the names
        // of the steps.
        for (var i = dice.Int(3, 9); i > 0; i--) dice.Pick<Action>([ClickSomethingNew, ClickSomethingNew, PressEnter, PressEscape])();
    }

    /// <summary>Takes the less worn of a few buttons, which leads it deeper than chance alone would.</summary>
    private void ClickSomethingNew()
    {
        if (game.Buttons.ToList() is not { Count: > 0 } buttons) return;

        // Draws three times with repeats and takes the least clicked: counts of 4, 0 and 2 give
        // the second. A worn button still has a chance; with two on show, all three draws fall on
        // it one time in eight.
        var button = Enumerable.Range(0, 3).Select(_ => dice.Pick(buttons)).MinBy(each => clicksByButton.GetValueOrDefault($"{each}"))!;
        Click(button, times: dice.Chance(0.2f) ? 2 : 1);
    }

    /// <summary>Rides with a purpose for a while. Without one it would seldom see a finish line, the pit or a fatal crash.</summary>
    private void Concentrate()
    {
        // Lets go of whatever WorkAKey left held, which would otherwise mix with the rider's own
        // control.
        foreach (var key in Keys) game.SetKey(key, down: false);
        using var rider = SkilledRider();
        var scene = KX_GamePlayHandler.Instance;
        // Whether the time ran out or something interrupted makes no difference, so the result is
        // ignored. The rider is disposed of either way as the method ends.
        game.TryWaitUntil(IsInterrupted, dice.Float(5f, 100f));

        // A changed instance means that the ride was replaced. Where there was none to begin with,
        // scene is null and the last pattern just does not match.
        bool IsInterrupted() => Clock.Scale == 0f || CheckPoint.insideCheckPoint || KX_PlayerHandler.isRevive || FinishLine.end
            || KX_GamePlayHandler.Instance != scene || scene?.MC is { ChallengeCompleted: true };
    }

    private IDisposable SkilledRider()
    {
        // A drag race is settled first, so the saved game mode and the traffic hunt below have no
        // say in it.
        if (Stage.Find<DragRace>() is not null) return new Dragster(game) { UsesNitro = dice.Chance(0.5f) };

        var rider = Saved.GameMode.Value == GameMode.Challenges
            ? LevelTactics.RiderFor(game, ChallengeLevel.Chosen)
            : new Autopilot(game) { UsesNitro = true, Seeks = collider => collider.Object.FindAbove<PickUpHandler>() is not null };
        // Three times in ten the rider's target, be it a pick-up or a level's own, is replaced by
        // traffic, and it no longer brakes.
        if (dice.Chance(0.3f)) (rider.Seeks, rider.NeverBrakes) = (Autopilot.IsTraffic, true);
        rider.Lingers = true;
        return rider;
    }

    /// <summary>Opens any ride, also those that are hours of play away and those that no menu leads to.</summary>
    private void TakeAShortcut()
    {
        if (!Saved.RideTutorialDone.Value) return;

        // A weak machine is sent to the country by day whatever it asks for.
        var scene = game.Device == WeakMachine ? SceneIndex.CountryDay : dice.Int(SceneIndex.CityDay, SceneIndex.CityNight + 1);
        // The draw is even between entries, not kinds: each of the three level kinds has one, and
        // so has each game mode. The + 1 lets the last level be drawn, as the upper bound is left
        // out.
        Action[] rides =
        [
            () => game.OpenLevel(LevelKind.Career, dice.Int(1, Saved.ChallengeCount + 1)),
            () => game.OpenLevel(LevelKind.Fuel, dice.Int(1, Saved.FuelLevelCount + 1)),
            () => game.OpenLevel(LevelKind.Crush, dice.Int(1, Saved.CrushLevelCount + 1)),
            .. Enum.GetValues<GameMode>().Select<GameMode, Action>(mode => () => game.OpenRide(mode, scene, ChooseTraffic)),
        ];
        dice.Pick(rides)();

        // Runs only if a mode's ride is opened, so a level costs no draw for traffic.
        void ChooseTraffic() => Saved.TrafficFlow.Value = dice.Pick(Enum.GetValues<TrafficFlow>());
    }

    private Vector2 AnyPixel() => Display.Current.Size * new Vector2(dice.Float(), dice.Float());

    private void Click(Button button, int times = 1)
    {
        if (game.World.Ui.PixelOf(button) is not { } pixel) return;

        // A double click counts once. A button without a pixel has already returned, so it is
        // neither counted nor noted.
        clicksByButton[$"{button}"] = clicksByButton.GetValueOrDefault($"{button}") + 1;
        trail.Note($"[{button.Object.Name}]");
        for (var i = 0; i < times; i++) game.Click(pixel);
    }
}
