/*
 * Makes three cars from one shape. Each calls Shell for the body and cabin, and later Fit for the
 * glass, lamps, door seams and number plate. The taxi and the patrol car draw their side liveries
 * between the two calls, so that Fit's seams and trim come after the colours they cross. Roof
 * parts and exhausts are added last.
 */
using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>The three-box family car, and the taxi and patrol car that are made from it.</summary>
internal static class Saloons
{
    public static Coachwork Saloon()
    {
        var (car, body, cabin) = Shell(spokes: 10);
        Fit(car, body, cabin, "WL 4821");
        body.Rear.Draw(Trim.Chrome.Fine, Across(0.36f, 0.885f, 0.9f), Disc(0f, 0.95f, 0.032f));
        // Exhaust places a single pipe, so a twin system takes two calls with opposite x.
        car.Exhaust(0.55f, 0.31f, -2.32f);
        car.Exhaust(-0.55f, 0.31f, -2.32f);
        car.Block(Trim.Piano.Fine, 0.02f, 1.42f, 1.49f, -0.7f, -0.56f, 0.015f);
        return car;
    }

    public static Coachwork Taxi()
    {
        var (car, body, cabin) = Shell(spokes: 0);
        // Black checks step along by 0.1 and alternate between the lower and upper half of the
        // white band: the first lies at 0.79, the second at 0.84.
        body.Side.Draw(Trim.Gloss(0xF4F4F0), Area(-1.7f, 0.95f, 0.79f, 0.89f))
            .Draw(Trim.Piano.Fine, Enumerable.Range(0, 26)
                .Select(i => Area(0f, 0.1f, 0f, 0.05f).Moved(-1.68f + i * 0.1f, 0.79f + i % 2 * 0.05f)))
            .Write(Trim.Piano.Fine, "CITY CAB", -0.05f, 0.55f, 0.13f);
        Fit(car, body, cabin, "CAB 207");
        // Twenty-three checks of 0.05 span 1.15, so starting at -0.575 centres them.
        body.Rear.Draw(Trim.Piano.Fine, Enumerable.Range(0, 23)
            .Select(i => Area(0f, 0.05f, 0f, 0.04f).Moved(-0.575f + i * 0.05f, 0.47f + i % 2 * 0.04f)));
        car.Exhaust(0.55f, 0.31f, -2.32f);

        // The sign's foot at 1.43 is sunk below the roof's top at 1.455. Its trim is in the Fixed
        // layer, so no CarLamp controls it.
        var sign = car.Hull(Trim.Sign(0xFFF4C8), new(0.03f, 0f), (1.43f, -0.42f, -0.18f, 0.3f), (1.62f, -0.35f, -0.25f, 0.26f));
        sign.Rear.Write(Trim.Black, "TAXI", 0f, 1.54f, 0.11f);
        sign.Front.Write(Trim.Black, "TAXI", 0f, 1.54f, 0.11f);
        return car;
    }

    public static Coachwork Police()
    {
        var (car, body, cabin) = Shell(spokes: 5);
        var (navy, lime) = (Trim.Gloss(0x0F2C78), Trim.Gloss(0xD9E82A));
        body.Side.Draw(navy, Area(-2.3f, 2.2f, 0.44f, 0.8f)).Draw(lime, Area(-2.2f, 1.5f, 0.8f, 0.85f))
            .Write(Trim.Gloss(0xFFFFFF), "POLICE", 0f, 0.6f, 0.21f, slant: 0.2f);
        // Drawn before Fit, whose reflectors at 0.43 to 0.455 lie within this band.
        body.Rear.Chevrons(lime, Trim.Gloss(0xE03018), 0.86f, 0.42f, 0.58f, pitch: 0.24f);
        Fit(car, body, cabin, "HP 0911");
        body.Rear.Write(navy, "POLICE", 0f, 0.935f, 0.085f);
        car.Exhaust(0.55f, 0.31f, -2.32f);
        car.LightBar(0.55f, 1.46f, -0.25f);
        // The uprights start behind the nose, which reaches 2.36, and stand out to 2.43; the
        // rail's end at 0.3 falls inside them.
        car.Blocks(Trim.Plastic, 0.28f, 0.33f, 0.3f, 0.8f, 2.33f, 2.43f);
        car.Bars(Trim.Plastic, new(0f, 0.72f, 2.41f), new(0.3f, 0.72f, 2.41f), 0.05f);
        car.Bars(Trim.Seam, new(0.45f, 1.05f, -1.95f), new(0.45f, 1.6f, -2.02f), 0.01f);
        return car;
    }

