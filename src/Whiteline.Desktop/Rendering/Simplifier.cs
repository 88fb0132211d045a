using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Rendering;

/// <summary>
/// Thins a mesh out by sliding one end of an edge into the other wherever that would hardly show. No vertex is made or
/// moved, so every result can be drawn from the mesh's own vertices.
/// </summary>
internal sealed class Simplifier
{
    private const int None = -1;

    /// <summary>How much of an edge's length counts as error when its ends differ utterly in colour, or by a right angle.</summary>
    private const float ColorWeight = 0.5f, NormalWeight = 0.1f;

    /// <summary>A rail or a wire is thinner than the tolerance long before it is too thin to see. Its area is what keeps it.</summary>
    private const float AreaWeight = 0.6f;

    /// <summary>
    /// How much more a stroke of lettering counts for than the surface that it is on. A word that loses a corner of a
    /// stroke reads as another word, or none, long before a panel that has lost as much shows at all: a number plate at
    /// the lowest quality's four pixels keeps its letters only at two.
    /// </summary>
    private const float LegibleWeight = 2f;

    /// <summary>The cosine of the most that a triangle may tip when one of its corners slides.</summary>
    private const float MostTipping = 0.2f;

    // The arrays outlive each mesh and only ever grow: levels are made for a stream of meshes while the game runs, and
    // arrays this large, new for each one, would make the runtime stop everything to sweep them up.
    private readonly Dictionary<Vector3, int> known = [];
    private readonly List<int> left = [];
    private Mesh mesh = Mesh.Of([], []);
    private Point[] points = [];
    private int[] pointOf = [], nextVertex = [], corners = [], nextCorner = [];
    private int[] partOf = [];
    private bool[] rimmed = [];
    private int pointCount, cornerCount;

    /// <summary>Starts again from the whole of this mesh.</summary>
    public Simplifier Load(Mesh whole)
    {
        mesh = whole;
        (cornerCount, var vertexCount) = (whole.Indices.Length, whole.Vertices.Length);
        Fit(ref pointOf, vertexCount);
        Fit(ref nextVertex, vertexCount);
        Fit(ref corners, cornerCount);
        Fit(ref nextCorner, cornerCount);
        FindPoints(vertexCount);
        for (var corner = 0; corner < cornerCount; corner++)
        {
            corners[corner] = whole.Indices[corner];
            Attach(corner);
        }

        for (var corner = 0; corner < cornerCount; corner++) HoldToFace(corner);
        return this;
    }

    /// <summary>What is left when the surface may stray by that many metres. Each call goes on from the last.</summary>
    public IndexList Reduce(float tolerance)
    {
        var limit = tolerance * tolerance;
        for (var removed = true; removed;)
        {
            removed = false;
            for (var point = 0; point < pointCount; point++) removed |= points[point].LeastError <= limit && TryRemove(point, limit);
        }

        return Left();
    }

    /// <summary>How many of the corners that <see cref="Left"/> gave belong to closed parts, which come first.</summary>
    public int ClosedCorners { get; private set; }

    /// <summary>
    /// The triangles left, those of closed parts first, each part in its own order. A part is closed if it has no rim:
    /// each of its edges is crossed as often one way as the other by the triangles that meet there, so whatever looks at
    /// it from outside meets a face turned toward it first.
    /// </summary>
    public IndexList Left()
    {
        Fit(ref partOf, pointCount);
        Fit(ref rimmed, pointCount);
        for (var point = 0; point < pointCount; point++) (partOf[point], rimmed[point]) = (point, false);
        for (var corner = 0; corner < cornerCount; corner++)
            if (HasArea(corner)) Join(PointAt(corner), PointAt(After(corner)));
        for (var corner = 0; corner < cornerCount; corner++)
        {
            if (!HasArea(corner)) continue;

            // One edge crossed unevenly is a rim, so the rest of that part's edges need not be counted.
            var (from, to) = (PointAt(corner), PointAt(After(corner)));
            var part = PartOf(from);
            if (!rimmed[part] && Crossings(from, to) != Crossings(to, from)) rimmed[part] = true;
        }

        left.Clear();
        foreach (var wanted in (ReadOnlySpan<bool>)[false, true])
        {
            for (var corner = 0; corner < cornerCount; corner += 3)
                if (HasArea(corner) && rimmed[PartOf(PointAt(corner))] == wanted) left.AddRange(corners.AsSpan(corner, 3));
            if (!wanted) ClosedCorners = left.Count;
        }

        return new(CollectionsMarshal.AsSpan(left));
    }

