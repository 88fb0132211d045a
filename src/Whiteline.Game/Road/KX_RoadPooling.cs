namespace Whiteline.Game.Road;

/// <summary>Lays the endless road: a fixed ring of pieces, each of which leaps to the far end once it is left behind.</summary>
public sealed class KX_RoadPooling : Component
{
    private const float NewEnvLength = 157f, NewEnv2Length = 285f;
    private const float LengthsKeptBehind = 2f;

    public int roadAmountInPool = 10;

    /// <summary>A mask of the one layer whose meshes count for a piece's length.</summary>
    public int asphaltLayer;

    /// <summary>The kinds of piece in laying order. Each begins at its own origin, and all are equally long.</summary>
    public required RoadObjects[] roadObjects;

    /// <summary>Half the road's width: beyond it the rider can only steer back.</summary>
    public float roadWidth = 13.5f;

    public bool isNewEnv, isNewEnv2;

    private Camera? reference;
    private float[] roadLength = [];
    private float ringLength;
    private (float From, float To)? clearing;

    public static KX_RoadPooling? instance { get => field.Alive(); private set; }

    /// <summary>Every piece, in the order in which they were first laid.</summary>
    public List<SceneObject> roads { get; } = [];

    /// <summary>What the road is, or will be, at any distance along it.</summary>
    public Stretch StretchAt(float z) => PieceAt(z, out _)?.stretch ?? Stretch.Open;

    public bool IsRoofed(float z) => PieceAt(z, out var along) is { } piece && along >= piece.roofed.From && along < piece.roofed.To;

    /// <summary>Whether there is level ground beside the road, and nothing over it, all the way between two distances.</summary>
    public bool IsOpen(float fromZ, float toZ) => IsAll(fromZ, toZ, stretch => stretch == Stretch.Open);

    /// <summary>Whether the road between two distances runs through no tunnel and over no crossing; a bridge may span it.</summary>
    public bool IsUnenclosed(float fromZ, float toZ) => IsAll(fromZ, toZ, stretch => stretch is not (Stretch.Tunnel or Stretch.Crossing));

    /// <summary>
    /// Whether a place has that much open road before and beyond it, and neither tunnel nor crossing for a further stretch
    /// before.
    /// </summary>
    public bool Fits(float at, float before, float beyond, float unenclosedBefore = 0f) =>
        IsOpen(at - before, at + beyond) && IsUnenclosed(at - unenclosedBefore, at);

    /// <summary>The first place from <paramref name="z"/> on that <see cref="Fits"/>, if the ring has one.</summary>
    public float? NextOpen(float z, float before, float beyond, float unenclosedBefore = 0f)
    {
        const float Stride = 10f;
        for (var at = z; at < z + ringLength; at += Stride)
            if (Fits(at, before, beyond, unenclosedBefore)) return at;

        return null;
    }

    private bool IsAll(float fromZ, float toZ, Func<Stretch, bool> fits)
    {
        for (var i = 0; i < roads.Count; i++)
        {
            var untilPiece = (roads[i].Position.Z - fromZ).Wrap(ringLength);
            var overlaps = untilPiece < toZ - fromZ || untilPiece > ringLength - LengthOf(i);
            if (overlaps && !fits(StretchOf(roads[i]))) return false;
        }

        return true;
    }

    /// <summary>Keeps the ground beyond the left barrier bare between two distances, and lets the last clearing grow back.</summary>
    public void ClearRoadside(float fromZ, float toZ)
    {
        clearing = (fromZ, toZ);
        for (var i = 0; i < roads.Count; i++) ApplyClearing(i);
    }

    protected override void OnStart()
    {
        instance = this;
        reference = KX_GamePlayHandler.Instance?.mainCamera;
        CreateRoads();
    }

    protected override void OnFrame()
    {
        if ((reference ??= Camera.Main) is not { } camera) return;

        var cameraZ = camera.Position.Z;
        for (var i = 0; i < roads.Count; i++)
        {
            var position = roads[i].Position;
            if (cameraZ <= position.Z + LengthsKeptBehind * LengthOf(i)) continue;

            roads[i].Position = new(0f, position.Y, position.Z + ringLength);
            ApplyClearing(i);
        }
    }

    private static Stretch StretchOf(SceneObject piece) => piece.Find<RoadPiece>()?.stretch ?? Stretch.Open;

    private RoadPiece? PieceAt(float z, out float along)
    {
        along = 0f;
        for (var i = 0; i < roads.Count; i++)
        {
            along = (z - roads[i].Position.Z).Wrap(ringLength);
            if (along < LengthOf(i)) return roads[i].Find<RoadPiece>();
        }

        return null;
    }

    private void CreateRoads()
    {
        for (var i = 0; i < roadAmountInPool; i++) roads.AddRange(roadObjects.Select(kind => kind.roadObject.Build()));
        roadLength = [.. roads.Take(roadObjects.Length).Select(GetRoadLength)];
        ringLength = roadLength.Sum() * roadAmountInPool;

        for (var i = 0; i < roads.Count; i++)
        {
            if (i > 0) roads[i].At(0f, roads[i].Position.Y, roads[i - 1].Position.Z + LengthOf(i - 1));
            ApplyClearing(i);
        }

        Stage.Add(new SceneObject("All Roads").With(roads));
    }

    private float GetRoadLength(SceneObject piece)
    {
        if (isNewEnv) return NewEnvLength;
        if (isNewEnv2) return NewEnv2Length;

        var asphalt = piece.AllBelow<MeshView>().Where(view => 1 << view.Object.Layer == asphaltLayer);
        return asphalt.DefaultIfEmpty(piece.AllBelow<MeshView>().First())
            .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.WorldBounds)).Size.Z;
    }

    private float LengthOf(int piece) => roadLength[piece % roadLength.Length];

    private void ApplyClearing(int index)
    {
        if (clearing is not var (from, to) || roads[index].Find<RoadPiece>() is not { } piece) return;

        var start = piece.Position.Z;
        piece.leftRoadside.Active = start >= to || start + LengthOf(index) <= from;
    }

    /// <summary>One kind of road piece.</summary>
    public sealed record RoadObjects(Template roadObject);
}
