/*
 * Gathers sprites into one shared batch and sends them to the GPU in a single draw for each public
 * call. Both draw methods fill the batch, then Flush loads, draws and empties it, so nothing
 * carries over to the other. They rely on the blend function, polygon offset and depth test that
 * SceneRenderer.DrawLayers sets.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>Draws the scene's soft things in two batches: those on the ground, and those in the air.</summary>
internal sealed class SpritePass(GL gl, GpuTextures textures)
{
    /// <summary>A blob's soft edge straddles the outline that it was given.</summary>
    private const float BlobSpill = 1.1f;

    private const float BlobLift = 0.01f;

    private readonly ShaderFamily shader = new(gl, "sprite");
    private readonly VertexStream<SpriteVertex> stream = new(gl, VertexField.Vector4, VertexField.Vector2, VertexField.FourBytes);
    private readonly Texture sheet = SpriteSheet.Paint();
    private readonly SpriteBatch batch = new();
    /// <summary>
    /// Filled and emptied within one DrawInAir; as a field it keeps its capacity between frames.
    /// </summary>
    private readonly List<(ParticleEmitter Emitter, float Distance)> emitters = [];

    public void DrawOnGround(World world, in Viewpoint view, Atmosphere air)
    {
        AddTrails(world, view, flat: true);
        foreach (var blob in world.Roster<BlobShadow>())
            if (view.Shows(blob)) AddBlob(blob, view.Eye);
        if (air.Wetness > 0f)
            foreach (var flare in world.Roster<Flare>()) batch.AddWetReflection(flare, view, air.Wetness);

        // Pulls sprites that lie in the road's plane toward the eye, so that they pass the depth
        // test against it.
        gl.Enable(EnableCap.PolygonOffsetFill);
        Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawInAir(World world, in Viewpoint view, Atmosphere air)
    {
        AddTrails(world, view, flat: false);

        // Drops and spray are lost in the blur of a reflection, where lamps and tail lights still show.
        if (!view.IsMirrored)
            foreach (var emitter in world.Roster<ParticleEmitter>())
                if (!emitter.Particles.IsEmpty && view.Shows(emitter))
                    emitters.Add((emitter, Vector3.Distance(emitter.Position, view.Eye)));
        // Farthest first, because blending depends on order: an emitter at 40 is added before one
        // at 10.
        emitters.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        var daylight = air.SkyLight.Blend(air.SunColor, air.SunIntensity * 0.8f).Blend(Color.White, 0.2f);
        foreach (var (emitter, _) in emitters) batch.AddParticles(emitter, view, daylight);
        emitters.Clear();
        foreach (var flare in world.Roster<Flare>()) batch.AddHalo(flare, view);
        Flush();
    }

    private void AddTrails(World world, in Viewpoint view, bool flat)
    {
        foreach (var trail in world.Roster<Trail>())
            if (trail.Flat == flat && view.Shows(trail)) batch.AddTrail(trail, view.Eye);
    }

    private void AddBlob(BlobShadow blob, Vector3 eye)
    {
        // A size of 2 gives 2 × 0.55 = 1.1, a tenth more than its half.
        var (pose, half) = (blob.Object.Matrix, blob.Size * (BlobSpill / 2f));
        var ink = SpriteBatch.Ink(Color.Black.WithAlpha(blob.Strength), additive: false);
        batch.Add(SpriteShape.Patch, pose.Translation - eye + Vector3.Up * BlobLift, pose.X.AsVector3() * half.X,
            pose.Z.AsVector3() * half.Y, ink);
    }

    private void Flush()
    {
        if (batch.Vertices.IsEmpty) return;

        shader.Use();
        textures.Bind(sheet);
        gl.Enable(EnableCap.Blend);
        // Sprites still test depth but do not write it, so a soft edge hides nothing drawn later.
        // Blending and this mask stay so on return; DrawLayers resets them.
        gl.DepthMask(false);
        stream.Load(batch.Vertices);
        stream.Draw(0, batch.Vertices.Length);
        batch.Clear();
    }
}
