namespace Whiteline.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Listed<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the mesh's colours. An alpha below one makes even a solid mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the glow of the mesh's surfaces: 0 is a lamp switched off.</summary>
    public float Glow { get; set; } = 1f;

    /// <summary>Degrees by which the skyline in its reflections is turned about the vertical.</summary>
    public float ReflectionTurn { get; set; }

    public Vector2 UvOffset { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// The thing that this view is a part of, such as a car with its number plates. Faded, the solid parts of one thing are
    /// seen as one shell, and are drawn together where the nearest of them would be.
    /// </summary>
    public SceneObject? Unit { get; set; }

    /// <summary>Small detail is not drawn farther from the camera than this.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A simpler mesh of the same things, made for the distance, that is drawn in place of the mesh from farther than
    /// <see cref="StandInFrom"/>. It serves where the mesh is already coarse for its size, as a heap of rough clumps is, so
    /// that thinning it out would keep nearly all of it. Where the renderer can afford it, the mesh dissolves into it,
    /// pixel by pixel, over the last stretch before that distance; into nothing, if the stand-in is empty.
    /// </summary>
    public Mesh? StandIn { get; set; }

    public float StandInFrom { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.Matrix);

    /// <summary>What is drawn at that distance from the camera.</summary>
    public Mesh MeshAt(float distance) => StandIn is { } simpler && distance > StandInFrom ? simpler : Mesh;

    /// <summary>The views of a model that are switched on, whether or not the model is in the scene.</summary>
    public static IEnumerable<MeshView> ShownIn(SceneObject model) =>
        model.Components.OfType<MeshView>().Where(view => view.Enabled)
            .Concat(model.Children.Where(child => child.Active).SelectMany(ShownIn));

    /// <summary>A view on an object of its own.</summary>
    public static MeshView Of(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).Add(new MeshView(mesh, material));
}
