/*
 * Races the player's bike against one spawned rival, with the AI controller switched off and both
 * bodies kinematic, so that a test sets the gap by hand. A gap inside a window brings up the
 * invitation, accepting it runs a count and then the race, and a gap of 100.1 either way decides
 * it. SetGap and StartRace carry a test along that path, and StartRace has to run before a verdict
 * is provoked unless the race is begun from the start. Results are read from the options handler,
 * the clock's scale, the saved coins and the logged events.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Modes;

/// <summary>The rules of the outrun race, between two bikes that stand wherever the test puts them.</summary>
public sealed class OutrunTests : RideTest
{
    private readonly KX_AIHandler rival;

    public OutrunTests()
    {
        Open(GameMode.Racing);
        Play(2.5f);
        rival = RivalTemplates.Challengers(twoWay: false).First().Spawn(new(-5f, RiddenBike.RideHeight, 90f)).Get<KX_AIHandler>();
        // Without its AI and with kinematic bodies on both sides, neither steering nor physics
        // shifts the gap, so values as close as 9.9 and 10.1 can be told apart.
        rival.Object.Get<BKV_AICarController>().Enabled = false;
        Bike.rigid.IsKinematic = rival.CarController.rigid.IsKinematic = true;
        Frames(2);
    }

    private static KX_OptionsHandler Options => KX_OptionsHandler.instance!;
    private static bool IsInvited => Options.aiInvitationPanel!.Active;

    /// <summary>
    /// The pairs close in on the two ends of the window, 10 and 30, from either side. The exact
    /// ends are left untested.
    /// </summary>
    [Theory, InlineData(9.9f, false), InlineData(10.1f, true), InlineData(29.9f, true), InlineData(30.1f, false)]
    public void A_rival_invites_only_from_a_little_way_ahead(float gap, bool invites)
    {
        SetGap(gap);
        Assert.Equal(invites, IsInvited);
    }

    /// <summary>
    /// One gap leaves the window by falling behind the player and the other by running too far
    /// ahead, and both have to count as a decline.
    /// </summary>
    [Theory, InlineData(-1f), InlineData(31f)]
    public void An_invitation_lapses_with_the_gap_and_is_not_repeated_for_fifteen_seconds(float gap)
    {
        SetGap(20f);
        SetGap(gap);
        SetGap(20f);
        // Back at 20 the rival is inside the window again, but 14 seconds are short of the
        // fifteen. The two seconds further down make it 16, and the invitation returns.
        Play(14f);
        Assert.Equal((false, 1f), (IsInvited, Clock.Scale));
        Assert.Single(Events, "RaceDecline_0_v1292");

        Play(2f);
        Assert.True(IsInvited);
    }

    [Fact]
    public void An_invitation_in_the_frame_of_a_pause_waits_under_it_and_takes_its_pace_after()
    {
        // The rider asks in the same frame as the player pauses, after the pause has been taken.
        Pause();
        // The position is written directly because SetGap would run two frames, and the signal has
        // to fall in the same frame as the pause.
        rival.Position = rival.Position with { Z = Bike.Position.Z + 20f };
        KX_AIHandler.OnAiInvitationSend.Raise(rival.Object, "Jax Orrin");
        Frames(5);
        Assert.Equal((true, 0f), (IsInvited, Clock.Scale));

        Options.ResumeGame();
        // Resuming goes to the slow pace of the invitation, not to 1. Left unanswered, the
        // invitation later brings the clock to a stop.
        Assert.Equal(0.2f, Clock.Scale);
        Play(5f);
        Assert.Equal((true, 0f), (IsInvited, Clock.Scale));
    }

    /// <summary>
    /// The sign turns round: a rival 42.7 ahead reads "-42" for the player, with the fraction
    /// dropped. The bar takes the size of the gap over 100, so 42.7 fills 0.427 and -12.3 fills
    /// 0.123.
    /// </summary>
    [Theory, InlineData(42.7f, "-42", 0.427f), InlineData(-12.3f, "+12", 0.123f)]
    public void The_gauge_shows_the_gap_from_the_players_side(float gap, string text, float fill)
    {
        StartRace();
        SetGap(gap);
        Assert.Equal(text, Options.outrun!.DistanceText.Text);
        Assert.Equal(fill, Options.outrun.DistanceImage.Fill, 0.001f);
    }

    [Fact]
    public void A_win_pays_both_prizes_and_the_next_invitation_is_not_taken_for_a_race()
    {
        StartRace();
        // Taken once the race is running, so the differences below hold only what the win pays.
        var (gold, silver) = (Saved.Gold.Value, Saved.Silver.Value);
        SetGap(-100.1f);
        Assert.Equal(gold + 100, Saved.Gold.Value);

        Play(2.1f);
        // The reward is looked up only after 2.1 seconds, and by 3.1 seconds later its counter has
        // run down to "0" and the clock stands still.
        var reward = Stage.Find<EndlessRaceWonReward>()!;
        Play(3.1f);
        Assert.Equal((0f, "Jax Orrin", "0"), (Clock.Scale, Options.opponentName!.Text, reward.goldCoins.Text));
        // The first 100 gold came with the verdict, so the line on the reward shows only the rest.
        // Silver has no such first part to take off.
        Assert.Equal($"+{Saved.Gold.Value - gold - 100}", reward.goldPaid.Text);
        Assert.Equal($"+{Saved.Silver.Value - silver}", reward.silverPaid.Text);
        Assert.False(reward.goldCoins.Object.IsActiveInScene || reward.SilverCoins.Object.IsActiveInScene, "a prize of 0 left beside the sum");

        Options.ResetCam();
        Play(5f);
        SetGap(20f);
        Assert.Equal((true, false), (IsInvited, Options.raceStart));
    }

    [Fact]
    public void A_win_after_a_loss_shows_the_winners_emblem_again()
    {
        var verdict = Options.outrun!;
        StartRace();
        SetGap(100.1f);
        Assert.Equal((false, true), (verdict.wonEmblem.Active, verdict.lostEmblem.Active));

        // Seven seconds outlast the first verdict, so the second race has to switch both emblems
        // back by itself.
        Play(7f);
        StartRace();
        SetGap(-100.1f);
        Assert.Equal((true, false), (verdict.wonEmblem.Active, verdict.lostEmblem.Active));
        Assert.StartsWith("You Won the Outrun", verdict.resultText.Text);
    }

    [Fact]
    public void A_rider_counts_the_wins_in_a_row_against_him_and_a_loss_starts_the_count_again()
    {
        // Win, win, loss, win: the count runs 1, 2, is cleared by the loss and begins at 1 again.
        foreach (var gap in new[] { -100.1f, -100.1f, 100.1f, -100.1f })
        {
            StartRace();
            SetGap(gap);
            Play(2.1f);
            // Only a win leads to the reward scene, which ResetCam leaves. After a loss the time
            // alone is enough.
            if (gap < 0f) Options.ResetCam();
            Play(5f);
        }

        Assert.Equal(["RaceWin_1_v1292", "RaceWin_2_v1292", "RaceWin_1_v1292"], Events.Where(name => name.StartsWith("RaceWin_")));
    }

    [Fact]
    public void A_crash_during_the_count_calls_the_race_off()
    {
        SetGap(20f);
        Options.OnAiInvitationAccept();
        // The crash has to fall inside the count. StartRace would wait it out, so the steps are
        // written out here.
        Play(1f);
        KX_GameOverPanel.OnCrashed.Raise();
        rival.Active = false;
        Play(1.1f);
        Assert.Equal((false, false, false, 1f), (Options.raceStart, Bike.raceStart, Bike.raceAccept, Clock.Scale));
    }

    [Fact]
    public void A_race_from_the_start_needs_no_invitation_and_gives_the_rival_no_nitro()
    {
        Options.StartRaceAtStart();
        // The flags are up at once, with no frame played and no count in between.
        Assert.Equal((true, true, 0f), (Options.raceStart, Bike.raceStart, rival.CarController.NoS));

        SetGap(100.1f);
        Assert.StartsWith("You Lost the Outrun", Options.outrun!.resultText.Text);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_verdict_outstays_its_time_only_when_it_is_held(bool held)
    {
        StartRace();
        SetGap(100.1f);
        // The extra loop keeps the panel up past five seconds, but by seven it has closed in both
        // cases.
        if (held) Options.Run(Options.RaceEndTaskloop());
        Play(5f);
        Assert.Equal(held, Options.outrun!.raceEndPanel.Active);
        Play(2f);
        Assert.False(Options.outrun.raceEndPanel.Active);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_players_own_panel_answers_an_invitation_too(bool accepts)
    {
        var panel = Options.playerInvitationPanel = Stage.Add(new SceneObject("Invite").Hidden());
        SetGap(20f);
        // The rival's own panel is taken down first, so that only the player's panel is left to
        // give the answer.
        Options.aiInvitationPanel!.Active = false;
        Options.InviteClick(panel);
        Assert.True(panel.Active);

        if (accepts) Options.PlayerInviteRacers();
        else Options.OnAiInvitationDecline();
        Assert.Equal((false, accepts ? 0.2f : 1f), (panel.Active, Clock.Scale));
        Play(5f);
        Assert.Equal(accepts, Options.raceStart);
    }

    /// <summary>
    /// A positive gap puts the rival ahead of the player, a negative one behind. The two frames let
    /// the game see the new gap before a test reads anything.
    /// </summary>
    private void SetGap(float gap)
    {
        rival.Position = rival.Position with { Z = Bike.Position.Z + gap };
        Frames(2);
    }

    /// <summary>
    /// A gap of 20 lies well inside the invitation window, and five seconds cover the count. The
    /// assertion stops a test here if the race did not begin, before its own checks could mislead.
    /// </summary>
    private void StartRace()
    {
        SetGap(20f);
        Options.OnAiInvitationAccept();
        Play(5f);
        Assert.True(Options.raceStart);
    }
}
