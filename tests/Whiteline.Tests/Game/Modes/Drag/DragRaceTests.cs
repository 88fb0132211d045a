/*
 * Rides drag races from the stunt to the finish to check timing, balance, controls and saved
 * results. Open writes the race, class and bike into Saved and loads the ride; the Playthrough
 * then waits for the green light and the finish while the Dragster presses keys by its StartsIn,
 * ShiftsIn and UsesNitro settings. Those settings outlast a race, so a test that rides several
 * must set them again for each. Race and Bike are looked up at each use because opening a ride
 * replaces the scene.
 */
using Whiteline.Playtest.Journeys;
using Whiteline.Playtest.Riding;

namespace Whiteline.Tests.Game.Modes;

/// <summary>Whole races in the real scene, ridden with the keys.</summary>
public sealed class DragRaceTests : IDisposable
{
    /// <summary>
    /// Bikes are chosen by an index from 0, so the last one is the count less one.
    /// </summary>
    private const int BestBike = Saved.BikeCount - 1;

    private readonly Playthrough game = new("drag", new PlayOptions());
    private readonly Dragster rider;

    public DragRaceTests() => rider = new(game) { StartsIn = RevZone.None };

    /// <summary>
    /// Run slow and fast, so that a result which hangs on the length of a frame fails at one of the
    /// two rates.
    /// </summary>
    public static TheoryData<int> FrameRates => [30, 100];

