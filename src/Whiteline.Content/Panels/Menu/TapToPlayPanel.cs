/*
 * Builds the greeting screen from a title band at the top and a prompt band at the bottom, which
 * slide in over the garage's showcase camera. The whole sheet acts as one button, so a click
 * anywhere, Enter or Space calls the script's TapToPlay. A looping clip drives the gleam on the
 * title by itself.
 */
namespace Whiteline.Content.Panels;

/// <summary>The greeting of each launch: the game's name over the player's bike.</summary>
public static class TapToPlayPanel
{
    public static void AddTo(MenuSetup menu)
    {
        var band = Theme.Pane with
        {
            Fill = Theme.Night,
            FillEnd = Theme.Glass,
            Radius = 0f,
            Border = Theme.Amber,
            BorderWidth = 3f
        };
        var title = Area("Title", Logo.Mark(520f).At(0f, -4f), Gleam()).On(band)
            .Sized(0f, 152f).FillingWidth(-8f).Pinned(Anchor.Top, 0f, 8f);
        var prompt = Column(
            Heading("Tap to play", 36f).Pulsing(),
            Row(Caption("Click anywhere, or press"), KeyCap(Key.Enter)).Spaced(8f))
            .Spaced(8f).On(band).Sized(0f, 124f).FillingWidth(-8f).Pinned(Anchor.Bottom, 0f, -8f);
        var panel = Sheet("Tap to play", title, prompt).Entering(SlideIn(title, 0f, 160f), SlideIn(prompt, 0f, -130f));
        // The button covers the full screen, so its own state display is turned off.
        panel.Clickable(panel.Name, menu.Script.TapToPlay).OnKeys(Key.Enter, Key.Space).ShowsState = false;
        menu.Script.TapToPlayPanel = menu.AddScreen(panel.With(GarageSet.ShowcaseCamera(menu)));
    }

    /// <summary>A streak of light that crosses the title now and then.</summary>
    private static SceneObject Gleam()
    {
        const float Reach = 900f, CrossingSeconds = 1.1f, Period = 4f;
        var streak = Art(new Shape(Theme.Bright.WithAlpha(0.16f)) { Slant = Theme.Slant }, 90f, 146f);
        var shine = new Shine { flareTween = streak.Object.Hidden() };
        // The streak travels from -900 to 900 between 2.9 and 4 seconds of each round.
        var crossing =
            Track.Position(streak, (Period - CrossingSeconds, Vector3.Right * -Reach), (Period, Vector3.Right * Reach));
        // ShineStart is called at 4 - 1.1 = 2.9 seconds, the time of the track's first key, so the
        // two must change together.
        var rounds = new Clip("Gleam", crossing) { Loops = true }
            .Call(0f, shine.EndShine).Call(Period - CrossingSeconds, shine.ShineStart);
        return Area("Gleam", streak, shine, new Animator(rounds));
    }
}
