/*
 * Plays challenge, fuel and crush levels in a running ride and checks when they are won, lost or
 * warned about, and what is saved. Begin chooses a level through Saved, opens the ride and lets it
 * run before a test acts; the tests then move the bike or change the chosen objective and let
 * frames pass. The referee, fuel and crash tallies are reached through static instances that
 * belong to the open ride, so they are read only after it has been opened.
 */
using Whiteline.Tests.Game.Ride;
using CarType = Whiteline.Game.Modes.CrashStats.CarType;

namespace Whiteline.Tests.Game.Modes;

public sealed class ChallengeTests : RideTest
{
    private static Mode_Challenges Referee => Mode_Challenges.instance!;

    /// <summary>
    /// Winning 23 leaves CurrentLevel at 23, while winning 30 leaves it at 1. A challenge won
    /// before does not raise the completed count, but is still stored as the last one won, and its
    /// 4 deaths are cleared.
    /// </summary>
    [Theory, InlineData(1, false, 1, 1), InlineData(23, true, 23, 0), InlineData(30, false, 1, 1)]
    public void A_win_stores_the_progress_and_counts_only_the_first_time(int number, bool wonBefore, int current, int counted)
    {
        Begin(number, () => (Saved.ChallengeWon(number).Value, Saved.ChallengeDeaths(number).Value) = (wonBefore, 4));

        Bike.distance = 99f;
        Play(1f);

        Assert.True(Mode_Challenges.complete && Saved.ChallengeWon(number).Value && Referee.completeObject.Active);
        Assert.Equal(
            (current, counted, number, 0),
            (Saved.CurrentLevel.Value, Saved.ChallengesCompleted.Value, Saved.LastWonChallenge.Value, Saved.ChallengeDeaths(number).Value));
    }

    [Theory, InlineData(7, true), InlineData(1, false)]
    public void The_brake_restarts_the_distance_where_it_is_forbidden(int number, bool restarts)
    {
        Begin(number);
        Cruise(120f, 3f);
        Assert.True(Bike.distance > 0.1f, "Coasting is not braking.");

        World.Input.ReportKey(Key.Down, true);
        // Cruising 0.2 seconds at 120 km/h covers about 7 metres, so less than 0.02 km remains
        // only if the distance began again.
        Cruise(120f, 0.2f);

        Assert.Equal(restarts, Bike.distance < 0.02f);
    }

    [Fact]
    public void Time_held_at_speed_is_kept_through_a_slow_spell()
    {
        Begin(4);

        Cruise(120f, 4f);
        Cruise(60f, 3f);
        Cruise(120f, 2f);

        // The 4 and 2 seconds at 120 km/h add up, and the 3 seconds at 60 neither count nor clear
        // them.
        Assert.Equal(6f, Referee.timer, 0.15f);
    }

    // Only a time limit warns; a clock that merely counts does not, though it passes the same mark.
    [Theory, InlineData(8, true), InlineData(1, false)]
    public void The_time_warning_comes_at_two_thirds_of_a_time_limit(int number, bool warns)
    {
        Begin(number);
        // The limit is set from the timer's present value. With that near zero, two thirds of 3
        // seconds falls at 2, between the looks at 1.8 and 2.3 seconds.
        ChallengeLevel.Chosen.Objective.totalTime = Referee.timer + 3f;
        var label = Referee.timerLabel;
        var before = label.Color;

        Play(1.8f);
        Assert.Equal(before, label.Color);

        Play(0.5f);
        Assert.Equal(warns, label.Color == new Color(1f, 0f, 0f));
        Assert.Equal(warns, label.Object.Get<Animator>().State == Mode_Challenges.WarningState);
    }

    [Fact]
    public void A_stretch_on_the_left_must_be_unbroken()
    {
        Begin(17);
        // The first kilometre on the left is thrown away by the spell on the right; otherwise the
        // second would already win. Only 1.25 km without a break is enough.
        foreach (var (x, km, won) in new[] { (-3f, 1f, false), (3f, 0f, false), (-3f, 1f, false), (-3f, 0.25f, true) })
        {
            // Both positions change together so that the sideways jump is not left between them.
            // The frames that follow let the referee see the new side before any distance is
            // added.
            Bike.previousPosition = Bike.Position = Bike.Position with { X = x };
            Frames(2);
            Bike.distance += km;
            Frames(2);
            Assert.Equal(won, Referee.ChallengeCompleted);
        }
    }