    private static DragRace Race => Stage.Find<DragRace>()!;
    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(FrameRates))]
    public void Perfect_shifts_alone_win_the_first_three_races_and_never_shifting_loses_them(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        for (var race = 1; race <= 3; race++)
        {
            rider.ShiftsIn = RevZone.Green;
            // The range guards the pace as well as the win: a race must be neither over too soon
            // nor drag on.
            Assert.InRange(Ride(race), 15f, 30f);
            Assert.True(FinishLine.win);
            // Gears count from 0, so the current gear is also the number of shifts made. Equal to
            // perfectShift, with no good ones, it means that no shift missed the green.
            Assert.Equal((Race.PlayerCar.currentGear, 0), (Bike.perfectShift, Bike.goodShift));

            (rider.ShiftsIn, rider.UsesNitro) = (RevZone.None, true);
            Open(race);

            // Or the reminder would hold the race until the rider gave in.
            Race.tutor.Enabled = false;
            game.WaitForFinish();
            Assert.False(FinishLine.win);
            // Nitro is only for the ride without shifts, to show that even nitro can't save it.
            // Left on, it would help the next race's perfect shifts, which must win alone.
            rider.UsesNitro = false;
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Better_timing_is_clearly_faster(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        float Seconds(RevZone start, RevZone shifts)
        {
            (rider.StartsIn, rider.ShiftsIn) = (start, shifts);
            return Ride(race: 3);
        }

        // The tuple runs from left to right, each part a complete new race. From one ride to the
        // next only the start or the shifts get worse, so the gap between two times belongs to
        // that one change.
        var (perfect, goodStart) = (Seconds(RevZone.Green, RevZone.Green), Seconds(RevZone.Early, RevZone.Green));
        var goodShifts = Seconds(RevZone.Early, RevZone.Late);
        // Has to be read before the next ride, which brings a new bike with its own counts. Shifts
        // in the late zone count as good.
        Assert.Equal(Race.PlayerCar.currentGear, Bike.goodShift);
        var late = Seconds(RevZone.Early, RevZone.AfterLate);

        Assert.Equal((0, 0), (Bike.perfectShift, Bike.goodShift));
        // The order alone could hold by a hair, so minimum gaps are set too: half a second for a
        // perfect start over a good one, half a second between perfect and very late shifts, and
        // 1.2 seconds from best to worst.
        Assert.True(perfect < goodStart - 0.5f && goodStart < goodShifts && goodShifts < late,
            $"{perfect} {goodStart} {goodShifts} {late}");
        Assert.True(late - goodStart > 0.5f && late - perfect > 1.2f, $"{perfect} {goodStart} {late}");
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void The_throttle_can_put_the_start_in_each_zone(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        (RevZone Zone, string Remark)[] starts =
        [
            (RevZone.BeforeEarly, "SLOW START"), (RevZone.Early, "GOOD START"), (RevZone.Green, "PERFECT START"),
            (RevZone.Late, "GOOD START"), (RevZone.AfterLate, "OVER RPM"),
        ];
        foreach (var (zone, remark) in starts)
        {
            rider.StartsIn = zone;
            Open(race: 2);
            game.WaitForGreenLight();
            Assert.Equal((zone, remark), (Race.NC.CollisionStatus, Race.NC.remark.Text));

            game.Wait(0.6f);
            // After a perfect start the tank is still at 100 and the nitro control not yet shown;
            // after any other start the tank holds 60 and the control is there.
            Assert.Equal(zone == RevZone.Green ? (100f, false) : (60f, true), (Race.PlayerCar.NoS, Race.nos.Active));
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Neither_an_idle_hand_nor_a_held_throttle_makes_a_perfect_start_or_stalls_the_countdown(bool held)
    {
        Open(race: 2);
        game.SetKey(Key.Up, held);
        // Getting past this wait is half of the test, since a stalled countdown would never show
        // the green.
        game.WaitForGreenLight();
        Assert.Equal(0, Bike.perfectStart);
    }

    /// <summary>Nitro and a tuned engine make the revs climb fastest.</summary>
    [Theory]
    [InlineData(30, 0, false, false), InlineData(100, 0, false, false), InlineData(30, 0, true, false)]
    [InlineData(100, 0, true, false), InlineData(30, BestBike, true, true), InlineData(100, BestBike, true, true)]
    public void The_green_lasts_long_enough_to_hit_in_every_gear(int framesPerSecond, int bike, bool nitro, bool tuned)
    {
        game.FramesPerSecond = framesPerSecond;
        (rider.StartsIn, rider.ShiftsIn, rider.Reaction, rider.UsesNitro) = (RevZone.Green, RevZone.Green, 0.15f, nitro);
        // Runs from the first bike without nitro up to the tuned best bike with it, where the
        // needle leaves the green soonest. The top gear must be reached, or a ride with few shifts
        // would pass without trying all the gears.
        Ride(race: 2, bike, DragClass.Expert, tuned);

        Assert.True(Race.PlayerCar.InTopGear, $"Only {Race.PlayerCar.currentGear} shifts");
        Assert.Equal(Race.PlayerCar.currentGear, Bike.perfectShift);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void The_best_bike_wins_the_last_race_and_beats_the_strongest_rival_of_a_class(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        (rider.StartsIn, rider.UsesNitro) = (RevZone.Green, true);
        Assert.InRange(Ride(Saved.DragRaceCount, BestBike), 15f, 30f);
        Assert.True(FinishLine.win);

        // After the career a beginner answers a lead with nitro. The first bike cannot beat the strongest pro.
        const int AfterTheCareer = Saved.DragRaceCount + 1;
        (DragClass Class, float Torque, float TopSpeed, int Bike, bool Wins)[] duels =
        [
            (DragClass.Beginner, 4699f, 179f, BestBike, true), (DragClass.Pro, 6999f, 169f, BestBike, true),
            (DragClass.Pro, 6999f, 169f, 0, false),
        ];
        foreach (var (dragClass, torque, topSpeed, bike, wins) in duels)
        {
            Open(AfterTheCareer, bike, dragClass);
            // Lets the race set up its own rival first; the strongest figures then replace the
            // ones it was given, so the duel does not depend on a draw.
            game.Wait(1f);
            (Race.enemCar.engineTorque, Race.enemCar.maxspeed) = (torque, topSpeed);
            game.WaitForFinish();
            Assert.True(FinishLine.win == wins, $"bike {bike} {(wins ? "to beat" : "to lose to")} the strongest {dragClass} rival");
        }
    }

    [Fact]
    public void Every_control_of_the_race_has_a_key()
    {
        Open(race: 2);
        // The controls appear at different moments, so the test waits for the throttle, the green
        // light, and then the nitro and shifter before looking. Checking earlier would miss
        // buttons not yet there. A failure lists the names of buttons without a key.
        game.WaitUntil(() => game.CanClick("Throttle"), 20f, "the throttle");
        game.WaitForGreenLight();
        game.WaitUntil(() => Race.nos.Active && game.CanClick("Shift up"), 5f, "the nitro and the shifter");
        Assert.Empty(game.Buttons.Where(button => button.Keys.Length == 0).Select(button => button.Object.Name));
    }

    [Fact]
    public void A_race_that_is_left_leaves_no_racer_behind()
    {
        Open(race: 2);
        game.WaitForGreenLight();
        game.OpenRide(GameMode.Endless);
        // RaceStarted is static and outlives the scene, so leaving in the middle of a race must
        // put it back to Rolling.
        Assert.Equal(DragRace.Rolling, DragRace.RaceStarted);
    }

    [Fact]
    public void An_early_tap_shifts_nothing_and_an_early_hold_shifts_in_the_green_once()
    {
        // The rider must not shift by itself, as the test works the shift key.
        rider.ShiftsIn = RevZone.None;
        Open(race: 2);
        game.WaitForText("GET READY", 30f);
        game.Press(Key.E);
        Assert.False(Race.PlayerCar.changingGear);

        // A frame between the two keeps the tap and the hold apart as separate key presses.
        game.Frame();
        game.SetKey(Key.E, true);
        game.WaitForFinish();
        // Holding the key to the finish gives one shift, not one for each gear, and that shift is
        // also added to the saved total.
        Assert.Equal((1, 1, 1), (Race.PlayerCar.currentGear, Bike.perfectShift, Saved.PerfectShifts.Value));
    }

    [Fact]
    public void A_second_crossing_changes_nothing()
    {
        Ride(race: 2);
        // Calls the trigger by hand, as if the bike had met the line again. A second count would
        // make the wins 2 and move the selection on to race 4.
        Stage.Find<FinishLine>()!.OnTriggerEntered(Bike.boxCollider);
        game.Wait(5f);
        Assert.Equal((1, 3), (Saved.RaceWins(2).Value, Saved.RaceSelected.Value));
    }

    [Theory, InlineData(10, false), InlineData(11, true)]
    public void Only_rivals_after_the_tenth_race_burn_nitro(int race, bool burns)
    {
        Ride(race, BestBike);
        // Read after the finish: the rival of race 10 must still have at least 85 in its tank, and
        // that of race 11 less.
        Assert.Equal(burns, Race.enemCar.NoS < 85f);
    }

    [Fact]
    public void The_stunt_slows_time_and_gives_it_back_before_the_bikes_are_staged()
    {
        Open(race: 2);
        // These waits go in order, slow motion first. Waiting at once for a scale of 1 would be
        // met before the stunt had begun.
        game.WaitUntil(() => Clock.Scale < 0.28f);
        game.WaitUntil(() => Clock.Scale == 1f);
        Assert.Equal(DragRace.Rolling, DragRace.RaceStarted);

        game.WaitUntil(() => DragRace.RaceStarted == DragRace.Staged);
        var staged = Clock.Time;
        game.WaitForGreenLight();
        // The staging has a fixed length of 10.9 seconds, measured on the game's clock from Staged
        // to the green light.
        Assert.Equal(10.9f, Clock.Time - staged, 0.06f);
        Assert.Equal(DragRace.StartLine, Race.enemCar.Position.Z, 0.1f);
        Assert.Equal(400f, Race.sm.Object.Get<Camera>().Far);

        Open(race: 2);
        // The limit of 2 seconds is the check, as a repeated stunt would delay the staging beyond
        // it.
        game.WaitUntil(() => DragRace.RaceStarted == DragRace.Staged, 2f, "a second race to do without the stunt");
    }

    [Theory, InlineData(0), InlineData(BestBike)]
    public void A_rider_who_stays_in_first_gear_is_reminded_on_any_bike(int bike)
    {
        rider.ShiftsIn = RevZone.None;
        Open(race: 2, bike);
        // The prompt must come on the slowest and the fastest bike alike, and a single press must
        // then answer it and bring the next gear within a second.
        game.WaitForText("Shift gear now", 35f);
        game.Press(Key.E);
        game.WaitUntil(() => Race.PlayerCar.currentGear == 1, 1f);
    }

    /// <summary>The best bike is geared as high as it goes. A tuned one has its engine upgraded too.</summary>
    private void Open(int race, int bike = 0, DragClass dragClass = DragClass.None, bool tuned = false) =>
        game.OpenRide(GameMode.Drag, choose: () =>
        {
            (Saved.RaceSelected.Value, Saved.DragClass.Value) = (race, dragClass);
            Saved.SelectedBike.Value = bike;
            // Upgrades are stored under the bike's name, whereas the selection is its index in
            // Bikes.All. They are written while the ride is being chosen, before the race reads
            // them.
            var stored = Saved.Bike(Bikes.All[bike].Name);
            if (bike == BestBike || tuned) stored.SpeedLevel.Value = SavedBike.TopLevel;
            if (tuned) stored.EngineLevel.Value = SavedBike.TopLevel;
        });

    /// <summary>The seconds from the green light to the finish.</summary>
    private float Ride(int race, int bike = 0, DragClass dragClass = DragClass.None, bool tuned = false)
    {
        Open(race, bike, dragClass, tuned);
        game.WaitForGreenLight();
        // Taken only once the light is green, so the stunt and the countdown are not part of the
        // time.
        var start = Clock.Time;
        game.WaitForFinish();
        return Clock.Time - start;
    }
}
