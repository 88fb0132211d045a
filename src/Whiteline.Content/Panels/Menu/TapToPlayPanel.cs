namespace Whiteline.Content.Panels;

/// <summary>The greeting of each launch: the game's name over the player's bike.</summary>
public static class TapToPlayPanel
{
    public static void AddTo(MenuSetup menu)
    {
        var shade = new Shape(Theme.Night.WithAlpha(0.9f)) { FillEnd = Theme.Night.WithAlpha(0f) };
        var logo = Logo.Mark(560f).Pinned(Anchor.Top, 0f, -56f);
        var prompt = Column(Heading("Tap to play", 36f).Shadowed().Pulsing(),
            Row(Caption("Click anywhere, or press"), KeyCap(Key.Enter)).Spaced(8f))
            .Spaced(10f).Pinned(Anchor.Bottom, 0f, 40f);
        var panel = Sheet("Tap to play",
            Art(shade, 0f, 280f).FillingWidth(-2f).Pinned(Anchor.Top, 0f, 2f),
            Art(shade with { Fill = shade.FillEnd.Value, FillEnd = shade.Fill }, 0f, 220f)
                .FillingWidth(-2f).Pinned(Anchor.Bottom, 0f, -2f),
            logo, prompt).Entering(SlideIn(logo, 0f, 160f), SlideIn(prompt, 0f, -120f, 0.2f));
        panel.Clickable(panel.Name, menu.Script.TapToPlay).OnKeys(Key.Enter, Key.Space).ShowsState = false;
        menu.Script.TapToPlayPanel = menu.AddScreen(panel.With(GarageSet.ShowcaseCamera(menu)));
    }
}
