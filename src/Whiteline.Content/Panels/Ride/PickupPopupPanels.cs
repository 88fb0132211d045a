/*
 * Builds the messages that pick-ups bring up over the ride: three small cards of one make, and a
 * wide band for the fire wheels. Build collects them in a PickupPopups component and returns that.
 * The component must exist before the cut scene is built, because the scene's timeline calls
 * CompleteCutScene on it. The animators run in real time, so a change in the game's speed does not
 * alter how long a message stays.
 */
namespace Whiteline.Content.Panels;

/// <summary>The pop-ups of the surprise box and the hunts, and the cut scene of the first fire boost.</summary>
public static class PickupPopupPanels
{
    private const int LongestWord = 5;
    private const float PopupSeconds = 2.6f;
    private const float CutSceneSeconds = 2.8f;

    public static PickupPopups Build()
    {
        SceneObject[] prizes =
        [
            Prize(Icons.Flame, Theme.Ember, "Fire wheels"),
            Prize(Icons.Bolt, Theme.Ice, "Nitro"),
            Prize(Icons.Magnet, Theme.Danger, "Magnet"),
        ];
        // The same tiles go to the row, which lays them out, and to the board, which keeps them. A
        // word of more than LongestWord letters would have no tile for the rest.
        WordBoard.Tile[] tiles = [.. Enumerable.Range(0, LongestWord).Select(_ => LetterTile())];
        var board = Row(tiles.Select(tile => tile.Root)).Spaced(6f).Add(new WordBoard { tiles = tiles });
        var count = Heading("0/5", 40f);

        var popups = new PickupPopups
        {
            SurpriseShow = Brief("Surprise", Column(prizes)),
            WordParentObject = Brief("Word hunt", board),
            SeasonParentObject = Brief("Season hunt", Row(Icon(Icons.Snowflake, 40f).Colored(Theme.Ice), count)),
            SurpiseItemsSprites = prizes, wordBoard = board, seasonCount = count,
        };
        popups.FireWheelPanel = FireWheelCutScene(popups);
        // The sheet is not returned by name: popups is attached to it here, so the caller reaches
        // the whole tree through the component.
        Sheet("Pickup pop-ups",
            popups, popups.SurpriseShow, popups.WordParentObject, popups.SeasonParentObject, popups.FireWheelPanel);
        return popups;
    }

    private static SceneObject Prize(Picture icon, Color color, string name) =>
        Row(Icon(icon, 40f).Colored(color), Heading(name)).Spaced(12f);

    /// <summary>
    /// Each tile holds its letter twice, muted on the tile and dark on the bright Lit sheet that
    /// covers it. Both labels need the same text; after that, showing or hiding Lit is enough to
    /// change the look.
    /// </summary>
    private static WordBoard.Tile LetterTile()
    {
        var lit = Sheet("Lit", Heading("A").Colored(Theme.OnAmber).Keep(out var litLetter))
            .On(Theme.PrimaryFace with { GlowWidth = 6f });
        var tile = Area("Tile", Heading("A").Colored(Theme.Muted.WithAlpha(0.6f)).Keep(out var darkLetter), lit);
        return new(tile.Sized(54f, 50f).On(Theme.SecondaryFace), darkLetter, lit, litLetter);
    }

    /// <summary>A card above the horizon that pops in, stays a moment and switches itself off.</summary>
    private static Animator Brief(string title, Entity content)
    {
        var card = Column(Caption(title).Colored(Theme.Amber), content).Spaced(6f).Padded(36f, 12f).Named(title)
            .On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.8f) }).Pinned(Anchor.Top, 0f, -112f).Hidden();
        var group = card.Add(new UiGroup());
        // The card is opaque after 0.15 seconds and at full size after 0.3, holds until 2.6 - 0.3
        // = 2.3, and has faded out at 2.6, just when SurpriseHideObject is called. PopupSeconds
        // sets both the end of the fade and the call, so the card does not vanish while still
        // visible.
        var clip = new Clip(PickupPopups.PopupState,
            Track.Scale(card, (0f, 0.6f), (0.3f, 1f, Ease.OutBack)),
            Track.Alpha(group, (0f, 0f), (0.15f, 1f), (PopupSeconds - 0.3f, 1f), (PopupSeconds, 0f)));
        return card.Add(new Animator(clip.Call(PopupSeconds, card.Add(new AnimEvents()).SurpriseHideObject)) { RealTime = true });
    }

    private static SceneObject FireWheelCutScene(PickupPopups popups)
    {
        var emblem = Area("Emblem",
            Halo(Theme.Ember.WithAlpha(0.7f), 230f), Icon(Icons.Flame, 112f).Colored(Theme.Amber).Pulsing(0.1f, 0.4f));
        var words = Column(
            Heading("Fire wheels", 64f),
            Strong("Nothing can stop you while they burn. Ram the traffic!", 22f).Colored(Theme.Gold))
                .Spaced(4f).Aligned(Anchor.Left);
        var banner = Row(emblem.Sized(140f, 140f), words).Spaced(24f);
        var band = Area("Band", banner).Sized(0f, 184f).FillingWidth()
            .On(new Shape(Theme.Night.WithAlpha(0.88f))).Pinned(Anchor.Centre, 0f, 150f);

        // The banner only slides in; the timeline has no way out of its own, so the call at 2.8
        // seconds is what reports the end of the scene.
        var timeline = new Clip("Tell", SlideIn(banner, 900f, 0f)).Call(CutSceneSeconds, popups.CompleteCutScene);
        band.With(new Animator(timeline) { RealTime = true }, new SoundSource { Clip = Sfx.GoldenBooster, PlaysWhenEnabled = true });
        return Sheet("Fire wheel cut scene", Backing(Shape.Plain).Colored(Theme.Night.WithAlpha(0.25f)), band).Entering().Hidden();
    }
}
