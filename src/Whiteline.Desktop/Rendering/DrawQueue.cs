namespace Whiteline.Desktop.Rendering;

/// <summary>A mesh view to draw, the mesh that it shows from where it is seen, and its place in its list's order.</summary>
/// <param name="Handover">
/// Where a mesh gives way to its stand-in, or to nothing, pixel by pixel, in metres from the eye: positive for the mesh
/// that is drawn nearer than that, negative for the stand-in that is drawn beyond it, 0 for a mesh drawn whole.
/// </param>
internal readonly record struct DrawItem(MeshView View, Mesh Mesh, Bounds Bounds, float Order, float Handover = 0f);

/// <summary>The mesh views that a viewpoint sees, sorted into the order in which they are drawn.</summary>
internal sealed class DrawQueue
{
    /// <summary>The share of the way to the far plane at which things begin to melt away.</summary>
    public const float VanishingFrom = 0.76f;

    /// <summary>Lower than this, a mesh is ground: it casts no shadow.</summary>
    private const float GroundLevel = 0.12f;

    /// <summary>
    /// The share of its distance, the last before it, over which a mesh dissolves into its stand-in: a change of form all
    /// at once, however far off, is seen as a pop.
    /// </summary>
    public const float HandoverZone = 0.2f;

    /// <summary>
    /// The parts of one faded unit share its nearest point, as every part of a car that the camera is inside is 0 m off
    /// at its nearest, and an order that flipped between them from frame to frame would flicker; their centres settle
    /// it, farthest first.
    /// </summary>
    private const float NearestTieBreak = 1e-3f;

    /// <summary>What spans less than this share of half the view's height is a pixel or two, and not worth a draw.</summary>
    private const float SmallestShare = 0.005f;

    /// <summary>
    /// Added to the order of what can mirror: more than any distance at which a solid is drawn, and small enough that a
    /// float still tells those surfaces' distances apart to the centimetre, so that they too go nearest first.
    /// </summary>
    private const float MirrorsLast = 1e5f;

    /// <summary>
    /// Nearest first, so that hidden pixels fail the depth test before they are shaded; but the floors and roads that
    /// can mirror come after everything else. They are the dearest to shade, so the more of them that is hidden first
    /// the better, and a software rasteriser can finish the mirror image while the rest is set up.
    /// </summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>
    /// Distant solids that reach the far plane. They are drawn over the sky and melt into it, so that none is seen to be cut
    /// off.
    /// </summary>
    public List<DrawItem> Vanishing { get; } = [];

    public List<DrawItem> Backdrop { get; } = [];
    public List<DrawItem> SeeThroughBackdrop { get; } = [];

    /// <summary>See-through, but lying on something solid, and so behind everything else that is see-through.</summary>
    public List<DrawItem> Decals { get; } = [];

    /// <summary>
    /// Farthest first: by its centre for glass, smoke and light, which leave the depth as it is; but a faded solid lays
    /// its skin's depth, which would hide whatever see-through thing is inside it and drawn later, such as a ghost that
    /// rides through a faded car. Such a solid goes by its nearest point, and so after what it holds; the parts of one
    /// <see cref="MeshView.Unit"/> by the nearest point of them all, so that they come together, after whatever is inside
    /// any of them, and can lay their depth as one.
    /// </summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<DrawItem> Casters { get; } = [];

    /// <summary>The height of the polished floor in view, if there is one.</summary>
    public float? MirrorHeight { get; private set; }

    /// <summary>The nearest point of each faded unit in view, which all its solid parts share.</summary>
    private readonly Dictionary<SceneObject, float> unitNearest = [];

    public static bool IsSolid(MeshView view) => view.Material.Blend == BlendMode.Opaque && view.Tint.A >= 1f;

    public static bool IsFadedSolid(MeshView view) => view.Material.Blend == BlendMode.Opaque && view.Tint.A < 1f;

