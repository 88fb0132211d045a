namespace Whiteline.Content.Panels;

/// <summary>The four pointers that lead a new player from the main panel to their first challenge.</summary>
public static class MenuPointers
{
    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        var overlay = setup.Add(Canvas.Create("Pointer dimming", CanvasOrder.Dimming, Dimmer(0.55f)).Entering().Hidden());
        setup.Add(new SceneObject("Pointers").With(new TutorialManager
        {
            menu = menu,
            overlay = overlay,
            buttonsSequence =
            [
                Step(setup.Main.Ride, MenuPanel.Main, "Your bike is waiting", patience: 1.25f, beside: true),
                Step(setup.SelectBikeButton, MenuPanel.Garage, "Take this one out", patience: 15f),
                Step(menu.modeContinueBtn, MenuPanel.Modes, "Start your career", patience: 1.5f),
                Step(menu.careerList.playButton, MenuPanel.CareerLevels, "Ride your first challenge", patience: 1.5f),
            ],
        }));
    }

    /// <param name="beside">Points from the left, for a button whose neighbours above must stay readable.</param>
    private static TutorialManager.Step Step(Button button, MenuPanel panel, string words, float patience, bool beside = false)
    {
        var hand = Icon(Icons.Hand, 64f).Turned(0f, 0f, beside ? -90f : 180f);
        var bubble = Row(Heading(words, 20f)).Padded(24f, 12f)
            .On(Theme.Pane with { Border = Theme.Amber, BorderWidth = 2f, Radius = 8f });
        // Turned on its side, the pointing finger of the hand lies above the middle of its square.
        var (near, far) = beside
            ? (new Vector3(-6f, -30f, 0f), new Vector3(-24f, -30f, 0f))
            : (new Vector3(0f, -36f, 0f), new Vector3(0f, -18f, 0f));
        hand.Looping(Track.Position(hand, (0f, far), (0.4f, near), (0.8f, far)));
        var arrow = beside
            ? Area("Pointer", bubble.Pinned(Anchor.Right, -76f, 0f), hand.Pinned(Anchor.Right))
                .Sized(400f, 96f).Pinned(Anchor.Left).Pivoted(Anchor.Right).Hidden()
            : Area("Pointer", bubble.Pinned(Anchor.TopRight), hand).Sized(240f, 128f).Pinned(Anchor.TopRight, 0f, 128f).Hidden();
        return new(button.With(arrow), panel, button.Object.Add(new Canvas(CanvasOrder.Lifted) { Enabled = false }), arrow, patience);
    }
}
