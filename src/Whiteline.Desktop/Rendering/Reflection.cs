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
    public static Reflection? For(in Viewpoint view, PixelSize size, float? floorHeight, Atmosphere air)
    {
        if (floorHeight is { } height) return Of(view.MirroredIn(height), size.Scaled(FloorRows / size.Height), new(0.3f, 0.525f));
        if (air.Wetness <= 0f) return null;

        var inRoad = view.MirroredIn(0f) with { Far = WetRange, Detail = WetDetail };
        return Of(inRoad, size.Scaled(WetRows / size.Height), new(0.45f, 1.5f));
    }

    private static Reflection Of(in Viewpoint view, PixelSize size, Vector2 smear) => new(view.Within(BlurredPixels, size), size, smear);
}
