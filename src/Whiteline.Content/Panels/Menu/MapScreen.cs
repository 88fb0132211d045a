namespace Whiteline.Content.Panels;

/// <summary>The layout that the screens over the map share: words at the top left, choices along the foot, the way on above them.</summary>
internal static class MapScreen
{
    public const float Indent = 48f, WordsWidth = 400f;

    public static SceneObject Build(string name, SceneObject words, SceneObject foot, params Entity[] others)
    {
        var dusk = Theme.Night.WithAlpha(0f);
        var left = Art(new Shape(Theme.Night.WithAlpha(0.9f)) { FillEnd = dusk, ShadesSideways = true }, 760f, 0f);
        var below = Art(new Shape(dusk) { FillEnd = Theme.Night.WithAlpha(0.95f) }, 0f, 320f);
        words.Pinned(Anchor.TopLeft, Indent, -TopBar.Height - 32f);
        return Sheet(name, [left.FillingHeight(-2f).Pinned(Anchor.Left, -2f, 0f), below.FillingWidth(-2f).Pinned(Anchor.Bottom, 0f, -2f), words, foot, .. others])
            .Entering(SlideIn(words, -120f, 0f), SlideIn(foot, 0f, -160f));
    }

    public static SceneObject Words(params IEnumerable<Entity?> lines) => Column(lines).Spaced(14f).Aligned(Anchor.TopLeft);

    public static Label Kicker(string text) => Caption(text, 15f).Colored(Theme.Amber);

    public static Label Prose(string text) => Paragraph(text, WordsWidth, 19f).Aligned(Anchor.TopLeft).Shadowed();

    /// <summary>The screen's main button, at the right and that far above the foot of the window.</summary>
    public static Button Onward(string word, Action onClick, Picture icon, float height) =>
        FacedButton(word, Theme.PrimaryFace, onClick, Heading(word, 30f).Colored(Theme.OnAmber), Icon(icon, 24f).Colored(Theme.OnAmber))
            .Sized(256f, 68f).WithKeyCap(Key.Enter).Pinned(Anchor.BottomRight, -Theme.Margin - 8f, height);

    /// <summary>A list across the foot of the window, between two arrows that the arrow keys press.</summary>
    public static SceneObject Strip(ScrollArea list, Action<int> step) =>
        Area("Strip", list.FillingWidth(64f), Arrow(-1, step).Pinned(Anchor.Left, 12f, 0f), Arrow(1, step).Pinned(Anchor.Right, -12f, 0f))
            .Sized(0f, list.Rect.Size.Y).FillingWidth().Pinned(Anchor.Bottom, 0f, 12f);

    public static Button Arrow(int direction, Action<int> step) => direction < 0
        ? IconButton("Previous", Icons.Back, () => step(-1), 44f).OnKeys(Key.Left, Key.A)
        : IconButton("Next", Icons.Next, () => step(1), 44f).OnKeys(Key.Right, Key.D);

    /// <summary>The bright frame round what is chosen.</summary>
    public static SceneObject ChosenFrame(float radius = 8f) =>
        Backing(new Shape(Color.Clear) { Radius = radius, Border = Theme.Amber, BorderWidth = 3f, Glow = Theme.Ember.WithAlpha(0.5f), GlowWidth = 12f })
            .Named("Chosen").Object.Hidden();

    /// <summary>Covers a choice until a video has been watched for it.</summary>
    public static SceneObject VideoLock(Action onClick, bool compact = false)
    {
        var offer = Row(Icon(Icons.Video, 18f).Colored(Theme.Ice), Caption("Unlock", 12f).Colored(Theme.Bright))
            .Spaced(6f).Padded(12f, 5f).On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.9f), Border = Theme.Ice, BorderWidth = 1f });
        var content = compact ? offer.Pinned(Anchor.Top, 0f, 20f) : Column(Icon(Icons.Lock, 28f), offer).Spaced(6f).At(0f, 14f);
        return Sheet("Lock", content).On(new Shape(Theme.Night.WithAlpha(0.45f)) { Radius = 8f }).Clickable("Lock", onClick).Object;
    }
}
