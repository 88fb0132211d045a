namespace Whiteline.Desktop.Rendering;

/// <summary>Takes one 3D picture, pass by pass.</summary>
internal sealed class SceneRenderer
{
    /// <summary>
    /// The share of the depth buffer for the scene. The backdrop has the rest, and so lies behind it at any distance.
    /// </summary>
    private const double SceneDepth = 0.9;

    /// <summary>From this darkness on, as at night and in the rain, every car's lamps are lit, and they reach most of the road.</summary>
    private const float LampLitDarkness = 0.5f;

    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly MeshPass meshPass;
    private readonly ShadowPass shadowPass;
    private readonly SkyPass sky;
    private readonly SpritePass sprites;
    private readonly PictureFilter filter;
    private readonly RenderTarget mirror;
    private readonly DrawQueue queue = new(), mirrorQueue = new();
    private readonly LampSet lamps = new();
    private bool mirrorDrawn;

    public SceneRenderer(GL gl, GpuMeshes meshes, GpuTextures textures, ScreenTriangle screen, PictureFilter filter)
    {
        this.gl = gl;
        this.meshes = meshes;
        meshPass = new(gl, meshes, textures);
        shadowPass = new(gl, meshPass);
        sky = new(gl, textures, screen);
        sprites = new(gl, textures);
        this.filter = filter;
        mirror = new(gl, hasDepth: true);

        // Every program's one uniform block reads binding 0 unless it is told otherwise.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Draw(in Subject subject, in Viewpoint view, QualityLevel quality, RenderTarget target, PixelSize size)
    {
        var air = subject.Air;
        meshes.Eager = quality.EagerFlush;
        var shadows = new ShadowVolume(view, air, quality.ShadowSize);
        var hasShadows = quality.ShadowSize > 0 && air.SunIntensity >= quality.FaintestShadowingSun;
        var features = ShaderFeatures.Studio.When(air.Indoors) | ShaderFeatures.Wet.When(air.Wetness > 0f)
            | ShaderFeatures.FogByVertex.When(quality.FogByVertex) | ShaderFeatures.Near.When(quality.NearPrograms);
        queue.Fill(subject.Meshes, view, hasShadows ? shadows : null);
        lamps.Choose(subject.Lights, view, quality.Lamps);
        features |= ShaderFeatures.Lamps.When(quality.LampsThroughout && air.Darkness >= LampLitDarkness && lamps.Count > 0);

        var wetness = quality.WetMirrors ? air.Wetness : 0f;
        var reflection = quality.Mirrors ? Reflection.For(view, size, queue.MirrorHeight, wetness) : null;
        if (reflection is { } taken) DrawReflection(subject, taken, shadows, features);

        SendUniforms(subject, view, shadows, size);
        if (hasShadows)
        {
            shadowPass.Draw(queue.Casters, view.Eye, shadows);
            features |= ShaderFeatures.Shadows | ShaderFeatures.SoftShadows.When(quality.SoftShadows || air.Indoors);
        }

        // Only now, so that a software rasteriser has filled the reflection in while the shadow map was set up.
        if (reflection is { Smear: var smear })
        {
            filter.Blur(mirror, smear);
            gl.Bind(TextureSlot.Mirrored, mirror.Texture);
            features |= ShaderFeatures.Mirror;
        }

        target.Begin(size, quality.Samples);
        DrawLayers(subject, queue, view, shadows, features);
        target.Resolve();
    }

    /// <summary>
    /// Gives back the memory of the shadow map and of the mirror's image, each if it has not been drawn since the last
    /// call: a quality or a scene that does without it need not hold it.
    /// </summary>
    public void ReleaseUnused()
    {
        shadowPass.ReleaseUnused();
        if (!mirrorDrawn) filter.Release(mirror);
        mirrorDrawn = false;
    }

    private void DrawReflection(in Subject subject, in Reflection reflection, in ShadowVolume shadows, ShaderFeatures features)
    {
        mirrorDrawn = true;
        mirrorQueue.Fill(subject.Meshes, reflection.View, shadows: null);
        SendUniforms(subject, reflection.View, shadows, reflection.Size);
        mirror.Begin(reflection.Size);
        DrawLayers(subject, mirrorQueue, reflection.View, shadows, features);
    }

    private void SendUniforms(in Subject subject, in Viewpoint view, in ShadowVolume shadows, PixelSize size)
    {
        var uniforms = new FrameUniforms(view, subject.Air, shadows)
        {
            PixelSize = Vector2.One / size.Vector, LeastAlpha = subject.IsCutOut ? 1f : 0f,
        };
        lamps.Write(uniforms.Lamps, view.Eye);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    private void DrawLayers(in Subject subject, DrawQueue items, in Viewpoint view, in ShadowVolume shadows, ShaderFeatures features)
    {
        var background = subject.IsCutOut ? Color.Clear : subject.Air.Horizon;
        gl.ClearColor(background.R, background.G, background.B, 0f);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var addsCover = subject.IsCutOut ? GLEnum.One : GLEnum.Zero;
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, addsCover, GLEnum.OneMinusSrcAlpha);
        gl.PolygonOffset(-1f, -4f);

        gl.DepthRange(0d, SceneDepth);
        meshPass.Draw(items.Solid, view, features, lamps, shadows);
        meshes.EndLayer();

        gl.DepthRange(SceneDepth, 1d);
        meshPass.Draw(items.Backdrop, view.Endless, features, lamps, shadows);
        if (!subject.Air.Indoors) sky.Draw(view, subject.Air);
        meshPass.Draw(items.SeeThroughBackdrop, view.Endless, features, lamps, shadows);
        meshes.EndLayer();

        gl.DepthRange(0d, SceneDepth);
        meshPass.Draw(items.Vanishing, view, features, lamps, shadows, vanishing: true);
        meshPass.Draw(items.Decals, view, features, lamps, shadows);
        if (!subject.IsCutOut && !view.IsMirrored) sprites.DrawOnGround(World.Current, view, subject.Air);
        meshPass.Draw(items.SeeThrough, view, features, lamps, shadows);
        if (!subject.IsCutOut) sprites.DrawInAir(World.Current, view, subject.Air);
        gl.DepthRange(0d, 1d);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
    }
}
