/*
 * Describes and builds the tiles of a look picker. Of gives the numbering, count, tile width and
 * drawing function for a look; ShopWidgets.Picker calls Build for each of those choices and passes
 * the drawing function on to the LookPicker. Tiles start without a picture because paint, decal,
 * neon and tint pictures depend on the bike. The drawings made from a colour are keyed by that
 * colour.
 */
namespace Whiteline.Content.Panels;

/// <summary>What each look's choices look like in a row.</summary>
internal static class Swatches
{
    private const float Height = 88f;

    /// <summary>
    /// Rims are numbered from 1, so their choices run from 1 to RimCount, while the others start at
    /// 0. The paint count comes from the first bike, so bike.paints must be at least that long for
    /// any bike shown; neonColors and tintColors must likewise match the shared lists. Looks not
    /// named here fall through to tints.
    /// </summary>
    public static (int First, int Count, float Width, Func<BikeLooks, int, Picture> PictureOf) Of(Look look) => look switch
    {
        Look.Paint => (0, Bikes.All[0].Paints.Length, Height, (bike, choice) => PaintBall(bike.paints[choice])),
        Look.Rims => (1, Bikes.RimCount, Height, (_, choice) => BikePictures.Rim(choice)),
        Look.Decal => (0, Bikes.DecalCount, 116f, (bike, choice) => BikePictures.Decal(bike.bikeIndex, choice)),
        Look.Neon => (0, Bikes.Neons.Length, Height, (bike, choice) => choice == 0 ? Unlit : Tube(bike.neonColors[choice])),
        _ => (0, Bikes.Tints.Length, Height, (bike, choice) => Screen(bike.tintColors[choice])),
    };

    private static Drawing Unlit { get; } = Drawing.Icon(Ink.Line("O12 12 7.5M6.8 17.2 17.2 6.8", 1.5f, Theme.Muted));

    /// <summary>
    /// The art is 12 units smaller than the tile each way: a decal tile of 116 by 88 holds a
    /// picture of 104 by 76. The marks start hidden.
    /// </summary>
    public static Swatch Build(int choice, float width)
    {
        var swatch = new Swatch(choice,
            Art(null, width - 12f, Height - 12f),
            ShopWidgets.Outline(),
            Corner(Icons.Lock, Theme.Silver, Theme.Night).Hidden(),
            Corner(Icons.Check, Theme.Night, Theme.Good).Hidden(),
            Row(Caption("Stock", 10f).Colored(Theme.Silver)).Padded(7f, 2f).On(Theme.Well).Pinned(Anchor.Bottom, 0f, 3f).Hidden());
        // The image must stay a direct child of this tile, because the picker finds what to make
        // clickable through the image's parent.
        Area("Swatch", swatch.Image, swatch.Stock, swatch.Glow, swatch.Lock, swatch.Fitted).Sized(width, Height)
            .On(Theme.Tile with { Fill = Color.Hex(0x33496A), FillEnd = Color.Hex(0x18273D) });
        return swatch;
    }

    /// <summary>A small round mark in a tile's corner.</summary>
    public static SceneObject Corner(Picture icon, Color ink, Color backing) =>
        Area("Mark", Icon(icon, 13f).Colored(ink)).Sized(22f, 22f).On(Shape.Disc with { Fill = backing })
            .Pinned(Anchor.TopRight, -4f, -4f);

    /// <summary>
    /// The drawing depends on nothing but the colour, so the packed colour is enough of a key. The
    /// words before it keep a paint apart from a neon tube or a tint of the same colour.
    /// </summary>
    private static Drawing PaintBall(Color paint) => Assets.Once($"paint ball {paint.Packed}", () => Drawing.Icon(
        Ink.Fill("O12 12 9.6", paint.Blend(Color.White, 0.12f)).ShadedTo(paint.Shaded(0.55f)),
        Ink.Fill("M4.6 10.4A7.6 7.6 0 0 1 19.4 10.4Q12 7.6 4.6 10.4Z", Color.White.WithAlpha(0.55f))
            .ShadedTo(Color.White.WithAlpha(0.08f))));

    /// <summary>
    /// The glow is eight strokes on one circle, narrowing from 8 to 2.4 while their alpha climbs
    /// from 0.05 to 0.225. They overlap, so the light builds towards the middle, where the solid
    /// tube and its whitish core are drawn last.
    /// </summary>
    private static Drawing Tube(Color light) => Assets.Once($"neon tube {light.Packed}", () => Drawing.Icon(
    [
        .. Enumerable.Range(0, 8).Select(step => Ink.Line("O12 12 7.2", 8f - step * 0.8f, light.WithAlpha(0.05f + step * 0.025f))),
        Ink.Line("O12 12 7.2", 1.9f, light), Ink.Line("O12 12 7.2", 0.7f, light.Blend(Color.White, 0.75f)),
    ]));

    private static Drawing Screen(Color tint)
    {
        // Shared by the fill and the silver edge, so the two cannot drift apart.
        const string Outline = "M7.5 4Q12 2.2 16.5 4L20.5 19Q12 15.5 3.5 19Z";
        return Assets.Once($"screen tint {tint.Packed}", () => Drawing.Icon(
            Ink.Fill(Outline, tint.WithAlpha(1f)).ShadedTo(tint), Ink.Line(Outline, 0.5f, Theme.Silver),
            Ink.Line("M8.5 12.5 12.5 6M12 12.5 14.5 8.5", 0.8f, Color.White.WithAlpha(0.55f))));
    }
}
