/*
 * Builds two rating dialogs around one row of stars. AddTo puts the menu's version in a popup,
 * along with the share tile, the links and, if there are games to show, the drawer; Prompt returns
 * the version for the results, with a guiding hand and a choice not to be asked again. Both get
 * their stars from Stars, which reports clicks to the given action and hands back the lit overlays
 * for the script to switch.
 */
namespace Whiteline.Content.Panels;

/// <summary>The five stars, as the menu offers them with the game's links and as the results ask for them.</summary>
public static class RatingPanels
{
    private const float StarSize = 72f;

    public static void AddTo(MenuSetup setup)
    {
        var (menu, stars) = (setup.Script, new RateUsPanelScript());
        menu.shareScript = new(LinkSettings.Current.ShareText);
        // The two answers share one area with the caption "Pick a star", so they are kept in the
        // script's fields for it to choose which is seen.
        stars.RateUsPlayStoreButton = PrimaryButton("Rate in the store", menu.RateUS, Icons.Star).Object;
        stars.EmailText = PrimaryButton("Tell us what to fix", GUI_RateUs.SendEmail, Icons.Mail).Object;

        setup.AddPopup(MenuPanel.RateUs, Dialog("Rate Whiteline",
            CloseButton(menu.CloseRateUSPanel),
            Text("How are you enjoying the ride?").Colored(Theme.Silver),
            Stars(stars.StarsClick, out stars.fillersList),
            Area("Answer", Caption("Pick a star"), stars.RateUsPlayStoreButton, stars.EmailText).Sized(400f, 56f),
            Rule(),
            Row(Link("Store page", menu.GoToRateusPanel), Link("Our games", menu.MoreGames),
                Link("Privacy", menu.PrivacyPolicyLink), Link("Videos", menu.OpenAdsInspector)).Spaced(8f))
            .With(stars));
        setup.Main.AddTile("Rate us", Icons.Star, Theme.Amber, () => menu.Show(MenuPanel.RateUs));
        setup.Main.AddTile("Share", Icons.Share, Theme.Ice, menu.ShareGameButton).With(new ButtonScale());
        // The pattern rejects both a null and an empty list, so the drawer is never built without
        // games.
        if (LinkSettings.Current.MoreGames is { Count: > 0 } games) setup.Main.Root.Add(MoreGamesDrawer.Build(games));
    }

    public static SceneObject Prompt(GUI_RateUs rating)
    {
        var hint = Icon(Icons.Hand, 44f);
        // The hand moves for 1.4 and then rests for 0.4, because the last two keys hold the same
        // position. Five stars of 72 with gaps of 12 have their outer centres at -168 and 168, so
        // the sweep spans roughly the whole row.
        var sweep = Track.Position(hint, (0f, new Vector3(-160f, -36f, 0f)), (1.4f, new Vector3(176f, -36f, 0f)),
            (1.8f, new Vector3(176f, -36f, 0f)));
        rating.animator = hint.Looping(sweep).Object.Get<Animator>();
        rating.rateUsButton = PrimaryButton("Rate", rating.RateButton, Icons.Star).Hidden().Object;
        rating.laterButton = SecondaryButton("Later", rating.LaterButton).OnKeys(Key.Escape).Hidden().Object;

        var tick = Icon(Icons.Check, 16f).Colored(Theme.Good).Object;
        // The mark reads the saved setting through a lambda, so it can follow the value after a
        // click and not just the one at build time.
        var never = Row(Area("Box", tick).Sized(24f, 24f).On(Theme.Tile), Text("Don't ask again", 16f).Colored(Theme.Muted))
            .Spaced(10f)
            .With(new ChoiceMark { mark = tick, isChosen = () => Saved.DontAskForRating.Value });
        // The star row counts from 0 while StarClick is passed numbers from 1, so the third star
        // arrives as 3. The menu's StarsClick gets the plain index, 2 for the same star.
        return rating.thisPanel = Dialog("Enjoying Whiteline?",
            Text("A rating helps other riders find it.").Colored(Theme.Silver),
            Area("Choice", Stars(index => rating.StarClick(index + 1), out rating.starFills), hint).Sized(420f, StarSize),
            Row(rating.laterButton, rating.rateUsButton).Sized(420f, 56f),
            never.Clickable("Don't ask again", rating.DontAskAgain))
            .With(rating);
    }

    private static SceneObject Stars(Action<int> click, out SceneObject[] fills)
    {
        // Made into an array first, so the overlays placed in the row are the very objects the
        // caller receives. A lazy query would create a second set when enumerated again.
        fills = [.. Enumerable.Range(0, GUI_RateUs.Stars).Select(_ => LitStar())];
        return Row(fills.Select((fill, index) => Area("Star", Icon(Icons.Star, StarSize).Colored(Theme.Raised.Shaded(1.7f)), fill)
            .Sized(StarSize, StarSize).Clickable($"Star {index + 1}", () => click(index)))).Spaced(12f);
    }

    /// <summary>
    /// Starts hidden, and its entrance track makes the star spring from 0.4 to full size in 0.3
    /// when it is shown. The unlit star beneath it is a separate icon and stays in place.
    /// </summary>
    private static SceneObject LitStar()
    {
        var star = Icon(Icons.Star, StarSize).Colored(Theme.Gold);
        return Area("Lit", Halo(Theme.Amber.WithAlpha(0.45f), StarSize * 1.7f), star)
            .Entering(Track.Scale(star, (0f, 0.4f), (0.3f, 1f, Ease.OutBack))).Hidden();
    }

    private static Button Link(string word, Action open) =>
        Area(word, Caption(word).Colored(Theme.Ice)).Sized(132f, 40f).On(Theme.Tile).Clickable(word, open);
}
