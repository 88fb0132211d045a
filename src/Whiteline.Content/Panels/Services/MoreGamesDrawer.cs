/*
 * Builds the drawer at the right edge of the main panel from a list of games. Three scripts divide
 * the work: ShowHide opens and shuts the drawer, MoreGamesUTM opens links from the teaser posters,
 * and UTMHandler opens them from the list. The carousel has its own script, which receives the
 * posters and links together.
 */
namespace Whiteline.Content.Panels;

/// <summary>
/// Other games, in a drawer of the main panel: a teaser while it is shut, a carousel and a list when it is open.
/// </summary>
public static class MoreGamesDrawer
{
    /// <summary>
    /// The drawer is a tile plus 16 of padding on either side, 240 + 32 = 272, and ShowHide uses
    /// the negative of that as its end point. Change the three together.
    /// </summary>
    private const float Width = 272f, TileWidth = 240f;

    public static SceneObject Build(IReadOnlyList<LinkSettings.OtherGame> games)
    {
        var (drawer, teasers, links) = (new ShowHide { animEndPoint = -Width }, new MoreGamesUTM(), new UTMHandler());
        teasers.UTMS =
            [.. games.Select(game => Poster(game, 128f).Clickable(game.Title, () => teasers.OpenURL(game.Link)).Object)];
        drawer.crossPromoAd = Area("Teaser", teasers.UTMS).With(teasers).At(-124f, 0f).Add(new UiGroup());

        // Both lists are drawn from games in the same order, so an index means the same game in
        // each. Filtering or sorting only one would pair posters with the wrong links.
        var carousel = new CustomAdsScript
        {
            adsImgs = [.. games.Select(game => Poster(game, TileWidth))], adsLinks = [.. games.Select(game => game.Link)],
        };
        var list = games.Select(game =>
            Area(game.Title, Strong(game.Title, 16f)).Sized(TileWidth, 36f).On(Theme.Tile)
                .Clickable(game.Title, () => links.OpenURL(game.Link)));
        // The posters lie together in one area with a single click target, so the script has to
        // work out which game a click is for.
        var window = Area("Carousel", carousel.adsImgs).With(carousel)
            .Sized(TileWidth, 112f).Clickable("Carousel", carousel.GoToAdsLink);
        drawer.obj = Column([Caption("More games"), window, .. list])
            .Spaced(8f).Padded(16f, 16f).On(Theme.Pane).Pinned(Anchor.Left).Named("Games").With(links);

        var toggle = Area("More games", drawer.toggleBtnIcon = Icon(Icons.Back, 22f).Object).Sized(40f, 72f)
            .On(Theme.Tile).At(-24f, 0f);
        return Area("Drawer", drawer.crossPromoAd, drawer.obj, toggle.Clickable("More games", drawer.ToggleAnim), drawer)
            .Pinned(Anchor.Right, 0f, 104f);
    }

    private static SceneObject Poster(LinkSettings.OtherGame game, float width) =>
        Area(game.Title, Art(game.Picture, width - 16f, 72f).At(0f, 12f), Heading(game.Title, 14f).Pinned(Anchor.Bottom, 0f, 8f))
            .Sized(width, 112f).On(Theme.ChosenTile);
}
