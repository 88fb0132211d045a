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
        rival.Object.Get<BKV_AICarController>().Enabled = false;
        Bike.rigid.IsKinematic = rival.CarController.rigid.IsKinematic = true;
        Frames(2);
    }

    private static KX_OptionsHandler Options => KX_OptionsHandler.instance!;
    private static bool IsInvited => Options.aiInvitationPanel!.Active;

    [Theory, InlineData(9.9f, false), InlineData(10.1f, true), InlineData(29.9f, true), InlineData(30.1f, false)]
    public void A_rival_invites_only_from_a_little_way_ahead(float gap, bool invites)
    {
        SetGap(gap);
        Assert.Equal(invites, IsInvited);
    }

    [Theory, InlineData(-1f), InlineData(31f)]
    public void An_invitation_lapses_with_the_gap_and_is_not_repeated_for_fifteen_seconds(float gap)
    {
        SetGap(20f);
        SetGap(gap);
        SetGap(20f);
        Play(14f);
        Assert.Equal((false, 1f), (IsInvited, Clock.Scale));
        Assert.Single(Events, "RaceDecline_0_v1292");

        Play(2f);
        Assert.True(IsInvited);
    }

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
        var (gold, silver) = (Saved.Gold.Value, Saved.Silver.Value);
        SetGap(-100.1f);
        Assert.Equal(gold + 100, Saved.Gold.Value);

        Play(2.1f);
        var reward = Stage.Find<EndlessRaceWonReward>()!;
        Play(3.1f);
        Assert.Equal((0f, "Jax Orrin", "0"), (Clock.Scale, Options.opponentName!.Text, reward.goldCoins.Text));
        Assert.Equal($"+{Saved.Gold.Value - gold - 100}", reward.goldPaid.Text);
        Assert.Equal($"+{Saved.Silver.Value - silver}", reward.silverPaid.Text);

        Options.ResetCam();
        Play(5f);
        SetGap(20f);
        Assert.Equal((true, false), (IsInvited, Options.raceStart));
    }

    [Fact]
    public void A_crash_during_the_count_calls_the_race_off()
    {
        SetGap(20f);
        Options.OnAiInvitationAccept();
        Play(1f);
        KX_GameOverPanel.OnCrashed.Raise();
        rival.Active = false;
        Play(1.1f);
        Assert.Equal((false, false, false, 1f), (Options.raceStart, Bike.raceStart, Bike.raceAccept, Clock.Scale));
    }

    private void SetGap(float gap)
    {
        rival.Position = rival.Position with { Z = Bike.Position.Z + gap };
        Frames(2);
    }

    private void StartRace()
    {
        SetGap(20f);
        Options.OnAiInvitationAccept();
        Play(5f);
        Assert.True(Options.raceStart);
    }
}
