/*
 * Builds the hatchback and the larger Suv, each in one method that runs from hulls to small
 * fittings. Both set a cabin into a body, glaze it, add a roof spoiler as a third hull, and then
 * dress the rear, front and side. The lower hull's top is hidden inside the next, so heights must
 * be changed together. On each elevation, backings are drawn before the lamps and plates that lie
 * on them.
 */
using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>The cars with a tailgate.</summary>
internal static class TwoBoxCars
{
    public static Coachwork Hatchback()
    {
        // The values after the spoke count are the axles' z, and the arches are cut from the hulls
        // to suit.
        var car = new Coachwork(new(0.315f, 0.885f, 5, -1.27f, 1.24f));
        var body = car.Hull(Trim.Paint, new(0.24f, 0.09f, new((-2f, 0.05f), (0.7f, -0.04f), (1.4f, -0.1f), (2.05f, -0.25f))),
            (0.19f, -1.85f, 1.93f, 0.82f), (0.3f, -2f, 2.03f, 0.86f), (0.44f, -2.05f, 2.05f, 0.87f), (0.6f, -2.05f, 2.05f, 0.88f),
            (0.64f, -1.98f, 2.04f, 0.88f), (0.85f, -1.99f, 1.99f, 0.875f), (0.98f, -1.94f, 1.88f, 0.82f), (1.02f, -1.7f, 1.55f, 0.5f));
        // The rear rises steeply, from -1.97 at the foot to -1.58 near the roof, to form the
        // tailgate. The foot at 0.92 is sunk below the body's top at 1.02.
        var cabin = car.Hull(Trim.Paint, new(0.19f, 0.11f), (0.92f, -1.97f, 1.35f, 0.81f), (1.22f, -1.78f, 0.78f, 0.735f),
            (1.41f, -1.58f, 0.35f, 0.65f), (1.46f, -1.5f, 0.12f, 0.56f), (1.49f, -1.1f, -0.2f, 0.25f));

        cabin.Glaze(1.01f, 1.39f, 0.55f, 0.31f, -0.25f);
        // The screen goes first, since the headrests and the wiper are drawn over its glass.
        cabin.Rear.Window(cabin.Screen(1.06f, 1.4f, 0.09f)).Headrests(1.09f).Wiper(1.1f);
        cabin.Front.Window(cabin.Screen(0.98f, 1.4f, 0.05f));
        // The spoiler juts out to -1.8 where the cabin's rear is near -1.58. Its end is upright
        // between 1.43 and 1.455, and the brake lamp has to fit that narrow face.
        car.Hull(Trim.Paint, new(0.12f, 0.08f), (1.39f, -1.62f, -1.2f, 0.6f), (1.43f, -1.8f, -1.2f, 0.6f), (1.455f, -1.8f, -1.2f, 0.57f),
            (1.47f, -1.5f, -1.25f, 0.45f)).Rear.Draw(Trim.TailLamp, Across(0.18f, 1.432f, 1.453f));

        // The backing leaves a dark strip between the tail lamp, from 0.86 up, and the indicator,
        // which ends at 0.845.
        var cluster = Outline((0.4f, 0.9f), (0.54f, 0.78f), (0.88f, 0.78f), (0.88f, 0.99f), (0.45f, 0.99f));
        // The second plastic panel, 0.4 to 0.59, is the ground for the number plate at 0.51.
        body.Rear.Draw(Trim.Plastic, Outline((-0.86f, 0.19f), (0.86f, 0.19f), (0.8f, 0.4f), (-0.8f, 0.4f)), Across(0.36f, 0.4f, 0.59f))
            .Seams((-0.58f, 0.78f), (-0.53f, 0.67f), (0.53f, 0.67f), (0.58f, 0.78f))
            .Pair(Trim.Gloss(0x38060A), cluster)
            .Lamps(Trim.TailLamp, Outline((0.45f, 0.9f), (0.49f, 0.86f), (0.88f, 0.86f), (0.88f, 0.975f), (0.48f, 0.975f)))
            .Lamps(Trim.Indicator, Area(0.69f, 0.88f, 0.8f, 0.845f))
            .Pair(Trim.ClearLens, Area(0.55f, 0.67f, 0.8f, 0.845f))
            .Pair(Trim.Reflector, Area(0.55f, 0.76f, 0.45f, 0.48f))
            .Draw(Trim.Chrome.Fine, Disc(0f, 0.88f, 0.05f), Area(-0.48f, -0.32f, 0.72f, 0.74f))
            .NumberPlate("KT 5530", 0.51f, 0xF2CC2E);
        body.Front.CarFace(0.58f, 0.85f, 0.28f);
        // The door seams start at 0.27, where the plastic sill ends; both numbers must move
        // together.
        body.Side.Draw(Trim.TailLamp, Outline((-1.8f, 0.86f), (-1.55f, 0.89f), (-1.45f, 0.96f), (-1.8f, 0.975f)))
            .Doors(0.27f, 0.97f, -0.95f, -0.23f, 0.8f)
            .Draw(Trim.Plastic, Area(-0.9f, 0.87f, 0.19f, 0.27f), Area(-0.7f, 0.7f, 0.5f, 0.54f));
        car.Mirrors(Trim.Piano, new(0.8f, 1.01f, 0.75f));
        car.Exhaust(-0.52f, 0.27f, -2.02f);
        // A single beam on the centre line. The trim is named twice: once to choose the mesh, once
        // for the beam's surface.
        car.Add(Trim.Seam, Solid.Beam(Trim.Seam.Surface, new(0f, 1.47f, -1.25f), new(0f, 1.7f, -1.45f), 0.012f, 0.012f));
        return car;
    }

