/*
 * Takes a ride through its pit gate and checks where gates stand, which bike comes out, and what
 * closes the lanes before the gate and the roadblock. PitTest supplies the moves: PassGate only
 * crosses the gate, EnterPit also waits for the garage panel, and LeavePit skips out again. State
 * that outlives one stop, such as the bike on trial, is tested by going in a second time.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class PitLaneTests : PitTest
{
    [Fact]
    public void Each_gate_stands_a_stretch_beyond_the_last_on_open_road_and_the_bar_takes_its_segments_in_turn()
    {
        Open();
        // Six stops take the three places of the bar round twice: stop 1 uses place 1, stop 2
        // place 2, stop 3 place 0.
        for (var stop = 1; stop <= 6; stop++)
        {
            var last = Pit.Position.Z;
            EnterPit();
            LeavePit();

            // The gate may stand up to 700 beyond the set distance, which leaves it room to find
            // open road.
            Assert.InRange(Pit.Position.Z - last, Pit.CheckPointDistanc, Pit.CheckPointDistanc + 700f);
            var road = KX_RoadPooling.instance!;
            Assert.True(road.IsOpen(Pit.Position.Z - CheckPoint.RoomBefore, Pit.Position.Z + CheckPoint.RoomBeyond));
            Assert.True(road.IsUnenclosed(Pit.Position.Z - CheckPoint.LaneClosureLength, Pit.Position.Z));
            Assert.Equal(PitDistanceBar.Places[stop % 3], Pit.CheckPointUI.distanceSlider.LocalPosition);
            Assert.InRange(Pit.CheckPointUI.fill.Fill, 0f, 0.01f);
        }

        // Six stops bring the count to -6, so it drops by one a stop and is not held at zero.
        Assert.Equal(-6, Saved.Bike(Modifier.carName).PitTries.Value);
    }

    [Fact]
    public void Browsing_stops_at_the_ends_and_gives_the_own_bike_its_upgraded_speed_back()
    {
        Open(arrange: () => Saved.Bike(Saved.StarterBike).SpeedLevel.Value = 3);
        EnterPit();
        // Twelve presses are more than the list is long, so the surplus ones at index 7 must do
        // nothing.
        for (var i = 0; i < 12; i++) Pit.NextCar();
        Assert.Equal((7, false, false), (CheckPoint.tryCurrentCar, Pit.nextCarBtn.Active, Pit.modifcationBottomPanel.Active));

        for (var i = 0; i < 12; i++) Pit.PreviousCar();
        Assert.Equal((0, false, true), (CheckPoint.tryCurrentCar, Pit.prevCarBtn.Active, Pit.modifcationBottomPanel.Active));
        // Levels count from one and TopSpeed from zero, so level 3 reads TopSpeed[2].
        Assert.Equal(BikeHandling.All[0].TopSpeed[2], Bike.carController.maxspeed);
    }

    [Theory, InlineData(false, 0), InlineData(true, 1)]
    public void Only_an_owned_bike_is_kept_past_the_next_gate(bool owned, int kept)
    {
        Open(arrange: () => Saved.Bike(Bikes.All[1].Name).Owned.Value = owned);
        EnterPit();
        Pit.NextCar();
        LeavePit();
        // Owned or not, the bike that was tried is ridden out of the pit; the difference shows
        // only at the next gate.
        Assert.Equal(1, Modifier.Looks.bikeIndex);

        EnterPit();
        Assert.Equal(kept, Modifier.Looks.bikeIndex);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_ride_that_ends_at_the_gate_goes_to_its_results_and_not_to_the_pit(bool endsFirst)
    {
        Open();
        if (endsFirst) Bike.OnGameOver();
        // PassGate stands in for EnterPit here, because EnterPit would fail when the garage panel
        // stays shut.
        PassGate();
        if (!endsFirst) Bike.OnGameOver();
        // Ten seconds outlast the 9.2 that EnterPit waits, so a garage that was going to open
        // would be open by now.
        Play(10f);

        Assert.Equal((true, false, false), (Bike.gameOver, Pit.GaragePanel.Active, Pit.ScreenFader.Active));
    }

    [Theory, InlineData(0, TrafficKind.Bus), InlineData(3, TrafficKind.Bus), InlineData(3, TrafficKind.Taxi)]
    public void Traffic_has_left_a_closed_lane_before_the_pit_gate_or_the_roadblock(int lane, TrafficKind kind)
    {
        Open();
        // LoadRoad switched the traffic off, so it is switched on again for this test.
        Ride.trafficPooling!.Active = true;
        // Lane 0 is judged 100 before the pit gate, and lane 3 just 8 before the roadblock.
        var end = lane == 0 ? Pit.Position.Z - 100f : Stage.Find<Roadblock>()!.Position.Z - 8f;
        var car = TrafficTemplates.Car(kind).Spawn(new(RoadTraffic.Lanes[lane], 0f, end - 220f));
        car.currentLine = lane;
        // The frame limit ends the loop even if the car is held up and does not reach the end
        // point.
        for (var frame = 0; frame < 1500 && car.Position.Z < end; frame++) Frames();

        // The absolute value lets one range serve the lanes on both sides of the centre line.
        Assert.InRange(MathF.Abs(car.Position.X), 0.5f, 2.6f);
        Assert.Equal(lane == 0, CheckPoint.pitLaneClosed);
    }

    [Fact]
    public void The_racing_ride_has_no_gate()
    {
        Open(GameMode.Racing);
        // PitTest keeps LoadRoad from switching a gate off, so a missing gate is the racing mode's
        // own doing.
        Assert.Null(Stage.Find<CheckPoint>());
    }

    [Fact]
    public void The_first_stop_after_the_pickup_tour_shows_its_card_once()
    {
        Open();
        // Open stores stage 2 for the pickup tour, so the stage that brings the card is set after
        // it.
        Saved.PickupTourStage.Value = Saved.GarageTutorialStage.Value = 1;
        EnterPit();
        Play(1.6f);
        Assert.True(Pit.unlockBadge.IsActiveInScene);
        Assert.InRange(Pit.congratulationCard.LocalRotation.AngleTo(Quaternion.Identity), 0f, 0.1f);

        LeavePit();
        EnterPit();
        // The second stop must not send the event again, so one entry covers both visits.
        Assert.Single(Events, "Congrats_CarUnlock_v1292");
    }
}
