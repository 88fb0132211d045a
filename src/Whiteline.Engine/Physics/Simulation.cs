/*
 * Holds the bodies and colliders of a world and runs each step in a fixed order: survey the
 * colliders, let wheels look for ground, move the bodies with the solver, find trigger overlaps,
 * then tell listeners. The survey comes first because the wheels, the solver and the overlap test
 * all rely on the carriers or scenery that it records. The solver is made in the first step that
 * has a body, and shares the body list, the layer table and the contact meetings with this class.
 */
namespace Whiteline.Engine.Physics;

/// <summary>All the bodies and colliders of a world, and what happens to them in a step.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly List<(Collider Collider, Bounds Bounds)> sweep = [];
    private readonly List<(Collider Collider, Bounds Bounds)> scenery = [];
    private readonly Meetings contacts = new(areTriggers: false), overlaps = new(areTriggers: true);
    private Solver? solver;
    private int lastSerial;

    public List<Collider> Colliders { get; } = [];
    public LayerTable Layers { get; } = new();

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        solver?.Remove(body);
    }

    public void Add(Collider collider)
    {
        // Serials start at 1 and are not reused, so a collider that is added again forms new pairs
        // instead of continuing old ones.
        collider.Serial = ++lastSerial;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver?.Remove(collider);
    }

    public void ShowTruePoses()
    {
        foreach (var body in bodies) body.ShowTruePose();
    }

    public void ShowPosesBetweenSteps(float fraction)
    {
        foreach (var body in bodies) body.ShowPoseBetweenSteps(fraction);
    }

    public void Step(float seconds)
    {
        // With no bodies nothing is looked for, but the announcements below still run, so pairs
        // left from the last step are reported as ended.
        if (bodies.Count > 0)
        {
            SurveyColliders();
            foreach (var body in bodies)
                foreach (var wheel in body.Wheels) wheel.FindGround(this, seconds);

            solver ??= new Solver(bodies, Layers, contacts);
            solver.Step(Colliders, seconds);
            FindOverlaps();
        }

        // Listeners are called only after the loops over bodies and colliders have finished, so
        // one that adds or removes either does not disturb an enumeration.
        overlaps.Announce();
        contacts.Announce();
    }

    public void FindScenery(Bounds region, int layer, List<Collider> found)
    {
        found.Clear();
        // The bounds are those of the last survey, so scenery moved since then is still found at
        // its old place.
        foreach (var (collider, bounds) in scenery)
            if (bounds.Overlaps(region) && Layers.Meet(layer, collider.Object.Layer)) found.Add(collider);
    }

    public void Dispose() => solver?.Dispose();

    private void SurveyColliders()
    {
        scenery.Clear();
        foreach (var collider in Colliders)
        {
            // A collider whose body is not running counts as scenery for this step, just like one
            // without a body.
            collider.Carrier = collider.Body is { IsRunning: true } body ? body : null;
            if (collider is { Carrier: null, IsTrigger: false }) scenery.Add((collider, collider.Bounds));
        }
    }

    /// <summary>Sweeps along z, where a road spreads things out.</summary>
    private void FindOverlaps()
    {
        sweep.Clear();
        foreach (var collider in Colliders) sweep.Add((collider, collider.Bounds));
        // Sorted by lowest z, the inner loop can stop at the first collider that starts beyond the
        // end of this one. With spans 0 to 4, 3 to 5 and 6 to 7, the first is compared with the
        // second and stops at the third.
        sweep.Sort(static (a, b) => a.Bounds.Min.Z.CompareTo(b.Bounds.Min.Z));

        for (var i = 0; i < sweep.Count; i++)
        {
            var (first, bounds) = sweep[i];
            for (var j = i + 1; j < sweep.Count && sweep[j].Bounds.Min.Z <= bounds.Max.Z; j++)
            {
                var second = sweep[j].Collider;
                // The cheap tests on bounds and layers come first, so the exact volume test runs
                // for few pairs.
                if (bounds.Overlaps(sweep[j].Bounds) && CanTrigger(first, second) && first.Volume.Overlaps(second.Volume))
                    overlaps.Add(new Contact { Own = first, Other = second });
            }
        }
    }

    /// <summary>
    /// Two colliders with the same carrier never trigger each other. That covers parts of one body
    /// and also two pieces of scenery, whose carriers are both null.
    /// </summary>
    private bool CanTrigger(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger) && first.Carrier != second.Carrier
            && Layers.Meet(first.Object.Layer, second.Object.Layer);
}
