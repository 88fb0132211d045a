/*
 * Builds the first screen of the menu once, in the constructor, and fills in the fields of the
 * menu script that refer to its parts. Ride is made first, because the tutorial badge hangs on it
 * and the career card presses it. The tile column goes into Root empty, and callers fill it
 * afterwards through AddTile. Ride, the coins button and Quit call the menu script directly, while
 * the career card sets the mode and then goes the way of Ride.
 */
namespace Whiteline.Content.Panels;

/// <summary>The menu's home: tiles down the left, the way to a ride on the right, and the bike left clear between them.</summary>
public sealed class MainPanel
{
    private const int TilesInRow = 2;
    private const float TileWidth = 112f, TileHeight = 100f, TileGap = 8f;
    private const float SideWidth = 272f;

    private readonly SceneObject tiles = Column().Spaced(TileGap).Aligned(Anchor.TopLeft).Named("Tiles");

    public MainPanel(MainMenuScript menu)
    {
        Ride = FacedButton("Ride", Theme.PrimaryFace, menu.GoToGaragePanel,
            Heading("Ride", 44f).Colored(Theme.OnAmber), Icon(Icons.Play, 32f).Colored(Theme.OnAmber))
                .Sized(SideWidth, 84f).WithKeyCap(Key.Enter);
        menu.mainMenuTutorialObj = [Ride.Object.Add(Badge("Start here", Theme.Ice).Pinned(Anchor.TopLeft, 16f, 12f).Hidden())];
        menu.freeCouns_Btn = VideoButton($"+{MainMenuScript.FreeCoins}", menu.ShowFreeCoinsRewarded)
            .With(Icon(Icons.GoldCoin, 26f)).Sized(SideWidth - 16f, 48f).Named("Free coins").Object;

        tiles.Pinned(Anchor.TopLeft, Theme.Margin, -TopBar.Height - 24f);
        var side = Column(Career(), menu.freeCouns_Btn, Ride).Spaced(20f)
            .Pinned(Anchor.BottomRight, -Theme.Margin - 8f, Theme.Margin + 8f);
        Corner = Row(IconButton("Quit", Icons.Power, menu.SHowQuitPanel).WithKeyCap(Key.Escape)).Spaced(8f)
            .Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin + 8f);
        var logo = Logo.Mark(SideWidth).Pinned(Anchor.TopRight, -Theme.Margin, -TopBar.Height - 24f);
        Root = Sheet("Main panel", Shade(Anchor.Left), Shade(Anchor.Right), tiles, logo, side, Corner)
            .With(new AdsListener { OnEnableListener = menu.LargeAdInvoke })
            .Entering(SlideIn(tiles, -280f, 0f), SlideIn(logo, 320f, 0f), SlideIn(side, 320f, 0f, 0.06f));
    }

    public SceneObject Root { get; }
    public Button Ride { get; }

    /// <summary>The row of small buttons under the tiles.</summary>
    public SceneObject Corner { get; }

    /// <summary>Adds a tile; there is room for eight. Pin a badge to the button to say that something waits behind it.</summary>
    public Button AddTile(string word, Picture icon, Color color, Action onClick)
    {
        // A new row is begun when there is none yet or when the last one is full. The first tile
        // finds no row and gets one, the second joins it because the count is 1, and the third
        // finds 2 and opens the next row.
        if (tiles.Children is not [.., { Children.Count: < TilesInRow }]) tiles.Add(Row().Spaced(TileGap));

        var face = Area(word,
            Halo(color.WithAlpha(0.28f), 84f).At(0f, 10f),
            Icon(icon, 42f).Colored(color).At(0f, 12f),
            Heading(word, 13f).Pinned(Anchor.Bottom, 0f, 12f));
        // The step above guarantees a last row, so this index holds even for the first tile.
        return tiles.Children[^1].Add(face.Sized(TileWidth, TileHeight).On(Theme.Tile).Clickable(word, onClick));
    }

    /// <summary>Darkens one side of the room, so that what stands there reads clearly.</summary>
    private static Image Shade(Vector2 side)
    {
        // Both ends share one colour and differ in alpha alone, so the shade fades without a shift
        // in hue.
        var (dark, clear) = (Theme.Night.WithAlpha(0.92f), Theme.Night.WithAlpha(0f));
        // The dark end belongs at the window's edge: left for Anchor.Left, right for whatever else
        // is passed.
        var (left, right) = side == Anchor.Left ? (dark, clear) : (clear, dark);
        return Art(new Shape(left) { FillEnd = right, ShadesSideways = true }, 400f, 0f).FillingHeight(-2f).Pinned(side);
    }

    /// <summary>
    /// Storing the mode comes first in the chain, so that whatever Ride opens already finds the
    /// career chosen.
    /// </summary>
    private Button Career()
    {
        const float PictureWidth = SideWidth - 24f;
        return Column(
            Art(Postcards.Of(ModeChoice.Career), PictureWidth, PictureWidth / Postcards.Proportions),
            Row(Icon(Icons.Trophy, 20f).Colored(Theme.Amber), Heading("Career", 20f)).Spaced(8f),
            MapScreen.Progress(LevelKind.Career, barWidth: 88f), Spacer(0f))
            .Spaced(6f).Padded(4f, 4f).On(Theme.Tile)
            .Clickable("Career progress", () => RideChoice.Mode = ModeChoice.Career).Also(Ride.Click);
    }
}
