namespace Whiteline.Desktop.Rendering;

/// <summary>Draws lists of mesh views, each with the cheapest shader that does it justice.</summary>
internal sealed class MeshPass(GL gl, GpuMeshes meshes, GpuTextures textures)
{
    private const ShaderFeatures ShadowFeatures = ShaderFeatures.Shadows | ShaderFeatures.SoftShadows;

    /// <summary>In texels of the shadow map.</summary>
    private const float ShadowTolerance = 1.5f;

    /// <summary>Where <see cref="SetInstance"/> puts the lamps that reach the copy.</summary>
    private const int LampsSetting = 6;

    private readonly ShaderFamily shaded = new(gl, "mesh", "instance"), depthOnly = new(gl, "shadow", "instance");

    /// <param name="available">
    /// What the view offers: shadows, a studio, wet roads, a mirror image, and lamps for every lit draw where the level
    /// would rather link fewer programs (<see cref="QualityLevel.LampsThroughout"/>).
    /// </param>
    /// <param name="vanishing">Whether the items melt into the sky as they near the far plane, blended over it.</param>
    public void Draw(
        List<DrawItem> items, in Viewpoint viewpoint, ShaderFeatures available, LampSet lamps, in ShadowVolume shadows,
        bool vanishing = false)
    {
        SceneObject? laidUnit = null;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.View.Unit is { } unit && unit != laidUnit && LaysDepth(item.View))
            {
                // Seen as one shell, a faded car shows its number plate in place of the back behind it, not laid over it.
                laidUnit = unit;
                for (var j = i; j < items.Count; j++)
                {
                    if (items[j].View.Unit != unit || !LaysDepth(items[j].View)) continue;
                    Prepare(items[j], viewpoint, available, lamps, shadows, vanishing);
                    LayDepth(items[j], viewpoint);
                }
            }

            var lampsReaching = Prepare(item, viewpoint, available, lamps, shadows, vanishing);
            if (item.View.Unit is null && LaysDepth(item.View)) LayDepth(item, viewpoint);
            meshes.Draw(item.Mesh, item.View.Object.Matrix, Tolerance(item, viewpoint), viewpoint, new LampsByRun(lamps, shaded, lampsReaching));
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Picks the shader for the item and sets it and the draw's state up for it.</summary>
    /// <returns>The lamps that reach it.</returns>
    private LampList Prepare(
        in DrawItem item, in Viewpoint viewpoint, ShaderFeatures available, LampSet lamps, in ShadowVolume shadows, bool vanishing)
    {
        var (view, mesh, bounds, _, handover) = item;
        var material = view.Material;
        var isLit = material is { Unlit: false, Backdrop: false };
        var lampsReaching = isLit ? lamps.Reaching(bounds) : LampList.None;
        var lighting = ShaderFeatures.Lamps.When(lampsReaching.Count > 0) | (available & ShaderFeatures.Lamps)
            | (available & ShadowFeatures).When(shadows.Touches(bounds));
        var solid = DrawQueue.IsSolid(view);
        shaded.Use(FeaturesOf(view, mesh, available) | lighting.When(isLit) | ShaderFeatures.Handover.When(handover != 0f)
            | (available & ShaderFeatures.Near).When(solid && !vanishing));
        if (material.Texture is { } texture) textures.Bind(texture);

        gl.Switch(EnableCap.Blend, !solid || vanishing);
        gl.DepthMask(solid);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.Switch(EnableCap.PolygonOffsetFill, material.Overlay);
        gl.FrontFace(FrontsOf(view, viewpoint.IsMirrored));
        SetInstance(shaded, view, viewpoint.Eye, vanishing, lampsReaching, handover);
        return lampsReaching;
    }

    public void DrawDepth(List<DrawItem> items, Vector3 eye, in ShadowVolume volume)
    {
        depthOnly.Use();
        foreach (var (view, mesh, _, _, _) in items)
        {
            // A surface seen from both sides may be closed inside out, which would leave only its far side in the map.
            var frontsWillDo = !view.Material.TwoSided;
            gl.FrontFace(FrontsOf(view, mirrored: false));
            SetInstance(depthOnly, view, eye, vanishing: false, LampList.None, handover: 0f);
            meshes.Draw(mesh, view.Object.Matrix, volume.TexelSize * ShadowTolerance, volume, frontsWillDo);
        }
    }

