namespace Whiteline.Tests.Content.Services;

public sealed class LocalServicesTests : WorldTest
{
    [Theory]
    [InlineData("https://example.org/store?id=1&x=%20", true)]
    [InlineData("mailto:help@example.org?subject=App%20Version%3A%20v1.0.0&body=Hello", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.org/ --new-window", false)]
    [InlineData("https://example.org/\nfile:///bin/sh", false)]
    [InlineData("https://", false)]
    public void Only_secure_web_links_and_mail_links_are_opened(string link, bool opens)
    {
        string? opened = null;
        // The delegate takes the place of the system's opener: it records the link and answers
        // true, so opened stays null when the link is refused before reaching it.
        new SafeLinkOpener(given => (opened = given) is not null).Open(link);

        Assert.Equal(opens ? link : null, opened);
        // A refusal must also log an error, and an opened link must log none.
        Assert.Equal(opens, Errors.Count == 0);
        Errors.Clear();
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_score_in_the_profile()
    {
        var boards = new LocalLeaderboards();
        boards.Report("score", 70, Assert.True);
        boards.Report("score", 20, Assert.True);
        // The 70 is read through a new instance, so it must live outside the object that reported
        // it, and the later 20 must not replace it. A board without a score gives null.
        Assert.Equal((70, null), (new LocalLeaderboards().Best("score"), boards.Best("level")));
    }

    [Fact]
    public void The_achievements_count_the_races_won_whichever_was_won_last()
    {
        // Three different races are won while RacesCompleted says 2, so the notice can only reach
        // 3 by counting the races with wins.
        foreach (var race in (int[])[1, 2, 5]) Saved.RaceWins(race).Value = 1;
        Saved.RacesCompleted.Value = 2;
        new LocalLeaderboards().ShowAchievements();

        Assert.True(Notices.Current.TryTake(out var notice));
        Assert.EndsWith("Races won: 3.", notice);
    }
}
