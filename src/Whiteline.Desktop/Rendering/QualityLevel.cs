namespace Whiteline.Desktop.Rendering;

/// <summary>What a <see cref="Display.Quality"/> buys. A real GPU can afford more of each thing than a software rasteriser.</summary>
/// <param name="ShadowSize">The shadow map's side; 0 for no sun shadows.</param>
/// <param name="FaintestShadowingSun">
/// Under a weaker sun, such as the glow over a city's streets at night, the shadows would not be seen, and their time is
/// better spent on lamps and puddles. The moon's (0.5) are faint and long, and cost a software rasteriser as much as the
/// sun's, up to a third of a moonlit frame, for a picture that differs little: the headlights light the road.
/// </param>
/// <param name="Samples">Samples a pixel; 0 for just the one.</param>
/// <param name="SmoothEdges">Anti-aliasing as a filter over the finished picture.</param>
/// <param name="Mirrors">Polished floors mirror what stands on them, and so may wet roads.</param>
/// <param name="WetMirrors">
/// A wet road mirrors the street. Drawing the street again from below costs a software rasteriser about a fifth of a rainy
/// frame; without it the road still shines, with the smears of the lamps in it.
/// </param>
/// <param name="Detail">See <see cref="Viewpoint.Detail"/>.</param>
/// <param name="Tolerance">The pixels by which a thinned-out mesh may be off, summed over the faces that it has lost at a point.</param>
/// <param name="FogByVertex">
/// Works out the fog and the colour of the air at the vertices rather than at each pixel: the fog changes so slowly that the
/// pictures are the same. A mesh's pixels cost a software rasteriser about an eighth less, for a little more work a vertex
/// on the main thread, which pays only where that thread has no shadows or reflections to draw.
/// </param>
/// <param name="EagerFlush">
/// At this level the main thread, which sets the triangles up, is slower than a software rasteriser's threads, which fill
/// them in: they are sent the triangles in smaller batches, and each layer as soon as it is set up, so that they start
/// sooner and the wait for the finished picture is shorter. Where they are the slower, more batches only make them wait
/// for one another more often.
/// </param>
/// <param name="Dissolves">
/// Trees dissolve into their far forms, pixel by pixel, rather than change all at once. Drawing both forms where they
/// meet, and testing each of their pixels, costs a software rasteriser's lowest quality a quarter of a millisecond a frame
/// wherever there are trees, and its players have chosen speed over looks.
/// </param>
/// <param name="NearPrograms">
/// Solids that end short of where far things melt into the sky, nearly all of the pixels, have programs of their own
/// that leave the melting out, which saves a software rasteriser 0.3–0.5 ms of a frame. Each costs the driver a megabyte or
/// two: a ride of two minutes at the lowest level holds some 13 MB more, and one at the usual level 20, which takes it
/// past the memory that it should keep to.
/// </param>
/// <param name="LampsThroughout">
/// After dark, when the traffic's lamps light most of the road, every lit surface takes the lamps' program, and one that
/// no lamp reaches is lit by a lamp that adds nothing there. That spares the programs of the surfaces beyond the lamps,
/// each a megabyte or two of the driver's, 5–16 MB in all, for a lamp's work at pixels that no lamp reaches: a tenth or
/// two of a millisecond at the top level, but up to half a millisecond at the lower ones, whose memory is not short. By
/// day, with a lamp here and there, it would only add the lamps' programs to the others.
/// </param>
/// <param name="FoggiestDrawn">
/// The most of a thing's colour that the fog may take for the thing to be drawn. In thick air, as in the rain, the view
/// then ends nearer than the camera's far plane, where the fog has already half hidden the street and the last stretch
/// melts into the sky anyway; a software rasteriser's lowest quality draws a fifth less of the rainy city for it, and
/// clear air is drawn as far as ever.
/// </param>
/// <param name="Particles">The share of each emitter's particles that is drawn.</param>
/// <param name="ViewScale">
/// The share of the window's width and height at which the 3D view is drawn, and then stretched. The UI keeps every pixel.
/// A software rasteriser spends most of a frame filling the view's pixels, and a slightly softer picture is the cheapest
/// way to a steadier one.
/// </param>
internal sealed record QualityLevel(
    int Lamps, int ShadowSize = 0, bool SoftShadows = false, float FaintestShadowingSun = 0.3f, int Samples = 0,
    bool SmoothEdges = false, bool Bloom = false, bool Mirrors = true, bool WetMirrors = true, float Detail = 1f,
    float Tolerance = 0f, bool FogByVertex = false, bool EagerFlush = false, bool Dissolves = true, bool NearPrograms = false,
    bool LampsThroughout = false, float FoggiestDrawn = 1f, float Particles = 1f, float ViewScale = 1f)
{
    // Below the top quality a software rasteriser lights each spot by three lamps, not six: those left out are the farther
    // ones, which light little that shows, while each lamp costs every pixel. The usual level's shadow map is half the top
    // level's side: the filtered look softens its edges so that they seem barely coarser, and a finer map cost a software
    // rasteriser a millisecond of a sunny frame, filling it and reading it.
    private static readonly QualityLevel[] OnSoftware =
    [
        new(LampSet.Few, Mirrors: false, Detail: 0.6f, Tolerance: 4f, FogByVertex: true, EagerFlush: true, Dissolves: false,
            NearPrograms: true, FoggiestDrawn: 0.55f, Particles: 0.6f, ViewScale: 0.75f),
        new(LampSet.Few, ShadowSize: 1024, FaintestShadowingSun: 0.8f, SmoothEdges: true, WetMirrors: false,
            Tolerance: 2.4f, ViewScale: 0.85f),
        new(LampSet.Many, ShadowSize: 2048, SoftShadows: true, SmoothEdges: true, Bloom: true, Tolerance: 1f,
            LampsThroughout: true),
    ];

    private static readonly QualityLevel[] OnHardware =
    [
        new(LampSet.Many, Mirrors: false),
        new(LampSet.Many, ShadowSize: 2048, SoftShadows: true, Samples: 4),
        new(LampSet.Many, ShadowSize: 4096, SoftShadows: true, Samples: 4, Bloom: true),
    ];

    public static QualityLevel Of(int quality, bool software)
    {
        var levels = software ? OnSoftware : OnHardware;
        return levels[Math.Clamp(quality, 0, levels.Length - 1)];
    }
}