    public static Coachwork Suv()
    {
        var car = new Coachwork(new(0.39f, 0.975f, 6, -1.38f, 1.45f)) { ArchLips = Trim.Plastic };
        // The bonnet falls less than the hatchback's, 0.13 at the nose against 0.25, which keeps
        // the front tall.
        var body = car.Hull(Trim.Paint, new(0.22f, 0.08f, new((-2.3f, 0.02f), (0.9f, -0.02f), (2.4f, -0.13f))),
            (0.29f, -2.15f, 2.2f, 0.9f), (0.42f, -2.35f, 2.36f, 0.945f), (0.7f, -2.39f, 2.39f, 0.96f), (0.74f, -2.31f, 2.38f, 0.96f),
            (1.04f, -2.32f, 2.35f, 0.955f), (1.17f, -2.27f, 2.27f, 0.9f), (1.215f, -2f, 1.9f, 0.55f));
        var cabin = car.Hull(Trim.Paint, new(0.17f, 0.1f), (1.12f, -2.29f, 1.25f, 0.89f), (1.45f, -2.14f, 0.75f, 0.82f),
            (1.69f, -1.98f, 0.35f, 0.74f), (1.745f, -1.9f, 0.12f, 0.65f), (1.775f, -1.5f, -0.2f, 0.3f));

        // The second divider, at -1.2, sets off a small window behind the rear door, whose seam is
        // at -1.05.
        cabin.Glaze(1.2f, 1.66f, 0.36f, 0.28f, -0.2f, -1.2f);
        cabin.Rear.Window(cabin.Screen(1.25f, 1.67f, 0.08f)).Headrests(1.28f).Wiper(1.3f);
        cabin.Front.Window(cabin.Screen(1.2f, 1.68f, 0.05f));
        // Made like the hatchback's spoiler: the lamp lies between the waterlines at 1.71 and
        // 1.74, where the end is upright.
        car.Hull(Trim.Paint, new(0.12f, 0.08f), (1.67f, -2.02f, -1.6f, 0.69f), (1.71f, -2.22f, -1.6f, 0.69f), (1.74f, -2.22f, -1.6f, 0.66f),
            (1.755f, -1.9f, -1.65f, 0.5f)).Rear.Draw(Trim.TailLamp, Across(0.22f, 1.713f, 1.738f));
        car.Bars(Trim.Alloy, new(0.58f, 1.82f, -1.7f), new(0.58f, 1.82f, -0.05f), 0.04f);
        // The end pieces overlap the long rail by 0.01 and slope down to 1.73, below the roof's
        // upper waterlines, so that they seem to grow out of it.
        car.Bars(Trim.Alloy, new(0.58f, 1.82f, -0.06f), new(0.58f, 1.73f, 0.12f), 0.04f);
        car.Bars(Trim.Alloy, new(0.58f, 1.82f, -1.69f), new(0.58f, 1.73f, -1.85f), 0.04f);

        // The black band spans the full width under the lamps, and a thin lit strip from 1.112 to
        // 1.13 joins the two tail lamps across it.
        body.Rear.Draw(Trim.Plastic, Across(1f, 0.29f, 0.6f))
            .Draw(Trim.Alloy, Outline((-0.42f, 0.3f), (0.42f, 0.3f), (0.5f, 0.46f), (-0.5f, 0.46f)))
            .Seams((-0.68f, 1f), (-0.64f, 0.76f), (0.64f, 0.76f), (0.68f, 1f))
            .Draw(Trim.Piano, Across(0.97f, 1.01f, 1.145f))
            .Lamps(Trim.TailLamp, Outline((0.42f, 1.1f), (0.48f, 1.06f), (0.96f, 1.06f), (0.96f, 1.135f), (0.42f, 1.135f)))
            .Draw(Trim.TailLamp, Across(0.42f, 1.112f, 1.13f))
            .Lamps(Trim.Indicator, Area(0.68f, 0.96f, 1.018f, 1.052f))
            .Pair(Trim.Reflector, Area(0.62f, 0.85f, 0.53f, 0.565f))
            .Write(Trim.Chrome.Fine, "ORVIK", 0f, 1.06f, 0.05f)
            .NumberPlate("RV 7304", 0.88f);
        // The plastic must precede CarFace, whose intake starts at 0.48 and so overlaps its top
        // edge at 0.52.
        body.Front.Draw(Trim.Plastic, Across(1f, 0.29f, 0.52f)).CarFace(0.82f, 0.93f, 0.48f);
        // The cladding ends at 0.47, which is also the sill from which the door seams rise.
        body.Side.Draw(Trim.Plastic, Area(-2.3f, 2.3f, 0.29f, 0.47f))
            .Draw(Trim.TailLamp, Outline((-2.1f, 1.06f), (-1.85f, 1.07f), (-1.75f, 1.13f), (-2.1f, 1.135f)))
            .Doors(0.47f, 1.16f, -1.05f, -0.18f, 0.9f);
        car.Mirrors(Trim.Paint, new(0.89f, 1.21f, 0.72f), 0.22f, 0.15f);
        car.Exhaust(0.66f, 0.39f, -2.34f);
        car.Exhaust(-0.66f, 0.39f, -2.34f);
        return car;
    }
}
