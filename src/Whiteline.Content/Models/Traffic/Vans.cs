/*
 * Models two vehicles as Coachwork, which VehicleMeshes later fits with tyres and turns into
 * meshes. Van and Ambulance each start a Coachwork and call Cab, which adds the painted front hull
 * with its glass, doors and mirrors and returns that hull for further drawing. The van's one hull
 * runs to its tail, while the ambulance ends the cab early and joins a taller box to it. Positions
 * along the car grow towards the front, so tails are negative.
 */
using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>The parcel van, and the ambulance that is built on its cab.</summary>
internal static class Vans
{
    public static Coachwork Van()
    {
        var car = new Coachwork(new(0.36f, 1f, 0, -1.55f, 1.75f)) { ArchLips = Trim.Plastic };
        var body = Cab(car, rear: -2.7f, roof: 2.36f);
        var (orange, ink) = (Trim.Gloss(0xF0640F), Trim.Gloss(0x1B2A4A));

        // The stripe is a wedge, 0.5 high at the tail and narrowing to a point at 0.4.
        body.Side.Draw(orange, Outline((-2.7f, 0.95f), (0.4f, 0.95f), (-2.7f, 1.45f)))
            .Write(ink, "PARCELO", -1.05f, 1.75f, 0.34f, slant: 0.2f)
            .Seams((-0.75f, 0.5f), (-0.75f, 2.1f), (0.45f, 2.1f), (0.45f, 0.5f));
        // The lettering is centred at 1.17, the middle of the orange band from 0.98 to 1.36, so
        // the two must move together.
        body.Rear.Draw(orange, Across(0.8f, 0.98f, 1.36f))
            .Window(Area(0.07f, 0.7f, 1.48f, 2.02f).Soft(0.06f)).Window(Area(-0.7f, -0.07f, 1.48f, 2.02f).Soft(0.06f))
            .Seams((0f, 0.56f), (0f, 2.17f)).Seams((-0.8f, 0.56f), (-0.8f, 1.4f), (-0.74f, 2.17f), (0.74f, 2.17f), (0.8f, 1.4f), (0.8f, 0.56f))
            .Write(Trim.Gloss(0xFFFFFF), "PARCELO", 0f, 1.17f, 0.19f, slant: 0.2f)
            .Draw(Trim.Plastic.Fine, Area(0.05f, 0.25f, 0.87f, 0.93f))
            .Pair(Trim.Plastic.Fine, Area(0.72f, 0.84f, 1.85f, 1.92f))
            .LampStack(0.83f, 0.96f, 0.72f, 1.36f)
            .Draw(Trim.TailLamp, Across(0.16f, 2.2f, 2.24f))
            .NumberPlate("PC 1186", 0.72f);
        // Reaches from 0.1 behind the hull's tail at -2.7 to 0.3 inside it, so no gap opens
        // between them.
        car.Block(Trim.Plastic, 0.97f, 0.36f, 0.56f, -2.8f, -2.4f, 0.04f);
        // The reflectors end at -2.805, just behind the block's face at -2.8; level with it, the
        // two surfaces would flicker.
        car.Blocks(Trim.Reflector, 0.62f, 0.84f, 0.44f, 0.48f, -2.805f, -2.79f);
        return car;
    }

