/*
 * Describes a collider's shape and answers where it reaches, whether it overlaps another and where
 * a ray enters it. A sphere is stored as a box of zero half size with a radius around it, so the
 * bounds and distance formulas serve both shapes. Most tests first turn points and directions into
 * the volume's own frame, where a box is aligned with the axes.
 */
namespace Whiteline.Engine.Physics;

/// <summary>The space that a collider fills: a turned box, or a sphere when it has a radius.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public Bounds Bounds
    {
        get
        {
            // Each half side adds the absolute value of its turned axis. A cube with half size 1,
            // turned 45 degrees about y, reaches about 1.41 along x and z and 1 along y.
            var reach = Vector3.Abs(Rotation.Turn(Vector3.Right)) * HalfSize.X
                + Vector3.Abs(Rotation.Turn(Vector3.Up)) * HalfSize.Y
                + Vector3.Abs(Rotation.Turn(Vector3.Forward)) * HalfSize.Z
                + new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    /// <summary>
    /// A sphere of radius 0 therefore counts as a box without size, which also keeps MeetsSphere
    /// from dividing by zero.
    /// </summary>
    private bool IsSphere => Radius > 0f;

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 size) =>
        new(centre, rotation, Vector3.Abs(size) / 2f, 0f);

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => IsSphere
        ? Centre + Vector3.Normalize(direction) * Radius
        : Centre + Rotation.Turn(Vector3.CopySign(HalfSize, Rotation.Inverted.Turn(direction)));

    /// <summary>Whether the two overlap, or come nearer than the margin.</summary>
    public bool Overlaps(in Volume other, float margin = 0f)
    {
        // Measuring from the sphere's centre to this volume covers a box and another sphere alike,
        // because DistanceTo already takes off this volume's own radius.
        if (other.IsSphere) return DistanceTo(other.Centre) <= other.Radius + margin;
        if (IsSphere) return other.DistanceTo(Centre) <= Radius + margin;

        // Two boxes are apart exactly when a gap shows along one of their axes, or across two of them.
        var offset = Rotation.Inverted.Turn(other.Centre - Centre);
        var turn = Rotation.Inverted * other.Rotation;
        ReadOnlySpan<Vector3> ours = [Vector3.Right, Vector3.Up, Vector3.Forward];
        ReadOnlySpan<Vector3> theirs = [turn.Turn(Vector3.Right), turn.Turn(Vector3.Up), turn.Turn(Vector3.Forward)];
        // The margin widens only our box, which is enough to close a gap between the two.
        Vector3 ourHalf = HalfSize + new Vector3(margin), theirHalf = other.HalfSize;

        for (var i = 0; i < 3; i++)
        {
            // Up to 15 axes are tried: three of each box and nine cross products. One gap is
            // enough to answer no.
            if (Separates(ours[i]) || Separates(theirs[i])) return false;
            foreach (var axis in theirs)
                if (Separates(Vector3.Cross(ours[i], axis).Direction)) return false;
        }

        return true;

        // The axis is given in our frame, so it is turned into the other box's frame before its
        // half size is applied.
        bool Separates(Vector3 axis) => MathF.Abs(Vector3.Dot(offset, axis))
            > Vector3.Dot(ourHalf, Vector3.Abs(axis)) + Vector3.Dot(theirHalf, Vector3.Abs(turn.Inverted.Turn(axis)));
    }

    /// <summary>Where a ray of unit direction comes in. One that starts inside never does.</summary>
    public bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => IsSphere
        ? MeetsSphere(origin - Centre, direction, out distance, out normal)
        : MeetsBox(Rotation.Inverted.Turn(origin - Centre), Rotation.Inverted.Turn(direction), out distance, out normal);

    /// <summary>
    /// Only the part of the offset beyond the half size counts. For a box of half size 1, the local
    /// point (4, 5, 0) leaves (3, 4, 0), a distance of 5; a point inside gives 0.
    /// </summary>
    private float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Rotation.Inverted.Turn(point - Centre)) - HalfSize, Vector3.Zero).Length() - Radius;

    private bool MeetsSphere(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // This is how far along the ray its closest point to the centre lies. From (0, 0, -5)
        // along +z at a sphere of radius 1, it is 5, the squared half chord is 1 and the entry
        // distance is 4.
        var nearest = -Vector3.Dot(origin, direction);
        var halfChordSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        // A miss makes the squared half chord negative; the clamp avoids a NaN, and the return
        // value rejects the miss.
        distance = nearest - MathF.Sqrt(MathF.Max(0f, halfChordSquared));
        normal = (origin + direction * distance) / Radius;
        return halfChordSquared >= 0f && distance >= 0f;
    }

    private bool MeetsBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, Vector3.Zero);
        // The ray is inside the box between its latest entry and its earliest exit over the three
        // axes.
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces would divide by zero. It misses if it runs outside
            // them, and otherwise this axis sets no limit.
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis]) return false;
                continue;
            }

            // The far face lies on the side the ray heads for. From -3 along +1 with half size 1,
            // entry is (-1 + 3) / 1 = 2, exit is 4 and the normal points to -1.
            var farFace = MathF.CopySign(HalfSize[axis], direction[axis]);
            var entry = (-farFace - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (farFace - origin[axis]) / direction[axis]);
            if (entry > distance) (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
        }

        normal = Rotation.Turn(normal);
        // A negative entry means that the ray starts inside or past the box, and an entry beyond
        // the exit means that it passes by.
        return distance >= 0f && distance <= exit;
    }
}
