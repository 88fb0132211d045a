/*
 * Checks what RestartGame does after a challenge level: a won level shows a banner naming the next
 * one and then opens it, and one not won is loaded again at once. OpenLevel chooses the kind and
 * number, and Mode_Challenges.complete marks the win.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class NextLevelBannerTests : RideTest
{
    /// <summary>
    /// After level 5, career goes on to 6, fuel starts over at 1 and crush stays at 5.
    /// </summary>
    [Theory, InlineData(LevelKind.Career, 5, 6), InlineData(LevelKind.Fuel, 5, 1), InlineData(LevelKind.Crush, 5, 5)]
    public void Next_names_the_following_level_for_three_seconds_and_then_opens_it(LevelKind kind, int won, int next)
    {
        OpenLevel(kind, won);
        (Mode_Challenges.complete, Saved.CurrentLevel.Value) = (true, won);
        // Ride refers to the current scene's handler, so the finished one is kept here to compare
        // with its successor.
        var (finished, following) = (Ride, new ChallengeLevel(kind, next));

        finished.RestartGame();
        Play(1f);
        // A second press must not restart the three seconds: the banner still shows at 2.9 and the
        // next level is open at 3.2, where a new count would run until 4.
        finished.RestartGame();
        Play(1.9f);

        Assert.True(finished.NextLevelDes.IsActiveInScene);
        Assert.Equal($"Level {next}", finished.levelLabel.Text);
        Assert.Equal(following.Objective.challengeObjective, finished.descriptionLabel.Text);
        Assert.Equal(kind == LevelKind.Career ? following.Objective.challengeName : "", finished.titleLabel.Text);

        Play(0.3f);
        Assert.NotSame(finished, Ride);
        Assert.Equal(following, ChallengeLevel.Chosen);
        Assert.Equal(kind == LevelKind.Career, Ride.mode == KX_GamePlayHandler.Mode.TwoWay);
        Assert.False(Mode_Challenges.complete);
    }

    [Fact]
    public void A_level_that_was_not_won_is_tried_again_without_a_banner()
    {
        OpenLevel(LevelKind.Career, 5);

        Ride.RestartGame();
        Assert.False(Ride.NextLevelDes.Active);
        Frames(2);

        Assert.Equal((SceneIndex.Loading, 5), (Stage.SceneIndex, Saved.ChallengeNumber.Value));
    }

    /// <summary>
    /// With both flags false the level is a career one. The number goes into all three counters, so
    /// whichever the kind reads holds it.
    /// </summary>
    private void OpenLevel(LevelKind kind, int number) => Open(GameMode.Challenges, () =>
    {
        (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (kind == LevelKind.Fuel, kind == LevelKind.Crush);
        Saved.ChallengeNumber.Value = Saved.FuelNumber.Value = Saved.CrushNumber.Value = number;
    });
}