    public static Coachwork Ambulance()
    {
        var car = new Coachwork(new(0.38f, 1.02f, 0, -1.6f, 1.75f)) { ArchLips = Trim.Plastic };
        var cab = Cab(car, rear: 0.2f, roof: 2.2f);
        // The box reaches forward to 0.45 and the cab back to 0.2, so the hulls overlap and the
        // joint stays closed.
        var box = car.Hull(Trim.Paint, new(0.07f, 0f), (0.4f, -2.9f, 0.45f, 1.08f), (2.5f, -2.9f, 0.45f, 1.08f), (2.6f, -2.82f, 0.35f, 1f));
        var (red, lime, blue) = (Trim.Gloss(0xD8201A), Trim.Gloss(0xE6EA2C), Trim.Gloss(0x1552C0));

        // Shares its lower edge, 0.98, with the box's red stripe and starts at 0.4, under the
        // box's front end, so the line runs on across the joint.
        cab.Side.Draw(red, Area(0.4f, 2.3f, 0.98f, 1.14f));
        box.Side.Draw(red, Area(-2.9f, 0.45f, 0.98f, 1.28f), Area(-2.9f, 0.45f, 2.28f, 2.36f))
            .Draw(lime, Area(-2.9f, 0.45f, 1.3f, 1.38f))
            .Write(blue, "AMBULANCE", -0.85f, 1.62f, 0.22f)
            .Draw(blue, Star(-2.3f, 1.82f, 0.32f))
            .Window(Area(-1.3f, 0.1f, 1.85f, 2.18f).Soft(0.05f))
            .Seams((-0.9f, 0.48f), (-0.9f, 0.92f), (0.2f, 0.92f), (0.2f, 0.48f), (-0.9f, 0.48f));
        box.Rear.Chevrons(lime, red, 0.8f, 0.72f, 1.45f)
            .Window(Area(0.08f, 0.68f, 1.58f, 2.1f).Soft(0.06f)).Window(Area(-0.68f, -0.08f, 1.58f, 2.1f).Soft(0.06f))
            .Draw(Trim.Gloss(0xE8EEF4).Fine, [.. Star(0.38f, 1.84f, 0.15f), .. Star(-0.38f, 1.84f, 0.15f)])
            .Seams((0f, 0.7f), (0f, 2.18f)).Seams((-0.8f, 0.7f), (-0.8f, 2.18f), (0.8f, 2.18f), (0.8f, 0.7f))
            .Write(red, "AMBULANCE", 0f, 2.33f, 0.16f)
            .LampStack(0.85f, 1f, 0.72f, 1.4f)
            .Draw(Trim.RedBeacon, Area(-1f, -0.76f, 2.26f, 2.44f)).Draw(Trim.BlueBeacon, Area(0.76f, 1f, 2.26f, 2.44f))
            .NumberPlate("EM 0512", 0.6f);
        // The mark is the middle of the beacon drawn above: -1 to -0.76 gives -0.88, and 2.26 to
        // 2.44 gives 2.35. Move a beacon and its mark together.
        car.MarkLamp(CoachLayer.RedBeacons, new(-0.88f, 2.35f, -2.95f));
        car.MarkLamp(CoachLayer.BlueBeacons, new(0.88f, 2.35f, -2.95f));
        car.Block(Trim.Alloy, 1.02f, 0.36f, 0.48f, -3.06f, -2.8f, 0.02f);
        car.Block(Trim.Satin(0xD0D3D6), 0.35f, 2.6f, 2.72f, -1.7f, -0.9f, 0.04f);
        car.LightBar(0.68f, 2.2f, 0.72f);
        return car;
    }

    /// <summary>The six-armed star of the rescue services.</summary>
    private static IEnumerable<Contour> Star(float u, float v, float radius) => Contour.Arc(radius, 30f, 150f, 2).Points
        .Select(tip => Line(u - tip.X, v - tip.Y, u + tip.X, v + tip.Y, radius * 0.5f));

    private static Hull Cab(Coachwork car, float rear, float roof)
    {
        // Each row is a height, the rear and front ends there, and a width. The rows must rise, so
        // roof has to exceed 2.11, and the top row needs rear below 0.3: the ambulance's 0.2
        // leaves it only 0.5 to 0.6.
        var body = car.Hull(Trim.Paint, new(0.14f, 0.05f), (0.28f, rear + 0.1f, 2.6f, 0.95f), (0.45f, rear, 2.7f, 0.99f),
            (0.95f, rear, 2.66f, 1f), (1.14f, rear, 2.48f, 0.995f), (1.32f, rear + 0.01f, 1.98f, 0.985f), (2.02f, rear + 0.05f, 1.25f, 0.91f),
            (roof - 0.09f, rear + 0.08f, 0.95f, 0.87f), (roof - 0.02f, rear + 0.16f, 0.75f, 0.76f), (roof, rear + 0.3f, 0.6f, 0.4f));
        body.Front.Window(body.Screen(1.35f, 1.99f, 0.07f)).Draw(Trim.Plastic, Across(1f, 0.28f, 0.68f)).CarFace(0.85f, 0.97f, 0.42f);
        body.Side.Draw(Trim.Plastic, Area(rear, 2.7f, 0.28f, 0.48f))
            .Window(Outline((0.62f, 1.36f), (1.72f, 1.26f), (1.68f, 1.42f), (1.12f, 1.95f), (0.62f, 1.95f)))
            .Doors(0.48f, 1.32f, 0.55f, 1.3f);
        car.Mirrors(Trim.Plastic, new(0.99f, 1.48f, 1.55f), 0.17f, 0.3f);
        return body;
    }
}