    private static (Coachwork Car, Hull Body, Hull Cabin) Shell(int spokes)
    {
        var car = new Coachwork(new(0.335f, 0.915f, spokes, -1.36f, 1.42f));
        // The sweep lowers the bonnet by the square of the height within the hull: at z 1.6 the
        // top sinks by 0.11, halfway up by about 0.03, and the bottom stays level.
        var body = car.Hull(Trim.Paint, new(0.27f, 0.09f, new((-2.3f, 0.04f), (0.6f, -0.03f), (1.6f, -0.11f), (2.35f, -0.24f))),
            (0.2f, -2.1f, 2.22f, 0.85f), (0.3f, -2.3f, 2.33f, 0.89f), (0.44f, -2.36f, 2.36f, 0.9f), (0.59f, -2.36f, 2.36f, 0.91f),
            (0.63f, -2.29f, 2.35f, 0.91f), (0.84f, -2.28f, 2.31f, 0.905f), (0.96f, -2.25f, 2.24f, 0.86f), (1f, -2.28f, 2.14f, 0.82f),
            (1.035f, -2.05f, 1.8f, 0.5f));
        // Starts at 0.93, below the body's top at 1.035, to hide the join.
        var cabin = car.Hull(Trim.Paint, new(0.2f, 0.15f), (0.93f, -1.84f, 1.3f, 0.82f), (1.2f, -1.38f, 0.78f, 0.735f),
            (1.385f, -1f, 0.34f, 0.64f), (1.43f, -0.82f, 0.13f, 0.55f), (1.455f, -0.55f, -0.12f, 0.25f));
        return (car, body, cabin);
    }

    private static void Fit(Coachwork car, Hull body, Hull cabin, string number)
    {
        // The divider at -0.2 stands above the middle door seam at -0.18.
        cabin.Glaze(1f, 1.365f, 0.48f, 0.33f, -0.2f);
        cabin.Rear.Window(cabin.Screen(1.07f, 1.375f, 0.085f)).Headrests(1.1f).Draw(Trim.TailLamp, Across(0.14f, 1.33f, 1.348f));
        cabin.Front.Window(cabin.Screen(0.98f, 1.375f, 0.05f));

        // The dark backing for the lamps on each side. The lenses drawn after it must stay within
        // this outline to keep their border.
        var cluster = Outline((0.36f, 0.82f), (0.5f, 0.765f), (0.91f, 0.765f), (0.91f, 0.935f), (0.36f, 0.915f));
        body.Rear.Draw(Trim.Plastic, Outline((-0.8f, 0.2f), (0.8f, 0.2f), (0.7f, 0.4f), (-0.7f, 0.4f)))
            .Seams((-0.52f, 0.77f), (-0.46f, 0.655f), (0.46f, 0.655f), (0.52f, 0.77f))
            .Pair(Trim.Gloss(0x38060A), cluster)
            .Lamps(Trim.TailLamp, Outline((0.39f, 0.84f), (0.91f, 0.83f), (0.91f, 0.92f), (0.39f, 0.9f)))
            .Lamps(Trim.Indicator, Area(0.68f, 0.91f, 0.78f, 0.818f))
            .Pair(Trim.ClearLens, Area(0.52f, 0.66f, 0.78f, 0.818f))
            .Pair(Trim.Reflector, Area(0.6f, 0.8f, 0.43f, 0.455f))
            .NumberPlate(number, 0.775f);
        body.Front.CarFace(0.6f, 0.88f, 0.3f);
        // These lenses carry the tail lamps round the corner at nearly the same height. Three door
        // edges give two doors, with handles starting at -0.85 and -0.11.
        body.Side.Draw(Trim.TailLamp, Outline((-2.1f, 0.83f), (-1.82f, 0.86f), (-1.72f, 0.915f), (-2.1f, 0.92f)))
            .Doors(0.28f, 0.96f, -0.92f, -0.18f, 0.92f)
            .Draw(Trim.Plastic, Area(-0.95f, 1f, 0.2f, 0.27f));
        car.Mirrors(Trim.Paint, new(0.82f, 1f, 0.72f));
    }
}
