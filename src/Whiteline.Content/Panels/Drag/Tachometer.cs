/*
 * Builds the rev counter from layers that share one centre, and gives the moving ones to
 * BKV_DashboardInputs, which turns revs into angles. Angles are bearings, clockwise from straight
 * up, and the scale is centred on the top. Needle and zones each sit in a holder turned to the
 * scale's start, so their own rotation counts from zero revs. Build also stores the speed, flame
 * and ripples in the race, and hands out the shift light for the shifter to use.
 */
namespace Whiteline.Content.Panels;

/// <summary>The drag race's large rev counter, with its coloured zones and a shift light.</summary>
public static class Tachometer
{
    private const float Size = 336f, Radius = Size / 2f, Band = 30f;
    /// <summary>
    /// Half the sweep lies on either side of the top: a sweep of 240 would run from -120 to 120.
    /// </summary>
    private const float Sweep = BKV_DashboardInputs.NeedleSweep, Start = -Sweep / 2f;
    private const int Thousands = (int)(BKV_DashboardInputs.FullScaleRpm / 1000f);

    public static SceneObject Build(DragRace race, out Image shiftLight)
    {
        var face = Shape.Disc with
        {
            Fill = Theme.Glass.WithAlpha(0.94f),
            FillEnd = Theme.Night.WithAlpha(0.94f),
            Border = Theme.Silver.WithAlpha(0.5f),
            BorderWidth = 2f,
            Glow = Color.Black.WithAlpha(0.4f),
            GlowWidth = 16f,
        };
        var blade = new Shape(Color.White)
        {
            FillEnd = Theme.Danger, Radius = 3f, Glow = Color.Black.WithAlpha(0.8f), GlowWidth = 4f,
        };
        // The blade is 114 long and centred at 109, so it spans 52 to 166: from just under the
        // hub's edge at 54 to just inside the dial's at 168. Turning the area swings it about the
        // dial's centre.
        var needle = Area("Needle", Art(blade, 7f, Radius - 54f).At(0f, Radius / 2f + 25f));
        // Green is drawn twice, first as a deep band that fades inwards and then as a plain one on
        // top.
        var zones = Area("Zones",
            Zone(RevZone.Early, Theme.Amber), Zone(RevZone.Late, Theme.Amber), Zone(RevZone.AfterLate, Theme.Danger),
            Zone(RevZone.Green, Theme.Good, depth: 2.3f, fades: true), Zone(RevZone.Green, Color.Hex(0x2CFF6A)));
        var marker = Area("Required revs", zones);
        var hub = Area("Gear", Heading("1", 66f).Sized(80f, 74f).At(-3f, 6f).Keep(out var gear), Caption("Gear", 11f).At(0f, -35f))
            .Sized(108f, 108f).On(Theme.ChosenTile with { Radius = Shape.Round });

        race.MPH = Row(Heading("0", 44f).Sized(92f, 48f).Aligned(Anchor.Right).Keep(out var speed), Caption("km/h", 13f))
            .Spaced(6f).At(-6f, -92f).Hidden();
        race.ScreachingWheel = Icon(Icons.Flame, 36f).Colored(Theme.Ember.WithAlpha(0f)).At(0f, -92f);
        race.PerfectshiftDot = Ripple(Theme.Good);
        race.GoodshiftDot = Ripple(Theme.Amber);

        // The light has no picture until one is set. It comes first, so it lies behind the face,
        // and it is 34 larger, so 17 of it shows all round.
        return Area("Tachometer",
                shiftLight = Icon(null, Size + 34f).Hidden(),
                Icon(face, Size),
                Icon(new Arc(Theme.Raised, Band) { Start = Start, Sweep = Sweep }, Size - 12f),
                Filler().Keep(out var revs),
                Area("Zones' rest", marker).Turned(0f, 0f, -Start),
                Area("Scale", Scale()),
                Area("Needle's rest", needle).Turned(0f, 0f, -Start),
                hub, race.MPH, race.ScreachingWheel, race.PerfectshiftDot, race.GoodshiftDot,
                new BKV_DashboardInputs
                {
                    carController = race.PlayerCar, RPMNeedle = needle, ReqRpmNeedle = marker, OrangeShifter = zones,
                    RpmFiller = revs, speedText = speed, gearText = gear,
                })
            .Sized(Size, Size);
    }

    /// <summary>A look of the shift light, which rims the dial.</summary>
    public static Picture ShiftLight(Color color) => new Arc(color, 18f) { Outward = Color.White.WithAlpha(0f) };

    private static Image Filler()
    {
        // The fill does not run from 0 to 1 but over FillRange, starting at FillAtRest, so the arc
        // is stretched to match the scale. With a sweep of 240, a range of 0.75 and a rest of 0.1,
        // Whole is 320 and the arc starts at -152: fill 0.1 gives -120 and 0.85 gives 120.
        const float Whole = Sweep / BKV_DashboardInputs.FillRange;
        var revs = Icon(new Arc(Theme.Ice.Shaded(0.75f), 70f) { Start = Start, Sweep = Sweep, Inward = Color.White.WithAlpha(0f) },
            Size - 12f);
        (revs.FillDirection, revs.FillArc, revs.Fill) = (FillDirection.Clockwise,
            (Start - Whole * BKV_DashboardInputs.FillAtRest, Whole), 0f);
        return revs;
    }

    /// <summary>Drawn about the mark, which is straight up. The last zone has no end, and fades away.</summary>
    private static Image Zone(RevZone zone, Color color, float depth = 1f, bool fades = false)
    {
        var isLast = zone == RevZone.AfterLate;
        var from = BKV_DashboardInputs.Degrees(RevZones.StartOf(zone));
        // A zone ends where the next enum member starts, so the members must stay in order of
        // revs. The last has no next one and gets a fixed 22 degrees.
        var sweep = isLast ? 22f : BKV_DashboardInputs.Degrees(RevZones.StartOf(zone + 1)) - from;
        var arc = new Arc(color, Band * depth)
        {
            Start = from, Sweep = sweep, EndColor = isLast ? color.WithAlpha(0.1f) : null,
            Inward = Color.White.WithAlpha(fades ? 0f : 1f),
        };
        return Icon(arc, Size - 12f);
    }

    private static Animator Ripple(Color color)
    {
        // Fully transparent until DotState plays, so the ring needs no hiding between shifts.
        var ring = Icon(new Arc(color, 26f) { Inward = Color.White.WithAlpha(0f) }, Size).Colored(Color.White.WithAlpha(0f));
        return ring.Object.Add(new Animator(
            new Clip("Rest"),
            new Clip(DragRace.DotState, Track.Scale(ring, (0f, 0.4f), (0.55f, 1.5f, Ease.OutCubic)),
                Track.Alpha(ring, (0f, 1f), (0.55f, 0f)))));
    }

    private static IEnumerable<Entity> Scale()
    {
        // Steps of 500 revs, both ends included: 7 is 3500, a thin tick, and 8 is 4000, a thick
        // one marked 4.
        for (var half = 0; half <= Thousands * 2; half++)
        {
            var (whole, bearing) = (half % 2 == 0, Start + BKV_DashboardInputs.Degrees(half * 500f));
            var way = new Vector3(Painter.Bearing(bearing), 0f);
            yield return Art(Shape.Plain, whole ? 3f : 1.5f, 9f).At(way * (Radius - Band - 11f)).Turned(0f, 0f, -bearing);
            if (whole) yield return Heading($"{half / 2}", 23f).At(way * (Radius - Band - 33f));
        }
    }
}
