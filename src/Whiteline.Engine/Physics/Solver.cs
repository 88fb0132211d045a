/*
 * Mirrors bodies and solid colliders in a Jitter2 world, steps it and reports the contacts. Each
 * body gets a dynamic twin and each piece of scenery a static one; both are made when first needed
 * and kept between steps. Step first moves the origin, then passes the bodies' state in, brings
 * the shapes up to date, runs the sub-steps and reads the state back. During the sub-steps two
 * callbacks apply forces before, and collect contacts after, each one. Positions inside the solver
 * are relative to the origin, so it must be added or subtracted at every crossing.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Whiteline.Engine.Physics;

/// <summary>Moves bodies and keeps solids apart, with Jitter2. Forces, triggers and queries are our own.</summary>
internal sealed class Solver : IDisposable
{
    /// <summary>Wheels are stiff springs, which need short steps.</summary>
    private const float LongestSubStep = 0.00401f;

    /// <summary>Solids this close still touch, so that a scrape is one contact and not a string of them.</summary>
    private const float Skin = 0.03f;

    private const float OriginSpacing = 1024f;

    private readonly Jitter2.World world;
    private readonly List<Body> bodies;
    private readonly Meetings contacts;
    /// <summary>
    /// Leads from the shape ids in a Jitter2 contact key back to our shapes; it must hold every
    /// shape that is in the world.
    /// </summary>
    private readonly Dictionary<ulong, SolverShape> solids = [];

    /// <summary>
    /// The solver's zero, which follows the bodies: far out, a float is too coarse to add a sub-step's travel to.
    /// </summary>
    private Vector3 origin;

    public Solver(List<Body> bodies, LayerTable layers, Meetings contacts)
    {
        (this.bodies, this.contacts) = (bodies, contacts);
        var rules = new ContactRules(layers);
        world = new Jitter2.World
        {
            Gravity = Vector3.Zero,
            AllowDeactivation = false,
            EnableAuxiliaryContactPoints = false,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = rules,
            NarrowPhaseFilter = rules,
        };
        world.PreSubStep += ApplyForces;
        world.PostSubStep += CollectContacts;
    }

    public void Step(List<Collider> colliders, float seconds)
    {
        // The origin has to settle before any body enters the step relative to it, and the twins
        // must exist before colliders are attached to them.
        FollowBodies();
        foreach (var body in bodies)
        {
            body.Twin ??= CreateTwin(MotionType.Dynamic);
            body.EnterStep(origin);
        }

        foreach (var collider in colliders) Update(collider);

        // A step of 0.02 s gives 4.99, rounded up to 5 sub-steps of 0.004 s. A limit of exactly
        // 0.004 could tip over to 6 through float rounding.
        world.SubstepCount = (int)MathF.Ceiling(seconds / LongestSubStep);
        world.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.LeaveStep(origin);
    }

    public void Remove(Body body)
    {
        if (body.Twin is not { } twin) return;

        while (twin.Shapes.Count > 0) Remove(((SolverShape)twin.Shapes[0]).Collider);
        // The shapes were taken off first, one collider at a time, so that no collider keeps a
        // shape whose twin is gone.
        world.Remove(twin);
        body.Twin = null;
    }

    public void Remove(Collider collider)
    {
        if (collider.SolverShape is not { } solid) return;

        // Scenery has a twin to itself, which goes with it. A body's twin stays and loses only
        // this shape, with its mass left as it is.
        if (solid.Body is null) world.Remove(solid.RigidBody);
        else solid.RigidBody.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
        solids.Remove(solid.ShapeId);
        collider.SolverShape = null;
    }

    public void Dispose() => world.Dispose();

    private RigidBody CreateTwin(MotionType motion)
    {
        var twin = world.CreateRigidBody();
        twin.MotionType = motion;
        twin.EnableCcd = motion != MotionType.Static;
        twin.Damping = (0f, 0f);
        twin.Friction = 0f;
        return twin;
    }

    private void FollowBodies()
    {
        // Step is only run when there is a body, so the fallback to the first one is valid.
        var leader = bodies.Find(static body => body.Wheels.Count > 0) ?? bodies[0];
        // Truncation moves the origin in whole spacings only: a leader 1500 away on an axis shifts
        // it by 1024, one 900 away not at all.
        var shift = Vector3.Truncate((leader.Position - origin) / OriginSpacing) * OriginSpacing;
        if (shift == Vector3.Zero) return;

        origin += shift;
        // Static twins must move too, because Update places scenery again only when its volume has
        // changed.
        foreach (var twin in world.RigidBodies) twin.Position = (Vector3)twin.Position - shift;
    }

    private void Update(Collider collider)
    {
        // Leaving and joining again also drops the contacts that the solid had under its old layer.
        var body = collider.Carrier;
        if (collider.SolverShape is { } old && (collider.IsTrigger || old.Body != body || old.Layer != collider.Object.Layer))
            Remove(collider);
        if (collider.IsTrigger) return;

        var solid = collider.SolverShape ?? new SolverShape(collider);
        // An existing shape keeps its twin, a new one joins its body's, and new scenery gets a
        // static twin.
        var twin = collider.SolverShape?.RigidBody ?? body?.Twin ?? CreateTwin(MotionType.Static);
        if (body is not null)
        {
            var volume = collider.VolumeWithin(body.Object);
            // The twin's position is the body's centre of mass, so the shape's centre is measured
            // from there.
            solid.Volume = volume with { Centre = volume.Centre - body.CentreOfMass };
        }
        else if (solid.Placed != collider.Volume)
        {
            solid.Placed = collider.Volume;
            // The twin carries the position and the shape keeps the rotation, so the centre
            // becomes zero here.
            solid.Volume = solid.Placed with { Centre = Vector3.Zero };
            twin.Position = solid.Placed.Centre - origin;
        }

        if (collider.SolverShape is not null) return;

        twin.AddShape(solid, MassInertiaUpdateMode.Preserve);
        collider.SolverShape = solids[solid.ShapeId] = solid;
    }

    private void ApplyForces(TimeStep step)
    {
        foreach (var body in bodies) body.ApplyForces(Space.Gravity, origin, step.SubstepDt);
    }

    /// <summary>After every sub-step, because a hit that is stopped in an early one leaves no trace in the last.</summary>
    private void CollectContacts(TimeStep step)
    {
        foreach (ref var pair in world.RawData.ActiveContacts)
        {
            var (first, second) = (solids[pair.Key.Key1], solids[pair.Key.Key2]);
            // The key's order need not match the order of the bodies, while the contact point and
            // normal are given relative to Body1. Swapping makes the first shape the one on Body1.
            if (first.RigidBody.Data._index != pair.Body1.Data._index) (first, second) = (second, first);

            ReadOnlySpan<ContactData.Contact> points = [pair.Contact0, pair.Contact1, pair.Contact2, pair.Contact3];
            // Only slots whose bit is set in the usage mask hold a contact. Of those, the one with
            // the greatest impulse is reported, and the earlier one wins a tie.
            var hardest = -1;
            for (var i = 0; i < points.Length; i++)
                if ((pair.UsageMask & ContactData.MaskContact0 << i) != 0
                    && (hardest < 0 || points[i].Impulse > points[hardest].Impulse))
                    hardest = i;

            // A pair with no impulse may merely be close, so it counts only if the volumes lie
            // within the skin.
            if (hardest >= 0 && (points[hardest].Impulse > 0f || first.VolumeInSolver.Overlaps(second.VolumeInSolver, Skin)))
                Report(first, second, points[hardest]);
        }
    }

    /// <summary>
    /// Adding the origin turns the point back into world coordinates. The last value is the second
    /// collider's velocity as seen from the first, with scenery taken as standing still.
    /// </summary>
    private void Report(SolverShape first, SolverShape second, in ContactData.Contact point) => contacts.Add(new Contact(
        first.Collider,
        second.Collider,
        (Vector3)(first.RigidBody.Position + point.RelativePosition1) + origin,
        -(Vector3)point.Normal,
        (second.Body?.Velocity ?? Vector3.Zero) - (first.Body?.Velocity ?? Vector3.Zero)));
}