    /// <summary>How many of the triangles left have an edge running from the one point to the other.</summary>
    private int Crossings(int from, int to)
    {
        var count = 0;
        for (var corner = points[from].FirstCorner; corner != None; corner = nextCorner[corner])
            if (PointAt(corner) == from && PointAt(After(corner)) == to && HasArea(corner)) count++;
        return count;
    }

    private int PartOf(int point)
    {
        while (partOf[point] != point) point = partOf[point] = partOf[partOf[point]];
        return point;
    }

    private void Join(int a, int b) => partOf[PartOf(a)] = PartOf(b);

    private static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[Math.Max(length, array.Length * 2)];
    }

    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static int Before(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private static float WidestGap(uint a, uint b)
    {
        var most = 0;
        for (; a != b; a >>= 8, b >>= 8) most = Math.Max(most, Math.Abs((byte)a - (byte)b));
        return most / 255f;
    }

    private float Contrast(int vertex, int other)
    {
        var (a, b) = (mesh.Vertices[vertex], mesh.Vertices[other]);
        return ColorWeight * (WidestGap(a.Color, b.Color) + WidestGap(a.Finish, b.Finish));
    }

    private int PointAt(int corner) => pointOf[corners[corner]];

    private Vector3 PositionAt(int corner) => points[PointAt(corner)].Position;

    private bool HasArea(int corner) =>
        (PointAt(corner), PointAt(After(corner)), PointAt(Before(corner))) is var (a, b, c) && a != b && b != c && c != a;

    private void FindPoints(int vertexCount)
    {
        known.Clear();
        for (var i = 0; i < vertexCount; i++)
        {
            var place = mesh.Vertices[i].Position.Welded;
            if (!known.TryGetValue(place, out pointOf[i])) known.Add(place, pointOf[i] = known.Count);
        }

        pointCount = known.Count;
        Fit(ref points, pointCount);
        Array.Fill(points, new() { FirstVertex = None, FirstCorner = None }, 0, pointCount);
        for (var i = 0; i < vertexCount; i++)
        {
            ref var point = ref points[pointOf[i]];
            (nextVertex[i], point.FirstVertex, point.Position) = (point.FirstVertex, i, mesh.Vertices[i].Position);
            point.Legible |= !mesh.Legible.IsEmpty && mesh.Legible[i];
        }
    }

    private void Attach(int corner)
    {
        ref var point = ref points[PointAt(corner)];
        (nextCorner[corner], point.FirstCorner) = (point.FirstCorner, corner);
    }

    /// <summary>A point should stay in the plane of each of its faces, and on the line of each border or seam.</summary>
    private void HoldToFace(int corner)
    {
        var edge = PositionAt(After(corner)) - PositionAt(corner);
        var normal = Vector3.Cross(edge.Direction, (PositionAt(Before(corner)) - PositionAt(corner)).Direction).Direction;
        points[PointAt(corner)].HoldTo(normal);

        for (var other = points[PointAt(corner)].FirstCorner; other != None; other = nextCorner[other])
            if (corners[other] == corners[corner] && corners[Before(other)] == corners[After(corner)]) return;

        var across = Vector3.Cross(edge, normal).Direction;
        points[PointAt(corner)].HoldTo(across);
        points[PointAt(After(corner))].HoldTo(across);
    }

    private bool TryRemove(int point, float limit)
    {
        ref var removed = ref points[point];
        var (target, least) = (None, float.PositiveInfinity);
        for (var corner = removed.FirstCorner; corner != None; corner = nextCorner[corner])
        {
            if (!HasArea(corner)) continue;

            foreach (var neighbour in (ReadOnlySpan<int>)[PointAt(After(corner)), PointAt(Before(corner))])
                if (neighbour != target && ErrorOf(point, neighbour, least) is var error && error < least) (target, least) = (neighbour, error);
        }

        removed.LeastError = target == None ? limit * 2f : least;
        if (least > limit) return false;

        points[target].Absorb(removed);
        for (int corner = removed.FirstCorner, next; corner != None; corner = next)
        {
            next = nextCorner[corner];
            if (!HasArea(corner)) continue;

            corners[corner] = Likest(corners[corner], target).Vertex;
            if (HasArea(corner)) Attach(corner);
            else Retry(corner);
        }

        removed.LeastError = float.PositiveInfinity;
        return true;
    }

    /// <summary>The points of a triangle that has gone have new neighbours, and with them new ways to go themselves.</summary>
    private void Retry(int corner) => points[PointAt(After(corner))].LeastError = points[PointAt(Before(corner))].LeastError = 0f;

    /// <summary>The square of the error in metres; once it is sure to reach <paramref name="enough"/> it is not worked out further.</summary>
    private float ErrorOf(int point, int target, float enough)
    {
        var weight = points[point].Legible ? LegibleWeight * LegibleWeight : 1f;
        enough /= weight;
        Vector3 from = points[point].Position, to = points[target].Position;
        var (strayed, slid) = (points[point].SquaredDistances(to), Vector3.DistanceSquared(from, to));
        var (error, areaLost) = (strayed, 0f);
        for (var corner = points[point].FirstCorner; corner != None && error < enough; corner = nextCorner[corner])
        {
            if (!HasArea(corner)) continue;

            Vector3 b = PositionAt(After(corner)), c = PositionAt(Before(corner));
            Vector3 faced = Vector3.Cross(b - from, c - from), faces = Vector3.Cross(b - to, c - to);
            areaLost += (faced.Length() - faces.Length()) / 2f;
            if (PointAt(After(corner)) == target || PointAt(Before(corner)) == target) continue;
            if (Vector3.Dot(faced, faces) < MostTipping * faced.Length() * faces.Length()) return float.PositiveInfinity;

            // Sliding a corner also stretches whatever shading runs across its triangle.
            var shading = Math.Max(Contrast(corners[corner], corners[After(corner)]), Contrast(corners[corner], corners[Before(corner)]));
            var unlikeness = Math.Max(Likest(corners[corner], target).Unlikeness, shading / 2f);
            error = Math.Max(error, strayed + slid * unlikeness * unlikeness);
        }

        return Math.Max(error, areaLost * AreaWeight) * weight;
    }

    /// <summary>Which of the vertices on a point looks most like the given one.</summary>
    private (int Vertex, float Unlikeness) Likest(int vertex, int point)
    {
        var normal = mesh.Vertices[vertex].Normal;
        var best = (Vertex: None, Unlikeness: float.PositiveInfinity);
        for (var candidate = points[point].FirstVertex; candidate != None; candidate = nextVertex[candidate])
        {
            var unlikeness = Contrast(vertex, candidate) + NormalWeight * Vector3.Distance(normal, mesh.Vertices[candidate].Normal);
            if (unlikeness < best.Unlikeness) best = (candidate, unlikeness);
        }

        return best;
    }

    /// <summary>A place where corners meet, with the planes that it stands for.</summary>
    private struct Point
    {
        public Vector3 Position;
        public int FirstVertex, FirstCorner;
        public bool Legible;

        /// <summary>What removing it would have cost when that was last tried.</summary>
        public float LeastError;

        /// <summary>The sum of the planes' outer products. It counts from the point itself, or a float would not do.</summary>
        private Matrix4x4 planes;

        public readonly float SquaredDistances(Vector3 to)
        {
            var offset = new Vector4(to - Position, 1f);
            return Vector4.Dot(Vector4.Transform(offset, planes), offset);
        }

        public void HoldTo(Vector3 normal) =>
            planes += Matrix4x4.Create(new Vector4(normal * normal.X, 0f), new(normal * normal.Y, 0f), new(normal * normal.Z, 0f), Vector4.Zero);

        public void Absorb(in Point other)
        {
            var shift = Matrix4x4.CreateTranslation(Position - other.Position);
            planes += shift * other.planes * Matrix4x4.Transpose(shift);
        }
    }
}
