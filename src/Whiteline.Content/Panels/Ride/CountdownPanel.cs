/*
 * Builds a countdown that runs from a single clip: one word for each second, then "Go!", with the
 * sounds and the caller's action on the same timeline. All the words lie at the same spot, and
 * their alpha tracks let them take turns.
 */
namespace Whiteline.Content.Panels;

/// <summary>Counts the rider in until the controls appear.</summary>
public static class CountdownPanel
{
    public static SceneObject Build(int seconds, Action? onGo = null)
    {
        var panel = Sheet("Countdown");
        List<Track> tracks = [];
        // The bound is inclusive to make room for "Go!". For 3 seconds the words start at 0, 1, 2
        // and 3 s, and the panel hides at 4 s; for 0 there is only "Go!".
        for (var second = 0; second <= seconds; second++)
        {
            var word = (second < seconds ? Heading($"{seconds - second}", 132f) : Heading("Go!", 132f).Colored(Theme.Amber)).Shadowed();
            panel.With(word.At(0f, 170f));
            tracks.Add(Track.Scale(word, (second, 1.9f), (second + 0.25f, 1f, Ease.OutCubic), (second + 0.9f, 0.9f)));
            tracks.Add(Track.Alpha(word,
                (second, 0f), (second + 0.12f, 1f), (second + 0.65f, 1f), (second + 0.9f, 0f)));
        }

        var clip = new Clip(KX_OptionsHandler.CountDownState, [.. tracks]).HidesAt(seconds + 1f, panel);
        for (var second = 0; second < seconds; second++) clip.Call(second, () => Sound.Play(Sfx.CountdownBeep));
        // Adding a null onGo to the delegate leaves just the sound, so no check is needed.
        clip.Call(seconds, (() => Sound.Play(Sfx.CountdownGo)) + onGo);
        return panel.With(new Animator(clip));
    }
}
