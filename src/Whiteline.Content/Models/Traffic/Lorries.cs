/*
 * Builds two vehicles from hulls, blocks and bars, then draws their windows, lamps and liveries on
 * the hulls' elevations. Both call Cab, which returns its hull so that the caller can draw more on
 * it. Only the lorry calls Chassis, because the fire engine's own body reaches down to 0.45.
 * Shapes on a rear or front are given as x and y, those on a side as z and y.
 */
using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>The box lorry and the fire engine, which share a forward cab.</summary>
internal static class Lorries
{
    /// <summary>
    /// The chosen paint tints only the cab and its fairing; the box and its livery are satin trims
    /// in the Fixed layer and keep their colours.
    /// </summary>
    public static Coachwork Lorry()
    {
        // Two axles at the rear and one in front. The zero is the spoke count, which makes
        // RoadWheels.Rim choose a dish with holes.
        var car = new Coachwork(new(0.49f, 1.15f, 0, -2.35f, -1.25f, 2.75f)) { ArchLips = Trim.Plastic };
        Cab(car, rear: 1.95f);
        // The fairing starts at 2.7, inside the cab roof that ends at 2.77, so no gap shows
        // between them.
        car.Hull(Trim.Paint, new(0.15f, 0.06f), (2.7f, 2f, 3.5f, 1f), (3.1f, 1.95f, 2.9f, 1.02f), (3.35f, 1.95f, 2.3f, 1.02f));

        var box = car.Hull(Trim.Satin(0xECEDE8), new(0.03f, 0f), (1.12f, -4f, 1.85f, 1.18f), (3.45f, -4f, 1.85f, 1.18f));
        var (green, leaf) = (Trim.Satin(0x17603A), Trim.Satin(0x8CC43A));
        // The band's top edge falls from 2.15 at the tail to 1.55 by the cab, and the
        // leaf-coloured line keeps just above it.
        box.Side.Draw(green, Outline((-4f, 1.2f), (1.85f, 1.2f), (1.85f, 1.55f), (-4f, 2.15f)))
            .Draw(leaf, Line(-4f, 2.24f, 1.85f, 1.62f, 0.1f), Contour.Circle(0.42f, 14).Moved(-3.2f, 2.82f))
            .Write(green, "FAIRACRE", -0.55f, 2.8f, 0.5f, slant: 0.15f)
            .Write(Trim.Satin(0xFFFFFF).Fine, "FRESH EVERY DAY", -2.2f, 1.55f, 0.2f)
            .Draw(Trim.Alloy, Area(-4f, 1.85f, 1.12f, 1.22f), Area(-4f, 1.85f, 3.37f, 3.45f));
        // The four hinges step up by 0.56, from 1.42 to 3.1, which keeps them within the door
        // frame.
        box.Rear.Draw(green, Across(1.1f, 1.2f, 1.95f)).Draw(leaf, Across(1.1f, 1.98f, 2.07f))
            .Write(green, "FAIRACRE", 0f, 2.75f, 0.28f, slant: 0.15f)
            .Seams((0f, 1.2f), (0f, 3.37f))
            .Draw(Trim.Alloy, Across(1.18f, 1.12f, 1.22f), Across(1.18f, 3.35f, 3.45f)).Pair(Trim.Alloy, Area(1.09f, 1.18f, 1.22f, 3.35f))
            .Pair(Trim.Plastic.Fine, Enumerable.Range(0, 4).Select(i => Area(0.92f, 1.14f, 1.42f, 1.48f).Moved(0f, i * 0.56f)))
            .Pair(Trim.TailLamp, Area(0.92f, 1.08f, 3.37f, 3.43f))
            .Draw(Trim.Satin(0xFFFFFF), Disc(-0.72f, 1.65f, 0.15f)).Write(Trim.Seam, "80", -0.72f, 1.65f, 0.13f);
        foreach (var x in new[] { 0.14f, 0.5f })
        {
            // Galvanised, not chrome: polished rods mirror the open sky even inside a tunnel.
            car.Bars(Trim.Alloy.Fine, new(x, 1.16f, -4.04f), new(x, 3.4f, -4.04f), 0.03f);
            car.Bars(Trim.Alloy.Fine, new(x, 1.42f, -4.05f), new(x + 0.22f, 1.42f, -4.05f), 0.03f);
        }

        Chassis(car);
        return car;
    }

