namespace Whiteline.Content.Scenes;

/// <summary>How a part of the scenery is drawn. Everything of one batch in one zone of a piece becomes a single mesh.</summary>
internal enum Batch
{
    Turf,
    Paving,
    Water,
    Foliage,

    /// <summary>The foliage beside the road, with each plant in its simpler form for far off.</summary>
    DistantFoliage,

    Sprays,
    Props,

    /// <summary>Small or thin things, which are left out in the distance.</summary>
    Trim,

    Prelit,
    PrelitAsphalt,
    Repairs,
}

/// <summary>One road piece's land while it is being laid out. Its z runs from 0 to <see cref="Highway.Length"/>.</summary>
internal sealed class Site(int index)
{
    private const float TrimDistance = 130f, SprayDistance = 95f;

    /// <summary>Plants change to their simpler forms where their sprays of leaves go, so that the change is made once.</summary>
    private const float DistantFoliageFrom = SprayDistance;

    /// <summary>What the sprays give way to, as they dissolve into the crowns' simpler forms.</summary>
    private static readonly Mesh NoSprays = Solid.Empty.ToMesh();

    /// <summary>
    /// What stands beside the road is merged in this many bands along the piece, so that the near trees are drawn in full
    /// while those farther along are still stand-ins, and a row of trees changes its form a band at a time.
    /// </summary>
    private const int Bands = 4;

    private readonly Dictionary<(Batch Batch, int Side, int Band), Solid> batches = [];
    private readonly List<PiecePart> actors = [];
    private readonly List<Bounds> reserved = [];

    public int Index => index;
    public Dice Dice { get; } = new(index * 131 + 17);
    public Stretch Stretch { get; set; }
    public Func<float, float, float> HeightAt { get; set; } = (_, _) => 0f;

    public bool HasStreetLamps { get; set; }

    /// <summary>The piece is laid out from its far end, and turned round: the way out of a tunnel is its way in, reversed.</summary>
    public bool Reversed { get; set; }

