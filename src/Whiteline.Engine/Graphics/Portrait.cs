namespace Whiteline.Engine.Graphics;

/// <summary>
/// A studio photograph of a model on a clear background. The renderer takes it the first time the UI shows it, from a
/// copy that never enters the scene, framed to fill the picture. V runs upward. A model that holds a camera and an
/// atmosphere of its own is a whole view, and is taken through that camera instead.
/// </summary>
public sealed class Portrait(Template model)
{
    /// <summary>Eight steps to each doubling: a print is at most 9 % wider than it is drawn.</summary>
    private const float StepsPerOctave = 8f;

    private PortraitPrint? lastPrint;

    public Template Model => model;

    /// <summary>The proportions of the picture, and the most pixels that it is taken with, however large it is drawn.</summary>
    public int Width { get; init; } = 512;

    /// <inheritdoc cref="Width"/>
    public int Height { get; init; } = 320;

    /// <summary>From the model toward the camera.</summary>
    public Vector3 ViewFrom { get; init; } = new(1f, 0.22f, 0.55f);

    /// <summary>
    /// The print for a picture drawn that many pixels across. Taken at the size shown, a picture looks as good as a larger
    /// one and costs a software rasteriser a fraction of the film, the time and the heap. The width is rounded up to a
    /// step, so that a window being resized asks for a new print only now and then.
    /// </summary>
    public PortraitPrint PrintFor(float pixelsAcross)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Max(pixelsAcross, 1f)) * StepsPerOctave - 0.01f);
        var width = Math.Min(Width, (int)MathF.Ceiling(MathF.Pow(2f, step / StepsPerOctave)));
        if (lastPrint?.Width != width)
            lastPrint = new(this, width, Math.Max(1, (int)MathF.Round(width * (float)Height / Width)));
        return lastPrint;
    }
}

/// <summary>A portrait taken with that many pixels. Two prints of the same size are the same print.</summary>
public sealed record PortraitPrint(Portrait Portrait, int Width, int Height);
