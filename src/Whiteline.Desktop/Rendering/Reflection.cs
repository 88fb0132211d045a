namespace Whiteline.Desktop.Rendering;

/// <summary>How the image in a polished floor or a wet road is taken.</summary>
/// <param name="Smear">See <see cref="PictureFilter.Blur"/>.</param>
internal readonly record struct Reflection(Viewpoint View, PixelSize Size, Vector2 Smear)
{
    /// <summary>How far a wet road's reflections reach, in metres.</summary>
    private const float WetRange = 120f;

    private const float WetDetail = 0.2f;

    /// <summary>No fault in a mesh that is smaller than this outlasts the blur.</summary>
    private const float BlurredPixels = 3f;

    /// <summary>The image is blurred, so it needs few rows however large the window is.</summary>
    private const float FloorRows = 300f, WetRows = 200f;

    /// <summary>Null if nothing in view mirrors.</summary>
    /// <param name="wetness">How wet a road is that mirrors; 0 if none does.</param>
    public static Reflection? For(in Viewpoint view, PixelSize size, float? floorHeight, float wetness)
    {
        if (floorHeight is { } height) return Of(view.MirroredIn(height), size, FloorRows, new(0.001f, 0.00175f));
        if (wetness <= 0f) return null;

        var inRoad = view.MirroredIn(0f) with { Far = WetRange, Detail = WetDetail };
        return Of(inRoad, size, WetRows, new(0.00225f, 0.0075f));
    }

    /// <param name="smear">
    /// The blur's reach across and down in shares of the image's height, so that it looks the same whatever the rows.
    /// </param>
    private static Reflection Of(in Viewpoint view, PixelSize size, float rows, Vector2 smear)
    {
        var image = size.Scaled(rows / size.Height);
        return new(view.Within(BlurredPixels, image), image, smear * rows);
    }
}