    /// <summary>Which way round a front face's corners run on the screen, once a pose or a mirror may have turned it.</summary>
    private static GLEnum FrontsOf(MeshView view, bool mirrored) =>
        view.Object.Matrix.GetDeterminant() < 0f != mirrored ? GLEnum.Ccw : GLEnum.CW;

    private static ShaderFeatures FeaturesOf(MeshView view, Mesh mesh, ShaderFeatures available)
    {
        var material = view.Material;
        var features = available & (ShaderFeatures.Studio | ShaderFeatures.FogByVertex)
            | ShaderFeatures.Textured.When(material.Texture is not null)
            | ShaderFeatures.Backdrop.When(material.Backdrop)
            | ShaderFeatures.Blended.When(!DrawQueue.IsSolid(view))
            | ShaderFeatures.Additive.When(material.Blend == BlendMode.Additive);
        if (material.Unlit) return features | ShaderFeatures.Unlit;

        var polish = available & (ShaderFeatures.Wet.When(material.Wettable) | ShaderFeatures.Mirror.When(material.Mirror));
        if ((polish & ShaderFeatures.Wet) != 0) polish |= available & ShaderFeatures.Mirror;
        return features | polish | ShaderFeatures.Glossy.When(mesh.Shines || polish != 0)
            | ShaderFeatures.TwoSided.When(material.TwoSided);
    }

    /// <summary>A line on the road still shows when it is far thinner than a pixel.</summary>
    private static float Tolerance(in DrawItem item, in Viewpoint viewpoint) =>
        item.View.Material.Overlay ? 0f : viewpoint.Coarseness * viewpoint.DistanceTo(item.Bounds);

    /// <summary>A faded solid shows only its outermost skin, not the parts inside it; those of a unit, its whole.</summary>
    private static bool LaysDepth(MeshView view) => DrawQueue.IsFadedSolid(view) && !view.Material.Overlay;

    /// <summary>With the shader that will draw it, so that the depth that the draw meets is its own to the last bit.</summary>
    private void LayDepth(in DrawItem item, in Viewpoint viewpoint)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        meshes.Draw(item.Mesh, item.View.Object.Matrix, Tolerance(item, viewpoint), viewpoint);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Each lamp costs every pixel that it may reach, and a street is long: a tail lamp that lights a metre round the
    /// rider need not be worked out on every building that the street holds.
    /// </summary>
    private readonly struct LampsByRun(LampSet lamps, ShaderFamily shader, LampList reachingMesh) : IRunSetting
    {
        public int Given => reachingMesh.Code;

        /// <summary>
        /// A lit program adds one lamp at least, which lights nothing where it does not reach, so a draw lit by one or none
        /// has nothing to spare.
        /// </summary>
        public int For(Bounds run) =>
            reachingMesh.Count <= 1 ? reachingMesh.Code
            : lamps.Reaching(run) is { Count: > 0 } reaching ? reaching.Code : reachingMesh.First.Code;

        public void Apply(int value) => shader.SetFrom(LampsSetting, Setting(new LampList(value)));
    }

    private static void SetInstance(
        ShaderFamily shader, MeshView view, Vector3 eye, bool vanishing, LampList lampsReaching, float handover)
    {
        var matrix = view.Object.Matrix;
        matrix.Translation -= eye;
        var squaredScale = new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        var rows = Matrix4x4.Transpose(matrix);
        shader.Set(
            rows.X, rows.Y, rows.Z,
            new(Vector3.One / Vector3.Max(squaredScale, new(1e-8f)), vanishing ? 1f : 0f),
            new(view.Tint.R, view.Tint.G, view.Tint.B, view.Tint.A),
            new(view.UvOffset, view.Glow, view.ReflectionTurn / 360f),
            Setting(lampsReaching),
            new(handover, DrawQueue.HandoverZone, 0f, 0f));
    }

    private static Vector4 Setting(LampList lamps) => new(lamps.Count, lamps.Places, 0f, 0f);
}
