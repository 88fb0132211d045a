/*
 * Checks where the rating panel sends the player, by recording each link it opens instead of
 * following it. The constructor relaunches with the recorder as link opener, stages the panel and
 * runs a frame, so each test starts with the panel in the scene and an empty list. One test
 * touches stars and presses the rate button; the other calls the mail methods directly.
 */
namespace Whiteline.Tests.Game.Services;

public sealed class RatingTests : WorldTest
{
    private readonly List<string> opened = [];
    private readonly GUI_RateUs rating = new();

    public RatingTests()
    {
        Relaunch(new Host { Services = new() { Links = new Recorder(opened), IsNetworkReachable = true } });
        Stage.Add(RatingPanels.Prompt(rating));
        Frames();
    }

    /// <param name="clicks">The stars touched in turn, by number; touching a lit star puts it out with those after it.</param>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new[] { 4 }, true)]
    [InlineData(new[] { 5 }, true)]
    [InlineData(new[] { 5, 5 }, true)]
    [InlineData(new[] { 5, 4 }, false)]
    [InlineData(new[] { 2, 4 }, true)]
    public void Four_or_five_lit_stars_lead_to_the_store_before_the_mail(int[] clicks, bool toStore)
    {
        // With { 5, 5 } the second touch puts out only the fifth star and leaves four, enough for
        // the store; with { 5, 4 } it puts out the fourth and fifth and leaves three.
        foreach (var star in clicks) rating.StarClick(star);
        rating.RateButton();

        var mail = Assert.Single(opened, link => link.StartsWith("mailto:"));
        // The lists are compared in order, so the store page has to be opened before the mail.
        Assert.Equal(toStore ? [LinkSettings.Current.StorePage, mail] : [mail], opened);
        Assert.False(rating.thisPanel.Active);
    }

    [Fact]
    public void The_mail_names_the_version_and_leaves_no_plus_for_a_space()
    {
        GUI_RateUs.SendEmail();

        var link = Assert.Single(opened);
        Assert.Equal($"mailto:{LinkSettings.Current.SupportMail}?subject=App%20Version%3A%20v{AppVersion.Text}"
            + "&body=Please%20Enter%20your%20message%20here", link);
        // A real plus becomes %2B and a space %20, so neither can be taken for the other.
        Assert.Equal("a%2Bb%20c", GUI_RateUs.MyEscapeURL("a+b c"));
    }

    private sealed class Recorder(List<string> opened) : ILinkOpener
    {
        public void Open(string link) => opened.Add(link);
    }
}
