/*
 * Assembles the bus as a Coachwork: first the hull, then drawings on its side, rear and front
 * elevations, then the solid parts that stand off the body. Each elevation raises a new piece
 * above the earlier ones it overlaps, so the order of calls in a chain decides what is seen.
 */
using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>The regional bus.</summary>
internal static class Buses
{
    public static Coachwork Bus()
    {
        var car = new Coachwork(new(0.49f, 1.19f, 0, -2.5f, 3f)) { ArchLips = Trim.Plastic };
        // Each line gives a height, the rear and front z and the half width, from the sill at 0.33
        // up to the roof at 3.1.
        var body = car.Hull(Trim.Paint, new(0.15f, 0.07f), (0.33f, -4.9f, 5.05f, 1.17f), (0.5f, -5.15f, 5.15f, 1.2f), (1.5f, -5.15f, 5.15f, 1.2f),
            (2.82f, -5.03f, 4.92f, 1.15f), (3.02f, -4.92f, 4.75f, 1.05f), (3.1f, -4.6f, 4.4f, 0.7f));
        var (white, amber) = (Trim.Gloss(0xF2F2EE), Trim.Sign(0xFFB020));

        // The panes are 1.22 wide at a pitch of 1.31, so 0.09 of the black band shows between them
        // as pillars. The band must therefore be drawn first. What is drawn here appears on both
        // flanks, and Write keeps the letters readable on each.
        body.Side.Draw(Trim.Plastic, Area(-5.2f, 5.2f, 0.33f, 0.52f))
            .Draw(white, Area(-5.2f, 5.2f, 1.2f, 1.58f))
            .Draw(Trim.Piano, Area(-4.6f, 4.7f, 1.6f, 2.72f).Soft(0.12f))
            .Panes(Enumerable.Range(0, 7).Select(i => Area(-4.52f, -3.3f, 1.68f, 2.64f).Moved(i * 1.31f, 0f)))
            .Draw(new(Surface.Glass(0x0A0F14), CoachLayer.Detail),
                Enumerable.Range(0, 10).Select(i => Outline((0f, 0f), (0.2f, 0f), (0.12f, 0.42f), (-0.04f, 0.42f)).Moved(-4.2f + i * 0.8f, 1.68f)))
            .Write(Trim.Gloss(0x1B2A4A), "VESK LINES", 0f, 1.39f, 0.26f, slant: 0.2f)
            .Draw(Trim.Seam, Enumerable.Range(0, 4).Select(i => Area(-1.71f, -1.695f, 0.52f, 1.2f).Moved(i * 1.3f, 0f)))
            .Slats(Trim.Seam, -4.7f, -3.5f, 0.62f, 1.12f, 7)
            .Window(Area(3.75f, 4.65f, 0.6f, 1.58f));

        body.Rear.Draw(Trim.Plastic, Across(1.2f, 0.33f, 0.68f)).Draw(white, Across(1.2f, 1.5f, 1.88f))
            .Window(body.Screen(1.92f, 2.78f, 0.14f)).Headrests(1.95f)
            .Draw(Trim.Black, Across(0.62f, 2.48f, 2.72f)).Write(amber, "42 HARBOUR", 0f, 2.6f, 0.13f)
            .Write(Trim.Gloss(0x1B2A4A), "VESK LINES", 0f, 1.69f, 0.19f, slant: 0.2f)
            .Draw(Trim.Plastic, Across(0.68f, 1f, 1.42f).Soft(0.04f)).Slats(Trim.Alloy.Fine, -0.64f, 0.64f, 1.02f, 1.4f, 5)
            .Seams((-0.8f, 1.48f), (-0.8f, 0.72f), (0.8f, 0.72f), (0.8f, 1.48f))
            .LampStack(0.9f, 1.09f, 0.76f, 1.45f)
            .Pair(Trim.TailLamp, Area(0.72f, 0.95f, 2.85f, 2.92f))
            .Pair(Trim.Reflector, Area(0.75f, 1f, 0.55f, 0.6f))
            .NumberPlate("CL 0042", 0.85f, 0xF2CC2E);

        // The windscreen reaches up to 2.8, so the black panel and then the amber letters must
        // follow it to lie on top of the glass.
        body.Front.Draw(Trim.Plastic, Across(1.2f, 0.33f, 0.62f)).Window(body.Screen(1.25f, 2.8f, 0.06f))
            .Draw(Trim.Black, Across(0.85f, 2.46f, 2.74f)).Write(amber, "42 HARBOUR", 0f, 2.6f, 0.17f)
            .CarFace(0.78f, 1.15f, 0.42f);
        car.Mirrors(Trim.Plastic, new(1.17f, 2.25f, 4.95f), 0.16f, 0.4f);
        // Starts at 3.06, just under the roof's 3.1, so that no gap shows beneath it.
        car.Block(white, 0.75f, 3.06f, 3.28f, -3.2f, -0.8f, 0.09f);
        car.Exhaust(-0.8f, 0.36f, -5.1f);
        return car;
    }
}
