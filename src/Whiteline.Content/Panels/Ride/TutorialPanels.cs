/*
 * Builds two separate tutorials and returns the script of each, already added to a hidden sheet,
 * so the caller holds the controller and not the sheet. FirstRide pairs a steering row with gas
 * and brake prompts that stay hidden until they are called for. Steering opens on a brake prompt
 * and then relies on three animators, for the frame, the bike and the caption, whose clips are
 * named by the hints of KX_TutorialPanel. Prompt and BigKey give both tutorials the same look.
 */
namespace Whiteline.Content.Panels;

/// <summary>The hints of the two ride tutorials, in the words of a keyboard.</summary>
public static class TutorialPanels
{
    private const float KeyScale = 2.2f, PromptHeight = 150f;

    private static readonly Shape Face = Theme.Pane with { Radius = 6f, Slant = Theme.Slant };

    public static TutorialController FirstRide(KX_TrafficPooling? traffic)
    {
        var tutorial = new TutorialController
        {
            trafficPolling = traffic,
            gasPrompt = Prompt("Gas", "to speed up", Theme.Amber, Key.Up, Key.W).Entering().Hidden(),
            brakePrompt = Prompt("Brake", "to brake", Theme.Danger, Key.Down, Key.S).Entering().Hidden(),
        };
        var steering = Row(Caption("First ride").Colored(Theme.Amber), BigKey(Key.Left, 1.4f), BigKey(Key.Right, 1.4f),
            Strong("Steer between the cars"));
        // Added in a second statement because the lambda refers to steering, which cannot be used
        // inside its own initialiser. OK both informs the controller and removes the row.
        steering.With(SecondaryButton("OK", tutorial.OK).Also(() => steering.Active = false).OnKeys(Key.Enter).Sized(0f, 36f));
        return Sheet("First ride", steering.Spaced(12f).Padded(28f, 8f).On(Face).Pinned(Anchor.Top, 0f, -104f),
            tutorial.gasPrompt, tutorial.brakePrompt)
            .Entering().Hidden().Add(tutorial);
    }

    public static KX_TutorialPanel Steering()
    {
        var (right, left) = (Prompt("Right", "to lean right", Theme.Ice, Key.Right, Key.D),
            Prompt("Left", "to lean left", Theme.Ice, Key.Left, Key.A));
        // Each state sets both captions at time 0, so entering one also switches the other off.
        // With null neither matches and both go dark, which serves as the empty state.
        Clip Showing(string state, SceneObject? shown) =>
            new(state, Track.Active(right, (0f, shown == right)), Track.Active(left, (0f, shown == left)));

        var bike = Icon(Icons.Helmet, 48f);
        var frame = Area("Frame", bike).Sized(150f, 80f).On(Theme.ChosenTile).At(0f, 40f).Hidden();
        // Tips the frame from level to the given angle in 0.25 and repeats. The right hint uses
        // -14 degrees and the left 14, while Sliding moves the bike 40 to the same side.
        Clip Tipping(string state, float degrees) =>
            new(state, Track.Rotation(frame, (0f, Vector3.Zero), (0.25f, new(0f, 0f, degrees)))) { Loops = true };
        Clip Sliding(string state, float x) =>
            new(state, Track.Position(bike, (0f, Vector3.Zero), (0.25f, Vector3.Right * x))) { Loops = true };

        // The clip names come from the script's own hints, so the states it asks for and the clips
        // built here cannot drift apart.
        var (rightHint, leftHint) = (KX_TutorialPanel.RightHint, KX_TutorialPanel.LeftHint);
        var panel = new KX_TutorialPanel
        {
            brakeButton = Prompt("Brake", "to brake", Theme.Danger, Key.Down, Key.S),
            mainPanel = frame.Add(new Animator(Tipping(rightHint.Frame, -14f), Tipping(leftHint.Frame, 14f))),
            carImage = bike.Object.Add(new Animator(Sliding(rightHint.Bike, 40f), Sliding(leftHint.Bike, -40f))),
            bottomText = Sheet("Captions", right.Hidden(), left.Hidden())
                .Add(new Animator(Showing(KX_TutorialPanel.EmptyText, null), Showing(rightHint.Caption, right),
                    Showing(leftHint.Caption, left))),
        };
        // Has to follow the creation of panel, whose prompt it slides in and whose SetBrakeBool it
        // calls at 0.6.
        var intro = new Animator(new Clip("Intro", SlideIn(panel.brakeButton, 0f, 60f))
            .Call(0.6f, panel.SetBrakeBool))
        { RealTime = true };
        return Sheet("Steering tutorial", panel.brakeButton, panel.mainPanel, panel.bottomText, intro).Hidden().Add(panel);
    }

    private static SceneObject Prompt(string name, string purpose, Color color, Key key, Key other) =>
        Row(Heading("Hold"), BigKey(key, KeyScale).Pulsing(0.12f, 0.7f), Strong("or").Colored(Theme.Muted),
            BigKey(other, KeyScale), Heading(purpose).Colored(color))
            .Padded(40f, 12f).On(Face with { Border = color, BorderWidth = 1.5f }).Named($"{name} prompt").At(0f, PromptHeight);

    /// <summary>
    /// The box is sized to match the scaled key cap, so that a row leaves room for it: 22 * 2.2 =
    /// 48.4 in a prompt, 22 * 1.4 = 30.8 in the steering row.
    /// </summary>
    private static SceneObject BigKey(Key key, float scale) => Area("Key", KeyCap(key).Scaled(scale)).Sized(22f * scale, 22f * scale);
}
