/*
 * Builds the hidden verdict banner and stores in FinishLine the parts that it changes: the text,
 * trophy, glory and dashes. One entrance animation brings the banner in from the left, pops up the
 * words and cup, and takes the banner away again after the celebration.
 */
namespace Whiteline.Content.Panels;

/// <summary>Won or lost, with a trophy to match, while the bike rolls out.</summary>
public static class DragVerdict
{
    /// <summary>The middle of that part of the banner which is on the screen.</summary>
    private const float Middle = 60f;

    public static SceneObject Build(FinishLine finish)
    {
        (finish.gold, finish.silver) = (Theme.Gold, Theme.Silver);
        finish.status = Heading("YOU \n   LOSE", 104f).Shadowed().Aligned(Anchor.Left);
        finish.Trophy = Icon(Icons.Trophy, 190f);
        // The jingle is part of the glory, so it sounds when the glory is enabled.
        finish.TropyAnim = Area("Glory", Halo(Theme.Gold.WithAlpha(0.55f), 380f).Pulsing(0.12f), Rays(Theme.Gold, 440f), Jingle());
        // The lengths and three gaps of 10 add up to 378, just within the row's 380.
        finish.lines = [.. new[] { 180f, 96f, 48f, 24f }.Select(Dash)];

        var cup = Area("Cup", finish.TropyAnim, finish.Trophy).Sized(200f, 200f).At(Middle, 160f);
        var words = Area("Words", finish.status).At(Middle, -66f);
        var shade = new Shape(Theme.Night.WithAlpha(0.82f))
        {
            FillEnd = Theme.Night.WithAlpha(0.6f), Slant = Theme.Slant, Border = Theme.Amber, BorderWidth = 3f,
        };
        var banner = Area("Banner", cup, words, Row(finish.lines).Spaced(10f).Aligned(Anchor.Left).Sized(380f, 10f)
            .At(Middle - 20f, -210f))
            .Sized(760f, 900f).On(shade).Pinned(Anchor.Left, -170f, 0f);

        const float Leave = FinishLine.CelebrationSeconds + 0.2f;
        // Read after pinning, which sets the position.
        var home = banner.LocalPosition;
        var away = home - Vector3.Right * 800f;
        // The second key at home holds the banner still until Leave; without it, it would start
        // drifting out at 0.7.
        return finish.EndCanvas = Sheet("Verdict", banner).Entering(
            Track.Position(banner, (0.3f, away), (0.7f, home, Ease.OutCubic), (Leave, home), (Leave + 0.4f, away, Ease.InQuad)),
            Track.Scale(words, (0.6f, 0f), (0.95f, 1f, Ease.OutBack)),
            Track.Scale(cup, (0.9f, 0f), (1.4f, 1f, Ease.OutBack))).Hidden();
    }

    private static SoundSource Jingle() => new() { Clip = Sfx.Win, PlaysWhenEnabled = true };

    private static SceneObject Dash(float length, int index) =>
        Art(new Shape(index == 3 ? Theme.Amber : Theme.Bright) { Slant = 1f }, length, 10f).Object.Entering().Hidden();
}
