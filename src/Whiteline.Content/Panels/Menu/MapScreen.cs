namespace Whiteline.Content.Panels;

/// <summary>
/// The layout that the screens over the map share: words at the top left, choices along the foot, the way on above them.
/// </summary>
internal static class MapScreen
{
    public const float Indent = 48f, WordsWidth = 372f;

    private const float SlabWidth = 440f;

    public static SceneObject Build(string name, SceneObject words, SceneObject foot, params Entity[] others)
    {
        // The slab hangs from the top, so that its slant leaves the words the same room in any window.
        const float Overhang = 400f, Drop = 1400f;
        var glass = new Shape(Theme.Night.WithAlpha(0.97f))
        {
            FillEnd = Theme.Glass.WithAlpha(0.88f), ShadesSideways = true, Slant = Theme.Slant,
        };
        var slab = Area("Slab", Backing(glass),
            Art(new Shape(Theme.Amber) { Slant = Theme.Slant }, 4f, Drop).Pinned(Anchor.Right, 12f, 0f))
            .Sized(SlabWidth + Overhang, Drop).Pinned(Anchor.TopLeft, -Overhang - 56f, 2f);
        words.Pinned(Anchor.TopLeft, Indent, -TopBar.Height - 32f);
        return Sheet(name, [slab, words, foot, .. others])
            .Entering(SlideIn(slab, -200f, 0f), SlideIn(words, -120f, 0f), SlideIn(foot, 0f, -160f));
    }

    public static SceneObject Words(params IEnumerable<Entity?> lines) => Column(lines).Spaced(14f).Aligned(Anchor.TopLeft);

    public static Label Kicker(string text) => Caption(text, 15f).Colored(Theme.Amber);

    public static Label Prose(string text) => Paragraph(text, WordsWidth, 19f).Aligned(Anchor.TopLeft);

    public static SceneObject Snapshot(ModeChoice mode)
    {
        const float Width = 272f;
        return Row(Art(Postcards.Of(mode), Width, Width / Postcards.Proportions))
            .Padded(4f, 4f).On(Theme.Tile with { Radius = 4f });
    }

    /// <summary>How much of a list of levels has been won.</summary>
    public static SceneObject Progress(LevelKind kind, float barWidth = 184f) =>
        Row(
            Heading("0/0", 22f).Keep(out var cleared),
            Bar(barWidth, 10f, Theme.Amber, out var bar),
            Caption("0 %").Keep(out var share))
            .With(new LevelStatus { kind = kind, clearedLevel_Txt = cleared, percetange_Txt = share, bar = bar });

    /// <summary>The screen's main button, at the right and that far above the foot of the window.</summary>
    public static Button Onward(string word, Action onClick, Picture icon, float height) =>
        FacedButton(
            word, Theme.PrimaryFace, onClick, Heading(word, 30f).Colored(Theme.OnAmber), Icon(icon, 24f).Colored(Theme.OnAmber))
            .Sized(256f, 68f).WithKeyCap(Key.Enter).Pinned(Anchor.BottomRight, -Theme.Margin - 8f, height);

    /// <summary>A list on a band across the foot of the window, between two arrows that the arrow keys press.</summary>
    public static SceneObject Strip(ScrollArea list, Action<int> step, Image band) =>
        Area("Strip", band.FillingWidth(-8f), list.FillingWidth(64f), Arrow(-1, step).Pinned(Anchor.Left, 12f, 0f),
            Arrow(1, step).Pinned(Anchor.Right, -12f, 0f))
            .Sized(0f, list.Rect.Size.Y).FillingWidth().Pinned(Anchor.Bottom, 0f, 6f);

    public static Button Arrow(int direction, Action<int> step) => direction < 0
        ? IconButton("Previous", Icons.Back, () => step(-1), 44f).OnKeys(Key.Left, Key.A)
        : IconButton("Next", Icons.Next, () => step(1), 44f).OnKeys(Key.Right, Key.D);

    /// <summary>The bright frame round what is chosen.</summary>
    public static SceneObject ChosenFrame(float radius = 8f) =>
        Backing(new Shape(Color.Clear)
        {
            Radius = radius, Border = Theme.Amber, BorderWidth = 3f,
            Glow = Theme.Ember.WithAlpha(0.5f), GlowWidth = 12f
        })
            .Named("Chosen").Object.Hidden();

    /// <summary>Covers a choice until a video has been watched for it.</summary>
    /// <param name="rise">How far its tag stands above the top edge.</param>
    public static SceneObject VideoLock(Action onClick, float rise = -8f) =>
        Cover("Lock", rise, Padlock(), Icon(Icons.Video, 18f).Colored(Theme.Ice), Caption("Unlock", 12f).Colored(Theme.Bright))
            .Clickable("Lock", onClick).Object;

    /// <summary>The lock that leads a cover's tag, where the tag has room for it.</summary>
    public static Image Padlock() => Icon(Icons.Lock, 14f);

    /// <summary>Shades a locked choice, and says on a tag what opens it.</summary>
    public static SceneObject Cover(string name, float rise, params Entity[] terms)
    {
        var tag = Row(terms).Spaced(6f).Padded(8f, 0f).Sized(0f, 26f)
            .On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.92f), Border = Theme.Edge.WithAlpha(0.5f), BorderWidth = 1f });
        return Sheet(name, tag.Pinned(Anchor.TopRight, -6f, rise)).On(new Shape(Theme.Night.WithAlpha(0.26f)) { Radius = 8f });
    }
}
