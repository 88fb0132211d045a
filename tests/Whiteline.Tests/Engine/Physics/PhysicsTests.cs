namespace Whiteline.Tests.Engine.Physics;

public sealed class PhysicsTests : WorldTest
{
    [Theory, InlineData(0f, 0.02f), InlineData(200_000f, 0.02f), InlineData(200_000f, 0.002f)]
    public void A_body_keeps_its_pace_far_out_and_in_short_steps(float start, float step)
    {
        Clock.Step = step;
        var body = Crate(new(0f, 0f, start), new(0f, 0f, 3f));
        Play(2f);
        Assert.Equal(3f * (2f - step), body.Position.Z - start, 0.03f);
    }

    [Fact]
    public void Frames_between_steps_show_even_progress_and_a_teleport_is_not_smeared()
    {
        var body = Crate(Vector3.Zero, new(0f, 0f, 60f));
        Frames(5, 144f);
        for (var i = 0; i < 20; i++)
        {
            var before = body.Position.Z;
            body.Position = body.Position with { X = i };
            Frames(1, 144f);
            Assert.Equal(60f / 144f, body.Position.Z - before, 0.001f);
            Assert.Equal(i, body.Position.X);
        }
    }

    [Theory, InlineData(0f, 30f), InlineData(30_000f, 90f), InlineData(30_000f, 140f)]
    public void A_fast_head_on_hit_is_reported_with_its_full_speed_and_a_backward_normal(float start, float speed)
    {
        for (var gap = 10f; gap < 13f; gap += 0.37f)
        {
            var mover = Crate(new(0.3f, 0f, start), new(0f, 0f, speed));
            var target = Crate(new(0f, 0f, start + gap), Vector3.Zero);
            var (moverLog, targetLog) = (mover.Object.Add(new Recorder()), target.Object.Add(new Recorder()));
            Play(0.6f);

            Assert.True(mover.Position.Z < target.Position.Z);
            Assert.InRange(moverLog.First.Normal.AngleTo(-Vector3.Forward), 0f, 5f);
            Assert.InRange(targetLog.First.Normal.AngleTo(Vector3.Forward), 0f, 5f);
            Assert.Equal(-speed, moverLog.First.RelativeVelocity.Z, 0.01f);
            Assert.Single(moverLog.Events, "began");
            mover.Active = target.Active = false;
        }
    }

    [Fact]
    public void A_trigger_tells_both_sides_and_lets_the_body_through()
    {
        var body = Crate(Vector3.Zero, new(0f, 0f, 50f));
        var bodyLog = body.Object.Add(new Recorder());
        var gateLog = Place(new Recorder(), new SphereCollider { IsTrigger = true }).At(0f, 0f, 5.5f);
        Play(0.5f);

        Assert.Equal(["entered", "inside", "left"], bodyLog.Events);
        Assert.Equal(bodyLog.Events, gateLog.Events);
        Assert.Equal(50f, body.Velocity.Z);
    }

    [Theory, InlineData("nothing", false), InlineData("trigger", true), InlineData("layer", true), InlineData("move", true)]
    public void A_wall_that_is_being_pushed_gives_way_when_it_changes(string change, bool passes)
    {
        Space.SetLayersMeet(0, 16, false);
        var wall = Place(new BoxCollider()).At(0f, 0f, 2f);
        var body = Crate(Vector3.Zero, new(0f, 0f, 5f));
        var log = body.Object.Add(new Recorder());
        Play(0.5f);

        wall.IsTrigger = change == "trigger";
        if (change == "layer") wall.Object.Layer = 16;
        if (change == "move") wall.At(5f, 0f, 2f);
        body.Velocity = new(0f, 0f, 5f);
        Play(1f);

        Assert.Equal(passes, body.Position.Z > 3f);
        Assert.Equal(passes, log.Events.Contains("ended"));
    }

    [Fact]
    public void A_pickup_that_one_body_has_taken_is_neither_entered_nor_left_by_another()
    {
        Recorder[] logs = [new(), new()];
        Crate(new(-1f, 0f, 0f), Vector3.Zero).With(logs[0]);
        Crate(new(1f, 0f, 0f), Vector3.Zero).With(logs[1]);
        Place(new SphereCollider { IsTrigger = true, Radius = 2f }, new Pickup());

        Frames(3);

        Assert.Equal(["entered", "left"], logs.SelectMany(log => log.Events));
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_may_see()
    {
        Place(new BoxCollider());
        Place(new BoxCollider()).At(2f, 0f).Object.Layer = Space.UnseenLayer;
        var ball = Place(new SphereCollider { IsTrigger = true }).At(4f, 0f);
        var diamond = Place(new BoxCollider()).At(8f, 0f, 0.1f).Turned(0f, 45f, 0f);

        Assert.Equal(new RayHit(ball, new(3.5f, 0f, 0f), -Vector3.Right, 3.5f), Space.CastRay(Vector3.Zero, Vector3.Right, 10f));
        Assert.Equal(
            8.1f - MathF.Sqrt(0.5f),
            Space.CastRay(Vector3.Zero, Vector3.Right, 10f, hitsTriggers: false)!.Value.Distance,
            0.001f);
        Assert.Null(Space.CastRay(Vector3.Zero, Vector3.Right, 3f));
        Assert.Equal([diamond], Space.InBox(Bounds.Around(new(9f, 0f, 0f), Vector3.One), []));
        Assert.Empty(Space.InBox(Bounds.Around(new(9f, 0f, 1.1f), Vector3.One), []));
    }

    [Fact]
    public void A_cart_rests_at_mid_travel_then_drives_steers_and_stops_with_no_garbage_per_step()
    {
        Place(new BoxCollider { Size = new(200f, 1f, 2000f) }).At(0f, -0.5f);
        Wheel[] wheels = [new(), new(), new(), new()];
        var cart = Stage.Add(new SceneObject("Cart").At(0f, 0.6f).With(
            new Body { Mass = 800f, Frozen = Freeze.TurnY },
            new BoxCollider { Size = new(0.7f, 0.4f, 2f) }).With(
            wheels.Select((wheel, i) => new SceneObject("Wheel").With(wheel).At(i % 2 * 0.8f - 0.4f, 0f, i / 2 * 1.6f - 0.8f))))
                .Get<Body>();
        Play(2f);
        Assert.Equal(0.43f, cart.Position.Y, 0.002f);

        wheels[0].MotorTorque = wheels[1].MotorTorque = 660f;
        Play(2f);
        Assert.Equal(10f, cart.Velocity.Z, 0.1f);

        wheels[2].SteerAngle = wheels[3].SteerAngle = 5f;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(2f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
        Assert.InRange(cart.Velocity.X, 0.5f, 1f);

        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0f, 1000f);
        Play(3f);
        Assert.InRange(cart.Velocity.Length(), 0f, 0.01f);
    }

    private static Body Crate(Vector3 position, Vector3 velocity) =>
        Place(new Body { UsesGravity = false, Frozen = Freeze.Turn, Velocity = velocity }, new BoxCollider()).At(position);

    private sealed class Pickup : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other) => Active = false;
    }

    private sealed class Recorder : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];
        public Contact First { get; private set; }

        public void OnContactBegan(in Contact contact)
        {
            if (Events.Count == 0) First = contact;
            Events.Add("began");
        }

        public void OnContactEnded(in Contact contact) => Events.Add("ended");

        public void OnTriggerEntered(Collider other) => Events.Add("entered");

        public void OnTriggerHeld(Collider other) => Events.Add("inside");

        public void OnTriggerLeft(Collider other) => Events.Add("left");
    }
}