    public void Fill(List<MeshView> views, in Viewpoint viewpoint, in ShadowVolume? shadows)
    {
        ReadOnlySpan<List<DrawItem>> lists = [Solid, Vanishing, Backdrop, SeeThroughBackdrop, Decals, SeeThrough, Casters];
        foreach (var list in lists) list.Clear();
        MirrorHeight = null;
        unitNearest.Clear();
        foreach (var view in views)
            if (view.Tint.A > 0f && !view.Mesh.Indices.IsEmpty && viewpoint.Shows(view)) Add(view, viewpoint, shadows);
        if (unitNearest.Count > 0) DrawUnitsTogether(viewpoint.Eye);
        foreach (var list in lists) list.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static bool IsVanishing(Bounds bounds, float distance, in Viewpoint viewpoint) =>
        distance > viewpoint.Far * 0.1f
        && viewpoint.Reach(bounds, viewpoint.Forward) > viewpoint.VanishesFrom;

    private void Add(MeshView view, in Viewpoint viewpoint, in ShadowVolume? shadows)
    {
        var (bounds, material, solid) = (view.WorldBounds, view.Material, IsSolid(view));
        var distance = viewpoint.DistanceTo(bounds);
        var isGround = bounds.Max.Y < GroundLevel;
        var speckFrom = bounds.Size.Length() / (viewpoint.Spread.Y * SmallestShare);
        var seenFrom = distance / viewpoint.Detail;
        if (seenFrom > Math.Min(view.MaxDistance, speckFrom) || (viewpoint.IsMirrored && (material.Mirror || isGround))) return;

        // The shadow is cast by what is drawn, or a tree far off would be shaded by leaves that it no longer has.
        var mesh = view.MeshAt(seenFrom);
        if (shadows is { } sun && view.CastsShadow && solid && !isGround && material is { Backdrop: false, Overlay: false }
            && !mesh.Indices.IsEmpty && sun.Touches(bounds) && viewpoint.Touches(sun.WithShadow(bounds)))
            Casters.Add(new(view, mesh, bounds, 0f));

        if (!(material.Backdrop ? viewpoint.Endless.Touches(bounds) : viewpoint.Touches(bounds))) return;

        if (material.Mirror) MirrorHeight = view.Position.Y;
        var handover = view.StandInFrom * viewpoint.Detail;
        if (view.StandIn is not { } standIn || !viewpoint.Dissolves
            || viewpoint.FarthestTo(bounds) <= handover * (1f - HandoverZone))
        {
            if (!mesh.Indices.IsEmpty) Place(new(view, mesh, bounds, distance), viewpoint);
            return;
        }

        // Each of the two leaves the other its pixels, so that together they cover the mesh's place once.
        var handsOver = mesh != standIn;
        if (handsOver) Place(new(view, mesh, bounds, distance, handover), viewpoint);
        if (!standIn.Indices.IsEmpty) Place(new(view, standIn, bounds, distance, handsOver ? -handover : 0f), viewpoint);
    }

    private void Place(DrawItem item, in Viewpoint viewpoint)
    {
        var (material, bounds, distance) = (item.View.Material, item.Bounds, item.Order);
        var solid = IsSolid(item.View);
        if (material.Backdrop) (solid ? Backdrop : SeeThroughBackdrop).Add(item with { Order = solid ? distance : -distance });
        else if (solid && IsVanishing(bounds, distance, viewpoint)) Vanishing.Add(item);
        else if (solid) Solid.Add(item with { Order = material.Wettable || material.Mirror ? distance + MirrorsLast : distance });
        else if (material.Overlay) Decals.Add(item with { Order = -Vector3.Distance(viewpoint.Eye, bounds.Centre) });
        else
        {
            SeeThrough.Add(item with { Order = -SeeThroughDistance(material, bounds, distance, viewpoint.Eye) });
            if (item.View.Unit is { } unit && IsFadedSolid(item.View))
                unitNearest[unit] = unitNearest.TryGetValue(unit, out var nearest) ? Math.Min(nearest, distance) : distance;
        }
    }

    private void DrawUnitsTogether(Vector3 eye)
    {
        for (var i = 0; i < SeeThrough.Count; i++)
            if (SeeThrough[i] is { View: { Unit: { } unit } view } item && IsFadedSolid(view)
                && unitNearest.TryGetValue(unit, out var nearest))
                SeeThrough[i] = item with { Order = -SeeThroughDistance(view.Material, item.Bounds, nearest, eye) };
    }

    private static float SeeThroughDistance(Material material, Bounds bounds, float nearest, Vector3 eye)
    {
        var toCentre = Vector3.Distance(eye, bounds.Centre);
        return material.Blend == BlendMode.Opaque ? nearest + toCentre * NearestTieBreak : toCentre;
    }
}
