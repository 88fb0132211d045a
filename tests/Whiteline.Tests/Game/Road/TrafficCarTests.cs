/*
 * Checks how single traffic cars behave: following, changing lanes, answering closures, serving as
 * crush targets and breaking into wrecks. Drive spawns a car at a chosen lane and distance, and
 * the tests then set its state and let frames run. Cars look up the lanes in a traffic pool, so
 * OpenRoad must come before Drive in the tests where they steer. That pool holds no cars of its
 * own, which leaves the road to the ones a test spawns.
 */
using Whiteline.Tests.Game.Ride;
using ChangingLines = Whiteline.Game.Road.KX_TrafficCar.ChangingLines;

namespace Whiteline.Tests.Game.Road;

public sealed class TrafficCarTests : RideTest
{
    [Fact]
    public void A_car_that_catches_up_brakes_and_follows_without_touching()
    {
        OpenRoad();
        // The police car starts 30 behind the lorry in the same lane. The gap is checked in each
        // frame, because a brief overlap would be gone by the end.
        var (lorry, car) = (Drive(TrafficKind.Lorry, 2, 330f), Drive(TrafficKind.Police, 2, 300f));
        var braked = false;
        for (var frame = 0; frame < 480; frame++)
        {
            Frames();
            braked |= car.brakeLights.Intensity > 0.3f;
            Assert.True(car.bodyCollider.Bounds.Max.Z < lorry.bodyCollider.Bounds.Min.Z - 1f);
        }

        Assert.True(braked);
        // The lorry in front must keep its full speed; only the follower gives way.
        Assert.Equal(lorry.maximumSpeed, lorry.desiredSpeed);
    }

    /// <summary>
    /// Closing the pit lane shuts lane 0: a car in lane 1 may not enter it, while one already in it
    /// may still leave to the right. At the road's edges a wish to go further out changes nothing
    /// and lights no signal.
    /// </summary>
    [Theory]
    [InlineData(1, ChangingLines.Right, false, 2), InlineData(3, ChangingLines.Left, false, 2)]
    [InlineData(0, ChangingLines.Left, false, 0), InlineData(3, ChangingLines.Right, false, 3)]
    [InlineData(1, ChangingLines.Left, true, 1), InlineData(0, ChangingLines.Right, true, 1)]
    public void A_car_signals_and_moves_over_if_there_is_an_open_lane(int lane, ChangingLines way, bool pitLaneClosed, int endsIn)
    {
        OpenRoad();
        CheckPoint.pitLaneClosed = pitLaneClosed;
        var car = Drive(TrafficKind.Saloon, lane, 300f);
        car.changingLines = way;
        var (left, right) = (false, false);
        for (var frame = 0; frame < 450; frame++)
        {
            Frames();
            (left, right) = (left || car.signalLights.Left.Intensity > 0f, right || car.signalLights.Right.Intensity > 0f);
        }

        Assert.Equal((endsIn, lane > endsIn, endsIn > lane), (car.currentLine, left, right));
        Assert.Equal(RoadTraffic.Lanes[endsIn], car.Position.X, 0.55f);
        Assert.Equal(KX_TrafficCar.SignalsOn.Off, car.signalsOn);
    }

    [Theory]
    [InlineData(Tags.LaneClosed, 0, ChangingLines.Right), InlineData(Tags.LaneClosed, 2, ChangingLines.Straight)]
    [InlineData(Tags.HeliLaneClosed, 1, ChangingLines.Right), InlineData(Tags.HeliLaneClosed, 2, ChangingLines.Left)]
    public void A_closure_sends_cars_out_of_its_lane(string closure, int lane, ChangingLines way)
    {
        OpenRoad();
        var car = Drive(TrafficKind.Saloon, lane, 300f);
        // The box is 16 wide and spans all four lanes, so the car meets it wherever it drives. Its
        // answer then depends only on the tag and its own lane number.
        Stage.Add(new SceneObject("Closure") { Tag = closure }.At(0f, 1f, 315f)
            .With(new BoxCollider { IsTrigger = true, Size = new(16f, 2f, 2f) }));
        Play(1.5f);

        // The two tags leave different marks: one closes the pit lane for all traffic, the other
        // sets a switch on the car itself.
        Assert.Equal((way, closure == Tags.LaneClosed, closure == Tags.HeliLaneClosed),
            (car.changingLines, CheckPoint.pitLaneClosed, car.HeliSwitch));
    }

    [Fact]
    public void In_a_crush_level_only_wanted_kinds_are_marked_and_give_way()
    {
        Open(GameMode.FreeRide, () => (Saved.IsCrushLevel.Value, Saved.CrushNumber.Value) = (true, 1));
        var levels = KX_GlobalControl.Instance!;
        // Forty equal objectives make the outcome independent of which level number is looked up.
        levels.objectives = [.. Enumerable.Repeat(new Objective { crashMode = new(taxitoDestroy: 1) }, 40)];
        KX_TrafficCar.FireBoostOn = true;
        var (taxi, ambulance) = (Drive(TrafficKind.Taxi, 0, 300f), Drive(TrafficKind.Ambulance, 3, 300f));
        Frames(2);
        Assert.Equal((true, true, false, false),
            (taxi.Arrow!.Active, taxi.bodyCollider.IsTrigger, ambulance.Arrow!.Active, ambulance.bodyCollider.IsTrigger));

        // Losing the power takes away both the arrow and the trigger, so the taxi is solid again.
        taxi.DestructablePowerOff();
        Frames();
        Assert.Equal((false, false), (taxi.Arrow.Active, taxi.bodyCollider.IsTrigger));
    }

    [Fact]
    public void A_wreck_scatters_its_own_debris_and_nothing_else()
    {
        Open();
        var (neighbour, bikeBefore) = (Park(3f, 4f).rigid, (Bike.rigid.Mass, Bike.rigid.Drag, Bike.rigid.Frozen));
        var wreck = WreckTemplates.Of(TrafficKind.Van).Spawn(Bike.Position + Vector3.Forward * 3f);
        // ToArray fixes the velocities now; a lazy query would read them after the frames ran and
        // find no change.
        var thrown = wreck.debris.Select(piece => piece.Velocity).ToArray();
        Frames(3);

        Assert.Contains(wreck.debris.Zip(thrown), piece => Vector3.Distance(piece.First.Velocity, piece.Second) > 2f);
        Assert.Equal(bikeBefore, (Bike.rigid.Mass, Bike.rigid.Drag, Bike.rigid.Frozen));
        // The parked neighbour stands within reach of the wreck, yet neither its mass nor its
        // velocity may change.
        Assert.Equal((400f, Vector3.Zero), (neighbour.Mass, neighbour.Velocity));
        Play(0.5f);
        Assert.Null(wreck.Alive());
    }

    private static KX_TrafficCar Drive(TrafficKind kind, int lane, float z)
    {
        var car = TrafficTemplates.Car(kind).Spawn(new(RoadTraffic.Lanes[lane], 0f, z));
        // The lane number is kept apart from the position, so it must be set to match the place of
        // spawning.
        car.currentLine = lane;
        return car;
    }

    /// <summary>Cars ask the pool where the lanes are.</summary>
    private void OpenRoad()
    {
        Open();
        Stage.Add(new SceneObject("Lanes").With(new KX_TrafficPooling { lines = [.. RoadTraffic.Lanes], trafficCars = [] }));
    }
}
