/*
 * Builds the profile popup: a small pager of pictures on the left, and a form for name and age on
 * the right. The form's input goes to the menu script, which also holds the chosen age group and
 * saves on request. The pager's dots work through one ScrollView, which both turns the page and
 * tells each dot whether it is lit.
 */
namespace Whiteline.Content.Panels;

/// <summary>Welcomes the player with a few pictures of the game, and asks who they are.</summary>
public static class ProfilePanel
{
    private const float PageWidth = 400f, FormWidth = 352f;

    private static readonly string[] AgeGroups = ["Under 13", "13 to 17", "Adult"];

    private static readonly (ModeChoice Picture, string Motto)[] Pages =
    [
        (ModeChoice.Career, "Pass close to score"), (ModeChoice.Drag, "Spend your coins on speed"),
        (ModeChoice.Racing, "Leave your rivals behind"),
    ];

    public static void AddTo(MenuSetup setup)
    {
        var menu = setup.Script;
        menu.playerName = Field("Name", FormWidth, MainMenuScript.NamePrompt);
        // Age groups count from 1, so "Under 13" is 1 and "Adult" is 3. A value of 0 marks no
        // option.
        var ages = AgeGroups.Select((word, i) =>
            Option(word, 112f, () => menu.UserAgeGroup(i + 1), () => menu.userAgeGroup == i + 1));
        var form = Column(
            Column(Caption("Rider's name"), menu.playerName).Spaced(8f).Aligned(Anchor.Left),
            Column(Caption("Age"), Row(ages).Spaced(8f)).Spaced(8f).Aligned(Anchor.Left),
            PrimaryButton("Save", menu.SaveUserInfo, Icons.Check).Sized(FormWidth - 12f, 56f)).Spaced(32f);
        setup.AddPopup(MenuPanel.Profile, Dialog("Welcome, rider", CloseButton(() => menu.Hide(MenuPanel.Profile)),
            Row(Pager(), form).Spaced(40f).Aligned(Anchor.Top)));
    }

    private static SceneObject Pager()
    {
        // Kept as an array, so that the window, the ScrollView and the dots share the same pages;
        // a lazy query would build new ones each time it was read.
        UiGroup[] pages =
        [
            .. Pages.Select(page =>
                Column(Art(Postcards.Of(page.Picture), PageWidth, PageWidth / Postcards.Proportions), Heading(page.Motto, 20f))
                .Spaced(10f).Add(new UiGroup())),
        ];
        var window = Area("Pictures", [new Mask(), .. pages]).Sized(PageWidth, 288f);
        var pager = window.Add(new ScrollView { introImages = pages, cartoonWindow = window.Get<UiRect>() });
        return Column(window, Row(pages.Select((_, i) => Dot(pager, i))).Spaced(0f)).Spaced(0f);
    }

    /// <summary>
    /// Pages count from 0, but the label starts at 1. The button is 28 wide round a dot of 8 or 12,
    /// which makes it easier to hit.
    /// </summary>
    private static Button Dot(ScrollView pager, int page)
    {
        var lit = Icon(Shape.Disc, 12f).Colored(Theme.Amber).Object;
        return Area("Dot", Icon(Shape.Disc, 8f).Colored(Theme.Muted), lit,
            new ChoiceMark { isChosen = () => pager.Page == page, mark = lit })
            .Sized(28f, 28f).Clickable($"Page {page + 1}", () => pager.GoToDesiredPos(page));
    }
}
