/*
 * Builds the instrument cluster and returns the BikeMeter attached to it. The housing is one mesh,
 * while needle, digits, gear and rev bar are small objects of their own, which the BikeMeter holds
 * along with the meshes they can show. Dial ticks, needle and rev bar share ZeroAngle, so a change
 * to it moves them together.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A dial with a rev bar round it, beside a display of speed and gear. It faces -z.</summary>
internal static class MeterModel
{
    private const float DialX = -0.052f, Face = -0.0215f, ZeroAngle = 111f;
    private const int RevSteps = 18;

    private static readonly Surface Lit = Surface.Lamp(0xDDF4FF, 0.35f), Hot = Surface.Lamp(0xFF3A1E, 0.4f),
    Warm = Surface.Lamp(0xFFB020, 0.4f);

    public static BikeMeter Build()
    {
        var numerals = Assets.Once("meter numerals", () => Meshes(10, n => Lettering(Lit, $"{n}", 0.026f, 0.2f, 0.15f)));
        // Entry n holds n + 1 segments, from one at index 0 to 19 at index 18.
        var revSteps = Assets.Once("meter revs", () => Meshes(RevSteps + 1, count => Repeat(count + 1, RevSegment)));
        // The needle's mesh is already turned to ZeroAngle, so its unturned object points at the
        // first tick. Digits start at x 0.084 and step left by 0.025, so index 0 is the rider's
        // rightmost.
        var meter = new BikeMeter
        {
            RPMNeedleBike = Small("Needle",
                Assets.Once("meter needle", () => Quad(Hot, 0.003f, 0.046f).Moved(0f, 0.015f, 0f).Turned(0f, 0f, ZeroAngle).ToMesh()))
                .At(DialX, 0f, Face - 0.002f).Object,
            digitalMeterText =
                [.. Enumerable.Range(0, 3).Select(place => Small("Digit", numerals[0]).At(0.084f - place * 0.025f, 0.008f, Face))],
            gearText = Small("Gear", numerals[1]).At(DialX, -0.03f, Face).Scaled(0.65f),
            RpmFillerBike = Small("Revs", revSteps[0]).At(DialX, 0f, Face),
            numerals = numerals,
            revSteps = revSteps,
        };
        return new SceneObject("Meter")
            .With(new MeshView(Assets.Once("meter housing", () => Housing().ToMesh())))
            .With([meter.RPMNeedleBike, meter.gearText, meter.RpmFillerBike, .. meter.digitalMeterText])
            .Add(meter);
    }

    private static Solid Housing()
    {
        // Ticks are moved out to their radius before they are turned, so they swing round the
        // dial's centre: tick 0 lands at 111 degrees, 5 at 0 and 10 at -111. The shift to DialX
        // has to come after that.
        var dial = Lathe(Plastic, new((0f, -0.02f), (0.058f, -0.02f), (0.058f, 0.01f), (0.04f, 0.035f), (0f, 0.035f)), 20)
            .Turned(90f, 0f, 0f)
            + Torus(Alloy, 0.057f, 0.0035f, 24, 4).Turned(90f, 0f, 0f).Moved(0f, 0f, -0.02f)
            + Plate(Hollow, Contour.Circle(0.055f, 20)).Moved(0f, 0f, -0.0205f)
            + Repeat(11, tick => Quad(tick > 8 ? Hot : Lit, 0.002f, 0.007f).Moved(0f, 0.036f, Face)
            .Turned(0f, 0f, ZeroAngle * (1f - tick / 5f)));
        var display = BevelledBox(Plastic, 0.125f, 0.074f, 0.04f, 0.008f).Moved(0.052f, 0f, 0.001f)
            + Quad(Surface.Lamp(0x0A2438, 0.2f), 0.09f, 0.054f).Moved(0.059f, 0f, -0.02f)
            + Lettering(Warm, "KM/H", 0.008f).Moved(0.078f, -0.017f, Face);
        return dial.Moved(DialX, 0f, 0f) + display + Beam(Plastic, new(0f, 0f, 0.02f), new(0f, -0.075f, 0.08f), 0.09f, 0.014f);
    }

    /// <summary>
    /// Spans the same arc as the ticks, with step 0 at 111 degrees, 9 at 0 and 18 at -111. Steps 15
    /// to 18 are hot.
    /// </summary>
    private static Solid RevSegment(int step) => Quad(step > RevSteps - 4 ? Hot : Warm, 0.008f, 0.008f)
        .Moved(0f, 0.047f, 0f).Turned(0f, 0f, ZeroAngle * (1f - 2f * step / RevSteps));

    private static Mesh[] Meshes(int count, Func<int, Solid> solid) => [.. Enumerable.Range(0, count).Select(i => solid(i).ToMesh())];

    private static MeshView Small(string name, Mesh mesh) =>
        new SceneObject(name).Add(new MeshView(mesh) { CastsShadow = false, MaxDistance = 6f });
}
