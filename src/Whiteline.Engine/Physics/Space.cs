namespace Whiteline.Engine.Physics;

/// <summary>
/// Questions about the enabled colliders, where they are shown at this moment. Layers are given as a mask of bits.
/// </summary>
public static class Space
{
    /// <summary>The layer that queries pass over unless they ask for it.</summary>
    public const int UnseenLayer = 2;

    public const int SeenLayers = ~(1 << UnseenLayer);

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static IReadOnlyList<Collider> Colliders => Simulation.Colliders;

    private static Simulation Simulation => World.Current.Physics;

    /// <summary>Decides whether two layers block and trigger each other, for the rest of the run.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) => Simulation.Layers.Set(first, second, meet);

    public static bool LayersMeet(int first, int second) => Simulation.Layers.Meet(first, second);

    /// <summary>The nearest collider along a ray. It does not see one that it starts in.</summary>
    public static RayHit? CastRay(
        Vector3 origin, Vector3 direction, float length, int layers = SeenLayers, bool hitsTriggers = true)
    {
        direction = direction.Direction;
        RayHit? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (!IsOn(collider, layers) || (collider.IsTrigger && !hitsTriggers)) continue;
            if (!collider.Volume.Meets(origin, direction, out var distance, out var normal) || distance > length) continue;

            length = distance;
            nearest = new RayHit(collider, origin + direction * distance, normal, distance);
        }

        return nearest;
    }

    /// <summary>Fills the list with the colliders that reach into a box, and returns it.</summary>
    public static List<Collider> InBox(Bounds box, List<Collider> found, int layers = SeenLayers)
    {
        var volume = Volume.Box(box.Centre, Quaternion.Identity, box.Size);
        found.Clear();
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && collider.Bounds.Overlaps(box) && collider.Volume.Overlaps(volume))
                found.Add(collider);
        return found;
    }

    private static bool IsOn(Collider collider, int layers) => (layers & 1 << collider.Object.Layer) != 0;
}
