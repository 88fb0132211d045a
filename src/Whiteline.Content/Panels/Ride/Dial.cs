/*
 * Draws the rev counter and wires it to BKV_DashboardInputs1, which gets the needle, the filling
 * arc and the gear label, while the caller gets the speed label. Every angle is a bearing in
 * degrees, clockwise from the top, spread evenly to both sides of it. Bearing turns thousands of
 * revs into such an angle, and the marks, the figures and the red zone all go through it, so they
 * agree with each other.
 */
namespace Whiteline.Content.Panels;

/// <summary>The rev counter, with the speed and the gear in its face.</summary>
public static class Dial
{
    private const float Size = 184f, Radius = Size / 2f;
    private const float Sweep = BKV_DashboardInputs1.NeedleSweep, Start = -Sweep / 2f;
    /// <summary>
    /// The cast drops any part of a thousand, so the scale ends on a whole one. It has to end above
    /// RedFrom, or the red arc would have no sweep.
    /// </summary>
    private const int Thousands = (int)(BKV_DashboardInputs1.FullScaleRpm / 1000f), RedFrom = 7;

    public static SceneObject Build(out Label speed)
    {
        var face = Shape.Disc with
        {
            Fill = Theme.Glass.WithAlpha(0.92f),
            FillEnd = Theme.Night.WithAlpha(0.92f),
            Border = Theme.Edge.WithAlpha(0.4f),
            BorderWidth = 1.5f,
        };
        var glow = new Arc(Theme.Ice.Shaded(0.8f), 34f) { Start = Start, Sweep = Sweep, Inward = Color.White.WithAlpha(0f) };
        var revs = Icon(glow, Size - 8f);
        (revs.FillDirection, revs.FillArc, revs.Fill) = (FillDirection.Clockwise, (180f, 360f), 0f);

        var blade = new Shape(Theme.Bright) { FillEnd = Theme.Amber, Radius = 2f, Glow = Theme.Ember.WithAlpha(0.7f), GlowWidth = 5f };
        // The blade is set off from the needle's centre, reaching from 44 to 86 units out, so
        // turning the needle swings it round the dial.
        var needle = Area("Needle", Art(blade, 4f, 42f).At(0f, Radius - 27f));

        return Area("Dial",
            revs,
            Icon(new Arc(Theme.Danger, 5f) { Start = Bearing(RedFrom), Sweep = Bearing(Thousands) - Bearing(RedFrom) }, Size - 8f),
            Area("Scale", Scale()),
            Area("Needle rest", needle).Turned(0f, 0f, -Start),
            Heading("0", 46f).Sized(96f, 50f).At(-2f, 2f).Keep(out speed),
            Caption("km/h", 11f).At(0f, -29f),
            Row(Heading("N", 20f).Colored(Theme.OnAmber).Keep(out var gear))
                .Sized(38f, 26f).On(Theme.PrimaryFace with { GlowWidth = 0f }).At(0f, -60f),
            new BKV_DashboardInputs1 { RPMNeedle = needle, RpmFiller = revs, CurrentGearTex = gear })
            .Sized(Size, Size).On(face);
    }

    /// <summary>
    /// Zero gives Start, Thousands gives Start + Sweep, and half the scale gives 0, straight up.
    /// </summary>
    private static float Bearing(float thousands) => Start + Sweep * thousands / Thousands;

    private static IEnumerable<Entity> Scale()
    {
        for (var quarter = 0; quarter <= Thousands * 4; quarter++)
        {
            // Dividing by 4f keeps the quarters: mark 30 stands at 7.5 thousand, is short, and is
            // red because 30 is at least 7 × 4 = 28.
            var (whole, bearing) = (quarter % 4 == 0, Bearing(quarter / 4f));
            // Sine goes to x and cosine to y because the bearing starts at the top: 0 gives (0, 1)
            // and 90 gives (1, 0).
            var way = new Vector3(MathF.Sin(bearing * Scalar.ToRadians), MathF.Cos(bearing * Scalar.ToRadians), 0f);
            var (length, ink) = (whole ? 11f : 5f, quarter >= RedFrom * 4 ? Theme.Danger : Theme.Bright);

            // Subtracting half the length puts the outer end of long and short marks alike at 87
            // units from the centre.
            yield return Art(Shape.Plain, whole ? 2.5f : 1.2f, length).Colored(ink)
                .At(way * (Radius - 5f - length / 2f)).Turned(0f, 0f, -bearing);
            if (whole) yield return Strong($"{quarter / 4}", 13f).Colored(ink).At(way * (Radius - 27f));
        }
    }
}
