/*
 * Builds roadside signs from flat plates stacked in depth. As everything faces -z, a smaller z is
 * nearer the viewer, and each layer is set slightly forward so that it does not coincide with the
 * one behind. Most signs combine the shared board and text helpers, which expect the face at z = 0
 * and put the lettering 0.06 before it. Callers choose the colours, or pass dice that pick towns
 * and adverts.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Road signs and advertising, all facing -z.</summary>
public static class Signs
{
    private const float Layer = -0.06f;

    private static readonly Surface Steel = Surface.Satin(0x8E979F);

    private static readonly string[] Towns = ["ALDERMOOR", "PORT VESK", "HALLOWBY", "TARN FORD", "OSTWICK", "MARLOW GAP", "EASTHOLM"];

    private static readonly (string Brand, string Slogan, int Paper, int Ink, int Accent)[] Adverts =
    [
        ("ZORVA", "ICE COLD FIZZ", 0xD92B3A, 0xFFFFFF, 0xFFC93C),
        ("GRIPWICK", "TYRES THAT HOLD", 0xFFC21F, 0x1B1D24, 0xE8542A),
        ("LUNARRO", "MOTEL - NEXT EXIT", 0x27307A, 0xFFE9A8, 0xF0609E),
        ("KELVO FM", "RIDE LOUD 98.4", 0x13A8A0, 0xFFFFFF, 0x123F5C),
        ("BRUNDLE", "PROPER COFFEE", 0xF4E7CE, 0x5B2F1C, 0xE08A2E),
    ];

    /// <summary>
    /// The method is written as Solid.Cone because this property hides the imported name. The white
    /// band stays about 0.009 outside the cone at both its ends.
    /// </summary>
    public static Solid Cone { get; } = Box(Surface.Matte(0x2A2A2E), 0.42f, 0.04f, 0.42f).Moved(0f, 0.02f, 0f)
        + Solid.Cone(Surface.Satin(0xFF5A14), 0.17f, 0.03f, 0.7f, 8).Moved(0f, 0.37f, 0f)
        + Solid.Cone(Lit(0xFFFFFF), 0.118f, 0.088f, 0.15f, 8).Moved(0f, 0.4f, 0f);

    /// <summary>The sign before a railway, with a pair of signal lamps 2.7 m up.</summary>
    public static Solid Crossbuck { get; } = Cylinder(Steel, 0.08f, 4.6f, 5).Moved(0f, 2.3f, 0f)
        + ((Quad(Lit(0xD8262C), 2.2f, 0.42f) + Quad(Lit(0xFFFFFF), 2.05f, 0.26f).Moved(0f, 0f, -0.03f))
            .Turned(0f, 0f, 35f).Moved(0f, 4.1f, -0.12f)
            + Plate(Surface.Matte(0x17181C), Contour.Circle(0.42f, 10)).Moved(0.45f, 2.7f, -0.12f)
            + Plate(Surface.Lamp(0x8A1410, 0.1f), Contour.Circle(0.22f, 8)).Moved(0.45f, 2.7f, -0.16f)).BothSides();

    /// <summary>A truss over the whole road, with a direction board over each half.</summary>
    public static Solid Gantry(Dice dice, int color)
    {
        const float Half = 9.2f, Low = 7.2f, High = 8.4f;
        // Sixteen struts of 1.15 span the 18.4 between the legs. Even ones rise and odd ones fall,
        // each starting where the last ended, so a new half width needs a new step or count.
        var truss = Box(Steel, Half * 2f, 0.16f, 0.16f).Moved(0f, Low, 0f).InRow(2, new(0f, High - Low, 0f))
            + Repeat(16, i => Utilities.Strut(Steel, new(-Half + i * 1.15f, i % 2 == 0 ? Low : High, 0f),
                new(-Half + (i + 1) * 1.15f, i % 2 == 0 ? High : Low, 0f), 0.1f));
        var first = dice.Int(0, Towns.Length);
        // The second board takes the next town in the list, wrapping at its end, so the two never
        // name the same one.
        Solid Direction(int i) => (Board(color, 6.4f, 2.7f) + Text(0xFFFFFF, Towns[(first + i) % Towns.Length], 0.62f, 0f, 0.55f)
            + Text(0xFFFFFF, $"^  {dice.Int(3, 60)} KM  ^", 0.55f, 0f, -0.55f)).Moved(i * 7f - 3.5f, 7.9f, -0.25f);
        return truss + Box(Steel, 0.4f, High + 0.3f, 0.4f).Moved(Half, High / 2f, 0f).BothSides() + Repeat(2, Direction);
    }

    public static Solid Billboard(Dice dice, float height)
    {
        var (brand, slogan, paper, ink, accent) = dice.Pick(Adverts);
        // The outer corners lie on the edge of the 11.6 by 4.4 paper, so the two sizes must change
        // together.
        var flash = Plate(Lit(accent), new((3.4f, -2.2f), (5.8f, -2.2f), (5.8f, 2.2f), (4.9f, 2.2f)))
            + Plate(Lit(accent), new((2.7f, -2.2f), (3.05f, -2.2f), (4.55f, 2.2f), (4.2f, 2.2f)));
        // Long brands shrink to fit: 5 letters are 1.8 high, 8 letters 1.125, and 4 or fewer stop
        // at 1.9. The brand sits two layers forward, clear of the flash.
        var poster = Box(Surface.Matte(0x30343B), 12.1f, 4.9f, 0.3f).Moved(0f, 0f, 0.22f)
            + Quad(Lit(paper), 11.6f, 4.4f) + flash.Moved(0f, 0f, Layer)
            + Lettering(Lit(ink), brand, Math.Min(1.9f, 9f / brand.Length), 0.22f, 0.2f).Moved(-1.1f, 0.65f, Layer * 2f)
            + Text(ink, slogan, 0.5f, -1.5f, -1.15f);
        var walkway = Box(Steel, 12.1f, 0.12f, 1f).Moved(0f, -2.6f, -0.2f);
        // The posts run from 2 below the ground to 1 below the poster's middle, behind it: for a
        // height of 8, from -2 to 7.
        return (poster + walkway).Moved(0f, height, 0f)
            + Box(Steel, 0.4f, height + 1f, 0.4f).Moved(3.4f, height / 2f - 1.5f, 0.55f).BothSides();
    }

    /// <summary>
    /// The white disc leaves a red ring 0.15 wide. It is 0.02 forward, still behind the digits at
    /// 0.06.
    /// </summary>
    public static Solid SpeedLimit(int limit) => OnPost(Plate(Lit(0xD8262C), Contour.Circle(0.62f, 14))
        + Plate(Lit(0xFFFFFF), Contour.Circle(0.47f, 14)).Moved(0f, 0f, -0.02f) + Text(0x15171C, $"{limit}", 0.3f, 0f, 0f));

    /// <summary>
    /// Width follows the number of characters, not their real widths: 10 give a board 5 wide on
    /// posts at ±1.4.
    /// </summary>
    public static Solid Notice(string text, int color) =>
        (Board(color, text.Length * 0.42f + 0.8f, 1.1f) + Text(0xFFFFFF, text, 0.42f, 0f, 0f)).Moved(0f, 2.9f, 0f)
        + Box(Steel, 0.1f, 2.9f, 0.1f).Moved(text.Length * 0.14f, 1.4f, 0.15f).BothSides();

    /// <summary>A band of hazard stripes, centred on the origin.</summary>
    public static Solid Hazard(float width, float height)
    {
        var stripe = Plate(Lit(0x1B1D24), new((0f, -0.5f), (0.7f, -0.5f), (1.4f, 0.5f), (0.7f, 0.5f))).Scaled(height);
        // Rounds down to whole stripes, which are then centred: a 6 by 1 band holds 4 stripes, 5.6
        // in all, and 0.2 stays yellow at each end.
        var count = (int)(width / (height * 1.4f));
        return Quad(Lit(0xFFC21F), width, height)
            + stripe.InRow(count, new(height * 1.4f, 0f, 0f)).Moved(-count * height * 0.7f, 0f, Layer);
    }

    /// <summary>
    /// From the back: steel, a white plate at 0.06, and the coloured face at 0, smaller by 0.09 all
    /// round so that the white shows as a border.
    /// </summary>
    public static Solid Board(int color, float width, float height) => Box(Steel, width, height, 0.08f).Moved(0f, 0f, 0.12f)
        + Plate(Lit(0xFFFFFF), Contour.Rectangle(width, height).Rounded(0.15f, 1)).Moved(0f, 0f, -Layer)
        + Plate(Lit(color), Contour.Rectangle(width - 0.18f, height - 0.18f).Rounded(0.12f, 1));

    public static Solid Text(int color, string text, float height, float x, float y) =>
        Lettering(Lit(color), text, height).Moved(x, y, Layer);

    /// <summary>
    /// The face stands 0.08 forward to clear the post's radius of 0.05.
    /// </summary>
    private static Solid OnPost(Solid face) => face.Moved(0f, 2.8f, -0.08f) + Cylinder(Steel, 0.05f, 3f, 5).Moved(0f, 1.4f, 0f);

    private static Surface Lit(int color) => Surface.Matte(color) with { NightGlow = 0.14f };
}
