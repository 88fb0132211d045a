/*
 * Lays out stages as equally wide, clickable tiles in a horizontal scroller. The constructor makes
 * the tiles, the scroller and a hidden note about locked stages, and Lay then sets the scroller on
 * a drawn road. LockedNote is not part of what Lay returns, so the caller has to place it. Each
 * tile hands its cover and marks to a StageTile, through which its state can be switched.
 */
namespace Whiteline.Content.Panels;

/// <summary>A list of stages drawn as numbered stops along a road.</summary>
internal sealed class StageRoad
{
    public const float ActionsHeight = 160f;

    private const float Height = 136f, Disc = 60f, LeastPitch = 112f, ViewWidth = 1152f;

    /// <param name="onClick">Takes the entry, counted from 0.</param>
    /// <param name="lockedText">Tells how a closed stage is opened.</param>
    public StageRoad(int count, string noun, Func<int, Picture> iconOf, Action<int> onClick, string lockedText)
    {
        // Few stages stretch to fill the view and many make it scroll: 8 stops get 1152 / 8 = 144
        // each, while 12 would get 96, so they take the least pitch of 112 and the road grows to
        // 1344.
        var pitch = Math.Max(LeastPitch, ViewWidth / count);
        // Callbacks and icons use the entry counted from 0, while the name shown is one higher.
        Tiles = [.. Enumerable.Range(0, count).Select(entry =>
            Stop($"{noun} {entry + 1}", entry, iconOf(entry), pitch, () => onClick(entry)))];
        Scroll = Scroller(Axis.X, 0f, Height, Row(Tiles).Spaced(0f));
        LockedNote = Row(Icon(Icons.Lock, 22f).Colored(Theme.Amber), Strong(lockedText, 18f)).Spaced(10f).Sized(256f, 56f)
            .On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.85f) })
            .Pinned(Anchor.BottomRight, -Theme.Margin - 8f, ActionsHeight + 6f).Hidden();
    }

    public StageTile[] Tiles { get; }
    public ScrollArea Scroll { get; }
    public SceneObject LockedNote { get; }

    /// <summary>A second way to ride, beside the main button.</summary>
    public static Button Again(string word, Action onClick) =>
        SecondaryButton(word, onClick, Icons.Restart).Pinned(Anchor.BottomRight, -304f, ActionsHeight + 6f);

    /// <summary>The road with its stops, across the foot of the window.</summary>
    public SceneObject Lay(Action<int> step)
    {
        var asphalt = new Shape(Color.Hex(0x222B3A))
        {
            FillEnd = Color.Hex(0x141B27), Border = Theme.Bright.WithAlpha(0.75f), BorderWidth = 3f,
        };
        var verge = Art(new Shape(Theme.Night), 0f, 32f).FillingWidth().Pinned(Anchor.Bottom, 0f, -32f);
        return MapScreen.Strip(Scroll, step, Art(asphalt, 0f, 104f).With(verge));
    }

    private static StageTile Stop(string name, int entry, Picture icon, float pitch, Action onClick)
    {
        var round = Theme.ChosenTile with { Radius = Shape.Round, GlowWidth = 0f };
        var chosen = MapScreen.ChosenFrame(Shape.Round);
        var cover = Sheet("Locked", Heading($"{entry + 1}", 20f).Colored(Theme.Muted).At(0f, 8f),
            Icon(Icons.Lock, 15f).Colored(Theme.Muted).At(0f, -14f))
            .On(round with { Fill = Theme.Raised, FillEnd = Theme.Glass, Border = Theme.Edge });
        var won = Area("Won", Icon(Icons.Check, 12f).Colored(Theme.Night)).Sized(20f, 20f)
            .On(Shape.Disc with { Fill = Theme.Good }).Pinned(Anchor.TopRight, 3f, 3f);
        var face = Area("Face", Heading($"{entry + 1}", 22f).At(0f, 8f),
            Icon(icon, 16f).Colored(Theme.Gold).At(0f, -14f), cover, chosen, won)
            .Sized(Disc, Disc).On(round);

        // The last dash lies on the tile's right edge, halfway to the next stop, and none lies on
        // the left edge, where the neighbour's last one falls. A pitch of 112 gives 2 dashes, at
        // offsets 0 and 56; the first sits behind the face.
        var dashes = (int)(pitch / 56f);
        var line = Enumerable.Range(0, dashes)
            .Select(i => Art(Shape.Plain, 26f, 4f).Colored(Theme.Bright.WithAlpha(0.7f)).At(pitch * ((i + 1f) / dashes - 0.5f), 0f));
        return Area(name, [.. line, face]).Sized(pitch, Height).Clickable(name, onClick).Object
            .Add(new StageTile { face = face, lockCover = cover, wonMark = won, chosenMark = chosen });
    }
}