    public static Coachwork FireEngine()
    {
        var car = new Coachwork(new(0.49f, 1.16f, 0, -1.9f, 2.75f)) { ArchLips = Trim.Plastic };
        // The shutter trim is Fine, so its slats vanish with the Detail mesh while the alloy
        // panels behind them stay.
        var (white, lime, shutter) = (Trim.Gloss(0xF4F4F0), Trim.Gloss(0xEEE22A), Trim.Satin(0x6C7177).Fine);
        // The crest and the station's name keep the cab from being one flat red sheet as it draws alongside.
        Cab(car, rear: 0.9f).Side.Window(Area(1.2f, 2.15f, 1.8f, 2.48f).Soft(0.06f)).Draw(white, Area(0.9f, 3.9f, 1.28f, 1.46f))
            .Draw(Trim.Gloss(0xE8B431), Contour.Circle(0.13f, 16).Moved(2.98f, 1.6f)).Draw(Trim.Paint, Contour.Circle(0.1f, 16).Moved(2.98f, 1.6f))
            .Write(white, "7", 2.98f, 1.6f, 0.13f).Write(lime, "STATION 7", 1.6f, 1.1f, 0.13f);
        car.LightBar(0.85f, 2.78f, 3.1f);

        var body = car.Hull(Trim.Paint, new(0.06f, 0f), (0.45f, -3.7f, 0.82f, 1.18f), (2.7f, -3.7f, 0.82f, 1.18f), (2.8f, -3.64f, 0.78f, 1.1f));
        body.Side.Draw(white, Area(-3.7f, 0.82f, 1.14f, 1.28f)).Write(lime, "FIRE RESCUE", -1.4f, 2.56f, 0.17f);
        // Each bay is 1.28 long and starts 1.45 after the last, which leaves 0.17 of body between
        // bays; the third ends at 0.68, short of the body's front at 0.82.
        foreach (var z in new[] { -3.5f, -2.05f, -0.6f })
            body.Side.Draw(Trim.Alloy, Area(z, z + 1.28f, 1.34f, 2.4f)).Slats(shutter, z, z + 1.28f, 1.34f, 2.4f, 9);

        body.Rear.Chevrons(lime, Trim.Gloss(0xD01812), 1.1f, 0.72f, 2.35f, pitch: 0.46f)
            .Draw(Trim.Alloy, Across(0.52f, 1.05f, 2.3f)).Slats(shutter, -0.52f, 0.52f, 1.05f, 2.3f, 11)
            .Write(white, "FIRE", 0f, 2.53f, 0.22f)
            .LampStack(0.9f, 1.07f, 0.75f, 1.4f)
            .Draw(Trim.RedBeacon, Area(-1.07f, -0.8f, 2.44f, 2.64f)).Draw(Trim.BlueBeacon, Area(0.8f, 1.07f, 2.44f, 2.64f))
            .Pair(Trim.Chrome.Fine, Disc(0.28f, 0.88f, 0.09f)).Pair(Trim.Seam, Disc(0.28f, 0.88f, 0.055f))
            .NumberPlate("FR 0064", 0.63f);
        // The beacons differ in colour from side to side, so they are drawn singly and marked by
        // hand. TrafficModel places a halo at each mark, which must therefore stay at the middle
        // of its lens.
        car.MarkLamp(CoachLayer.RedBeacons, new(-0.93f, 2.54f, -3.75f));
        car.MarkLamp(CoachLayer.BlueBeacons, new(0.93f, 2.54f, -3.75f));
        car.Block(Trim.Alloy, 1.15f, 0.4f, 0.53f, -3.92f, -3.6f, 0.02f);
        car.Bars(Trim.Chrome.Fine, new(0.65f, 1.2f, -3.78f), new(0.65f, 2.3f, -3.78f), 0.035f);

        car.Blocks(Trim.Alloy, 0.26f, 0.32f, 2.95f, 3.12f, -3.95f, 1.9f);
        // Fifteen rungs, 0.4 apart, run from -3.85 to 1.75 and so end before the rails do at 1.9.
        car.Add(Trim.Alloy.Fine, Solid.Box(Trim.Alloy.Surface, 0.52f, 0.04f, 0.04f).Moved(0f, 3.05f, -3.85f).InRow(15, Vector3.Forward * 0.4f));
        // The two rests fill the height from the body's top at 2.8 to the underside of the ladder
        // at 2.95.
        car.Block(Trim.Plastic, 0.4f, 2.8f, 2.95f, -3.3f, -3.1f);
        car.Block(Trim.Plastic, 0.4f, 2.8f, 2.95f, 0.2f, 0.4f);
        car.Blocks(Trim.Alloy, 0.6f, 1f, 2.8f, 3.02f, -3.3f, -0.9f, 0.03f);
        return car;
    }

