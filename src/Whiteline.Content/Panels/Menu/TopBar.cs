/*
 * Builds the bar at the top of the menu and stores its changing parts in MainMenuScript: the back
 * and settings buttons, the purse labels and the rider's name, level and experience bar. The texts
 * are placeholders until the script writes to them. Build assigns these fields as it goes, and
 * some later expressions read them back, so the order of its statements matters.
 */
namespace Whiteline.Content.Panels;

/// <summary>The bar across the menu: the way back or the settings, the rider, and the two purses.</summary>
public static class TopBar
{
    /// <summary>How much of the screen's top the panels leave to it.</summary>
    public const float Height = 80f;

    public static SceneObject Build(MainMenuScript menu)
    {
        // Back starts hidden and settings visible, side by side in one row.
        menu.topBarBackBtn = IconButton("Back", Icons.Back, menu.GoBack).WithKeyCap(Key.Escape).Object.Hidden();
        menu.topBarSettingsBtn = IconButton("Settings", Icons.Settings, menu.GoToSettings).Object;
        // The halo must exist before the purses are built, because it is attached to the gold one.
        menu.coinsUpdateParticales = Halo(Theme.Gold.WithAlpha(0.8f), 150f).Pulsing(0.3f, 0.4f)
            .Pinned(Anchor.Left, -50f, 0f).Object.Hidden();
        menu.topCoinsPanel = Row(
            Purse(Icons.GoldCoin, Theme.Gold, out menu.goldCoinsTxt).With(menu.coinsUpdateParticales),
            Purse(Icons.SilverCoin, Theme.Silver, out menu.silverCoinsTxt)).Spaced(12f).Pinned(Anchor.Right, -Theme.Margin, 0f);

        // The shade is 1.5 × 80 = 120 high, so it fades out below the bar instead of ending in a
        // hard edge.
        var shade = Art(new Shape(Theme.Night.WithAlpha(0.88f)) { FillEnd = Theme.Night.WithAlpha(0f) }, 0f, Height * 1.5f);
        var bar = Area("Bar",
            shade.FillingWidth(-2f).Pinned(Anchor.Top, 0f, 2f),
            Row(menu.topBarBackBtn, menu.topBarSettingsBtn, Rider(menu)).Pinned(Anchor.Left, Theme.Margin, 0f),
            Area("Banner", new Topbanner()),
            menu.topCoinsPanel).Sized(0f, Height).FillingWidth().Pinned(Anchor.Top);
        // The slide covers the bar's full height, so it starts just outside the screen.
        return Sheet("Top bar", bar).Entering(SlideIn(bar, 0f, Height));
    }

    private static Button Rider(MainMenuScript menu)
    {
        var avatar = Area("Avatar", Icon(Icons.Helmet, 26f)).Sized(40f, 40f)
            .On(Theme.ChosenTile with { Radius = Shape.Round, GlowWidth = 0f });
        var level = Row(
            Caption("Lv", 11f), Heading("1", 16f).Colored(Theme.Amber).Keep(out menu.playerLevelTxt),
            Bar(112f, 7f, Theme.Amber, out menu.playerXPImage)).Spaced(6f);
        var lines = Column(Strong("", 16f).Keep(out menu.profileNameTxt), level).Spaced(1f).Aligned(Anchor.Left);
        return Row(avatar, lines).Spaced(10f).Padded(10f, 0f).Sized(0f, 48f).On(Theme.Tile)
            .Clickable("Profile", menu.GoToUserInfoPanel);
    }

    /// <summary>
    /// The out label lets the two purses share this layout while each amount lands in its own
    /// field.
    /// </summary>
    private static SceneObject Purse(Picture coin, Color color, out Label amount) =>
        Row(Icon(coin, 30f), Heading("0", 24f).Colored(color).Keep(out amount), Spacer(2f))
            .Spaced(10f).Padded(16f, 0f).Sized(0f, 44f).On(Theme.Plate with { Border = Theme.Edge, BorderWidth = 1f }).Named("Purse");
}