    [Fact]
    public void A_crash_stops_the_clock_and_ends_the_ride_only_once()
    {
        Begin(8);
        // Placed before the crash, since it counts only the deaths announced after it starts
        // listening.
        var deaths = Place(new DeathCount());
        Bike.livesCount = 1;

        Ram();
        var crashedAt = Referee.timer;
        Play(10f);

        Assert.Equal(crashedAt, Referee.timer, 0.05f);
        Assert.Equal((1, Mode_Challenges.CrashedReason, false), (deaths.Count, Mode_Challenges.Reason, Ride.isWon));
    }

    [Theory, InlineData(25f), InlineData(100f)]
    public void Fuel_drains_by_game_time(float framesPerSecond)
    {
        BeginFuel();
        FuelStats.instance!.fuelValue = 80f;
        // The objective's figure is the drain for a sixtieth of a second, hence the 60. Both frame
        // rates must lose the same amount, and the second with the clock stopped must cost
        // nothing.
        var drain = ChallengeLevel.Chosen.Objective.fuelDecrementspeed * 60f;

        Play(1f, framesPerSecond);
        Clock.Scale = 0f;
        Play(1f, framesPerSecond);

        Assert.Equal(80f - drain, FuelStats.instance.fuelValue, 0.01f);
    }

    [Fact]
    public void A_tank_that_empties_as_the_time_is_reached_loses()
    {
        BeginFuel();
        // Time and fuel both run out within the same few frames, and the empty tank has to decide
        // the result.
        ChallengeLevel.Chosen.Objective.totalTime = Referee.timer + 0.01f;
        FuelStats.instance!.fuelValue = 0.001f;

        Play(0.5f);

        Assert.True(Referee.failedObject.Active && !Saved.FuelLevelWon(1).Value);
    }

    [Fact]
    public void A_crush_level_counts_wanted_kinds_up_to_their_targets_and_is_won_two_seconds_after_the_last()
    {
        Open(GameMode.Challenges, () => (Saved.IsCrushLevel.Value, Saved.CrushNumber.Value) = (true, 3));
        var tally = CrashStats.instance!;
        // Title and count are joined just as the rows hold them, so the space after Taxi and the
        // lack of one after FireBrigade are part of what is compared.
        string[] Rows() => [.. tally.lines.Where(line => line.Root.Active).Select(line => line.title.Text + line.totalCount.Text)];

        // The fourth taxi is beyond the target of 3 and must not show as 4/3. NoCrash must change
        // neither the rows nor the last message.
        for (var i = 0; i < 4; i++) tally.UpdateStats(CarType.Taxi);
        tally.UpdateStats(CarType.NoCrash);
        Assert.Equal(["Taxi 3/3", "FireBrigade0/3"], Rows());
        Assert.Equal("Taxi Destroyed", tally.crashText.Text);

        for (var i = 0; i < 3; i++) tally.UpdateStats(CarType.Firebrigade);
        Play(1.9f);
        Assert.False(Referee.ChallengeCompleted);
        Play(0.4f);
        Assert.True(Saved.CrushLevelWon(3).Value);
        // Crush level 3 and challenge 3 share a number but not a record of being won.
        Assert.False(Saved.ChallengeWon(3).Value);
    }

    private void Begin(int number, Action? arrange = null)
    {
        // The number is stored first, so arrange can add to or override it before the ride starts.
        Open(GameMode.Challenges, () =>
        {
            Saved.ChallengeNumber.Value = number;
            arrange?.Invoke();
        });
        Play(3.1f);
    }

    /// <summary>
    /// The fuel flag makes the ride fuel level 1, whatever challenge number Begin has stored.
    /// </summary>
    private void BeginFuel() => Begin(1, () => (Saved.IsFuelLevel.Value, Saved.FuelNumber.Value) = (true, 1));

    private sealed class DeathCount : Component
    {
        public int Count { get; private set; }

        protected override void OnEnabled() => Listen(KX_PlayerHandler.OnPlayerDied, _ => Count++);
    }
}