    public Vector3 Ground(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>Adds something that is already in its place, and that belongs to neither side of the road.</summary>
    public void Add(Batch batch, Solid solid) => Collect((batch, 0, 0), solid);

    /// <summary>Adds something that is already in its place, about the given x and z.</summary>
    /// <param name="distant">For foliage, a simpler form of it to be drawn far off; without one it is drawn as it is.</param>
    public void AddAt(Batch batch, Solid solid, float x, float z, Solid? distant = null)
    {
        (Batch Batch, int Side, int Band) key = MathF.Abs(x) < RoadPiece.LevelGround
            ? (batch, MathF.Sign(x), Math.Clamp((int)(z / Highway.Length * Bands), 0, Bands - 1))
            : (batch, 0, 0);
        Collect(key, solid);
        if (batch == Batch.Foliage && key.Side != 0) Collect(key with { Batch = Batch.DistantFoliage }, distant ?? solid);
    }

    /// <summary>Stands a model on the ground.</summary>
    /// <param name="distant">See <see cref="AddAt"/>.</param>
    public void Put(Batch batch, Solid model, float x, float z, float heading = 0f, float scale = 1f, Solid? distant = null)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading * Scalar.ToRadians)
            * Matrix4x4.CreateTranslation(Ground(x, z));
        AddAt(batch, model.Transformed(place), x, z, distant?.Transformed(place));
    }

    /// <summary>Stands a model on the ground, and keeps plants off it.</summary>
    public void Build(Solid model, float x, float z, float heading = 0f, float scale = 1f)
    {
        var size = model.Bounds.Size * scale;
        var reach = Math.Max(size.X, size.Z) / 2f + 2f;
        Reserve(x - reach, x + reach, z - reach, z + reach);
        Put(Batch.Props, model, x, z, heading, scale);
    }

    /// <summary>Adds something that moves, or has parts of its own. Every ride builds it anew, at the given hours or at all.</summary>
    public void Cast(Func<SceneObject> build, Vector3 at, params Hour[] hours) =>
        actors.Add(new(() => build().At(at), OnLeft: at.X is < -Highway.HalfWidth and > -RoadPiece.LevelGround, hours));

    /// <summary>Warns whatever flies along the road of something across it, with its middle at the given z.</summary>
    public void Span(float z, float length = 1f) =>
        Cast(() => new SceneObject("Low clearance").With(new LowClearance { length = length }), Vector3.Forward * z);

    public void Balloon(int first, int second, Vector3 at) =>
        Cast(() => RoadsideActors.Balloon(first, second), at, Hour.Day, Hour.Sunset);

    public void Reserve(float x1, float x2, float z1, float z2) =>
        reserved.Add(Bounds.Empty.Including(new Vector3(x1, 0f, z1)).Including(new Vector3(x2, 0f, z2)));

    public bool IsFree(float x, float z) => HeightAt(x, z) > -1f && !reserved.Any(area => area.Contains(new(x, 0f, z)));

    public void Plant(Species species, float x, float z, float scale = 1f)
    {
        if (!IsFree(x, z)) return;

        var (variation, shade) = (Dice.Int(0, species.Near.Length), Dice.Float(0.88f, 1.1f));
        var (heading, size) = (Dice.Float(0f, 360f), scale * Dice.Float(0.8f, 1.2f));
        var (model, simpler) = (MathF.Abs(x) < 30f ? species.Near[variation] : species.Far[variation], species.Far[variation]);
        Put(Batch.Foliage, model.Body.Shaded(_ => shade), x, z, heading, size, simpler.Body.Shaded(_ => shade));
        Put(Batch.Sprays, model.Sprays.Shaded(_ => shade), x, z, heading, size);
    }

    /// <summary>Plants at random over an area, each plant of one of the species.</summary>
    public void Scatter(int count, float x1, float x2, float z1, float z2, params Species[] species)
    {
        for (var i = 0; i < count; i++) Plant(Dice.Pick(species), Dice.Float(x1, x2), z1.Blend(z2, (i + Dice.Float()) / count));
    }

    /// <summary>Points on the ground from one place to another, about a step apart.</summary>
    public IEnumerable<Vector3> Line(float x1, float z1, float x2, float z2, float step)
    {
        var steps = Math.Max(1, (int)MathF.Round(new Vector2(x2 - x1, z2 - z1).Length() / step));
        return Enumerable.Range(0, steps + 1).Select(i => Ground(x1.Blend(x2, (float)i / steps), z1.Blend(z2, (float)i / steps)));
    }

    /// <summary>Merges the batches into meshes, and returns the recipe for a piece that shows them.</summary>
    public PieceModel Finish()
    {
        var parts = batches.Where(part => part.Key.Batch != Batch.DistantFoliage && part.Value.TriangleCount > 0)
            .Select(part => Part(part.Key.Batch, part.Key.Side, part.Value, DistantFormOf(part.Key)));
        return new(Stretch, Reversed, HasStreetLamps, [.. parts, .. actors]);
    }

    /// <summary>What the foliage of a side and band looks like far off. Nothing else beside it has a simpler form.</summary>
    private Solid? DistantFormOf((Batch Batch, int Side, int Band) key) =>
        key.Batch == Batch.Foliage ? batches.GetValueOrDefault(key with { Batch = Batch.DistantFoliage }) : null;

    /// <param name="distant">The same things, simpler, to be drawn instead far off.</param>
    private static PiecePart Part(Batch batch, int side, Solid solid, Solid? distant)
    {
        // A stand-in that would save little is not worth its memory.
        var standIn = distant is not null && distant.TriangleCount < solid.TriangleCount * 0.75f ? Mapped(batch, side, distant) : null;
        var mesh = Mapped(batch, side, solid);
        return new(() => View(batch, mesh, side, standIn), OnLeft: side < 0, Hours: []);
    }

    private static Mesh Mapped(Batch batch, int side, Solid solid) => (batch switch
    {
        Batch.Turf => solid.Mapped(Vector3.Right / 7f, Vector3.Forward / 11f),
        Batch.Paving => solid.Mapped(Vector3.Right / 3f, Vector3.Forward / 4f),
        Batch.Water => solid.Mapped(Vector3.Right / 30f, Vector3.Forward / 30f),
        Batch.Foliage or Batch.Sprays => solid.Mapped(new Vector3(1f, 0f, -0.6f * side) / 4.5f, new Vector3(0f, 1f, 0.1f) / 4.5f),
        _ => solid,
    }).ToMesh();

    private static SceneObject View(Batch batch, Mesh mesh, int side, Mesh? standIn) =>
        new SceneObject(batch.ToString()).With(batch switch
        {
            Batch.Turf => [new MeshView(mesh) { CastsShadow = false }, new MaterialSwitcher { HighEndMaterial = SceneryMaterials.Turf }],
            Batch.Paving => [new MeshView(mesh, SceneryMaterials.Paving) { CastsShadow = false }],
            Batch.Water => [new MeshView(mesh, SceneryMaterials.Water), new OffsetMove { speed = 0.02f }],
            Batch.Foliage => [new MeshView(mesh, SceneryMaterials.Foliage)
            {
                CastsShadow = side != 0, StandIn = standIn, StandInFrom = DistantFoliageFrom,
            }],
            Batch.Sprays => [new MeshView(mesh, SceneryMaterials.Foliage) { StandIn = NoSprays, StandInFrom = SprayDistance }],
            Batch.Trim => [new MeshView(mesh) { MaxDistance = TrimDistance, CastsShadow = side != 0 }],
            Batch.Prelit => [new MeshView(mesh, SceneryMaterials.Prelit) { CastsShadow = false }],
            Batch.PrelitAsphalt => [new MeshView(mesh, SceneryMaterials.PrelitAsphalt)],
            Batch.Repairs => [new MeshView(mesh, SceneryMaterials.Markings) { MaxDistance = TrimDistance }],
            _ => (Entity[])[new MeshView(mesh)],
        });

    private void Collect((Batch, int, int) key, Solid solid) => batches[key] = batches.GetValueOrDefault(key, Solid.Empty) + solid;
}
