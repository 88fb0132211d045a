using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>What most vehicles have drawn on them.</summary>
internal static class Fittings
{
    extension(Elevation view)
    {
        /// <summary>The backs of the seats, as they show through a rear screen.</summary>
        public Elevation Headrests(float y) =>
            view.Pair(new(Surface.Glass(0x0A0F14), CoachLayer.Detail), Area(0.24f, 0.47f, y, y + 0.15f).Soft(0.04f));

        public Elevation Wiper(float y) => view.Draw(Trim.Seam, Line(0f, y, 0.38f, y + 0.04f, 0.022f));

        /// <summary>Doors between the given z, from the rear forward, each with its handle.</summary>
        public Elevation Doors(float sill, float belt, params float[] edges) =>
            view.Draw(Trim.Seam, edges.Select(z => Area(z - 0.006f, z + 0.006f, sill, belt)))
                .Draw(Trim.Plastic.Fine, edges[..^1].Select(z => Area(z + 0.07f, z + 0.25f, belt - 0.13f, belt - 0.1f)));

        /// <summary>Headlamps at a height with the grille between them, and the air intake below.</summary>
        public Elevation CarFace(float y, float halfWidth, float intake) =>
            view.Draw(Trim.Black, Across(halfWidth * 0.46f, y - 0.05f, y + 0.13f).Soft(0.04f), Across(halfWidth * 0.8f, intake, intake + 0.14f))
                .Draw(Trim.Chrome.Fine, Across(halfWidth * 0.44f, y + 0.07f, y + 0.085f), Across(halfWidth * 0.44f, y + 0.01f, y + 0.025f))
                .Pair(Trim.Piano, Outline((halfWidth * 0.5f, y), (halfWidth, y + 0.02f), (halfWidth, y + 0.17f), (halfWidth * 0.5f, y + 0.12f)))
                .Lamps(Trim.Headlamp, Area(halfWidth * 0.56f, halfWidth * 0.86f, y + 0.03f, y + 0.12f))
                .Pair(Trim.Indicator, Area(halfWidth * 0.88f, halfWidth * 0.98f, y + 0.05f, y + 0.13f))
                .Draw(Trim.Satin(0xF1F1EA), Across(0.25f, intake + 0.09f, intake + 0.2f));

        /// <summary>An upright stack of tail lamp, indicator and reversing lamp on each side.</summary>
        public Elevation LampStack(float x0, float x1, float y0, float y1) =>
            view.Pair(Trim.Piano, Area(x0 - 0.015f, x1 + 0.015f, y0 - 0.015f, y1 + 0.015f))
                .Lamps(Trim.TailLamp, Area(x0, x1, y0.Blend(y1, 0.45f), y1))
                .Lamps(Trim.Indicator, Area(x0, x1, y0.Blend(y1, 0.2f), y0.Blend(y1, 0.42f)))
                .Pair(Trim.ClearLens, Area(x0, x1, y0, y0.Blend(y1, 0.17f)));

        /// <summary>Level slats over an area: a grille, a louvre or a roller shutter.</summary>
        public Elevation Slats(Trim trim, float u0, float u1, float v0, float v1, int count) =>
            view.Draw(trim, Enumerable.Range(0, count)
                .Select(i => v0.Blend(v1, (i + 0.5f) / count)).Select(v => Area(u0, u1, v - 0.009f, v + 0.009f)));
    }
}