    /// <summary>
    /// The rear sets only how far back the cab reaches. The door and window stay put, so it must
    /// lie behind the door's rear edge at 2.38.
    /// </summary>
    private static Hull Cab(Coachwork car, float rear)
    {
        var cab = car.Hull(Trim.Paint, new(0.15f, 0.06f), (0.42f, rear, 3.92f, 1.12f), (0.6f, rear, 4f, 1.15f), (1.65f, rear, 3.98f, 1.15f),
            (2.58f, rear, 3.8f, 1.1f), (2.72f, rear + 0.05f, 3.65f, 1.02f), (2.77f, rear + 0.2f, 3.3f, 0.7f));
        cab.Front.Window(cab.Screen(1.7f, 2.54f, 0.08f)).Draw(Trim.Plastic, Across(1.16f, 0.42f, 0.92f), Across(0.68f, 0.98f, 1.55f).Soft(0.06f))
            .Slats(Trim.Chrome.Fine, -0.62f, 0.62f, 1.02f, 1.5f, 4)
            .Lamps(Trim.Headlamp, Area(0.66f, 0.98f, 0.68f, 0.86f)).Pair(Trim.Indicator, Area(1f, 1.1f, 0.68f, 0.86f))
            .Draw(Trim.Satin(0xF1F1EA), Across(0.26f, 0.56f, 0.68f));
        // Two edges make one door: seams at 2.38 and 3.7, and a handle from 2.45 to 2.63, measured
        // from the rear edge.
        cab.Side.Window(Outline((2.5f, 1.8f), (3.68f, 1.62f), (3.55f, 2.48f), (2.5f, 2.48f)).Soft(0.06f))
            .Doors(1.1f, 1.7f, 2.38f, 3.7f).Draw(Trim.Plastic, Area(3.3f, 4f, 0.42f, 0.92f));
        car.Mirrors(Trim.Plastic, new(1.13f, 2.1f, 3.62f), 0.17f, 0.44f);
        return cab;
    }

    /// <summary>
    /// These positions are matched to the lorry's axles and to its box floor at 1.12; move either
    /// and the parts here must follow.
    /// </summary>
    private static void Chassis(Coachwork car)
    {
        car.Block(Trim.Black, 0.5f, 0.55f, 1.12f, -3.85f, 2f);
        // Centred on the rearmost axle, at -2.35 and at the wheel's radius of 0.49.
        car.Block(Trim.Black, 0.85f, 0.38f, 0.6f, -2.47f, -2.23f);
        // The tyres top out at 0.98 and span -2.84 to -0.76, so this guard clears both rear
        // wheels.
        car.Blocks(Trim.Plastic, 0.55f, 1.17f, 1.02f, 1.07f, -2.95f, -0.65f);
        car.Blocks(Trim.Plastic, 0.55f, 1.17f, 0.24f, 1.05f, -2.98f, -2.95f);
        car.Blocks(Trim.Alloy, 0.6f, 1.1f, 0.45f, 0.98f, 0.4f, 1.7f, 0.1f);
        // The side rails fill the space between the mudguard, which ends at -0.65, and the tank,
        // which starts at 0.4.
        car.Blocks(Trim.Alloy, 1.12f, 1.16f, 0.5f, 0.58f, -0.6f, 0.35f);
        car.Blocks(Trim.Alloy, 1.12f, 1.16f, 0.8f, 0.88f, -0.6f, 0.35f);
        car.Blocks(Trim.Black, 0.4f, 0.5f, 0.45f, 0.9f, -3.92f, -3.8f);

        // Small hulls serve here instead of blocks because lamps, plate and chevrons need an
        // elevation to be drawn on.
        car.Hull(Trim.Plastic, new(0.02f, 0f), (0.82f, -3.98f, -3.8f, 1.16f), (1.1f, -3.98f, -3.8f, 1.16f)).Rear
            .Lamps(Trim.TailLamp, Area(0.66f, 0.95f, 0.88f, 1.04f)).Lamps(Trim.Indicator, Area(0.97f, 1.11f, 0.88f, 1.04f))
            .Pair(Trim.ClearLens, Area(0.54f, 0.64f, 0.88f, 1.04f)).NumberPlate("FA 9920", 0.96f, 0xF2CC2E);
        car.Hull(Trim.Plastic, new(0.02f, 0f), (0.42f, -4f, -3.9f, 1.12f), (0.58f, -4f, -3.9f, 1.12f)).Rear
            .Chevrons(Trim.Satin(0xF4F4F0), Trim.Satin(0xD01812), 1.1f, 0.43f, 0.57f, pitch: 0.3f);
    }
}
