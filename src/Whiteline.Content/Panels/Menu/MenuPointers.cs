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
                Step(setup.Main.Ride, "Your bike is waiting", patience: 1.25f),
                Step(setup.SelectBikeButton, "Take this one out", patience: 15f),
                Step(menu.modeContinueBtn, "Start your career", patience: 1.5f),
                Step(menu.careerList.playButton, "Ride your first challenge", patience: 1.5f),
            ],
        }));
    }

    private static TutorialManager.Step Step(Button button, string words, float patience)
    {
        var hand = Icon(Icons.Hand, 64f).Turned(0f, 0f, 180f);
        var bubble = Row(Heading(words, 20f)).Padded(24f, 12f)
            .On(Theme.Pane with { Border = Theme.Amber, BorderWidth = 2f, Radius = 8f });
        hand.Looping(Track.Position(hand, (0f, new(0f, -18f, 0f)), (0.4f, new(0f, -36f, 0f)), (0.8f, new(0f, -18f, 0f))));
        var arrow = Area("Pointer", bubble.Pinned(Anchor.TopRight), hand)
            .Sized(240f, 128f).Pinned(Anchor.TopRight, 0f, 128f).Hidden();
        return new(button.With(arrow), button.Object.Add(new Canvas(CanvasOrder.Lifted) { Enabled = false }), arrow, patience);
    }
}
