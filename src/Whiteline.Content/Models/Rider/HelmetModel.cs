/*
 * Builds the helmet as a lofted shell with its colours printed onto the curved surface, then sets
 * it on a short neck. Side details are made for the right and mirrored, while the crown and
 * spoiler are centred.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A full-face helmet. Its origin is the base of the neck.</summary>
internal static class HelmetModel
{
    public static Solid Build(int color)
    {
        var shell = Loft(Surface.Paint(color),
        [
            new(-0.15f, -0.02f, 0.03f, 0.05f), new(-0.132f, -0.075f, 0.075f, 0.15f, 2.2f), new(-0.08f, -0.105f, 0.122f, 0.225f, 2.3f),
            new(0f, -0.125f, 0.138f, 0.25f, 2.4f), new(0.08f, -0.145f, 0.115f, 0.222f, 2.4f), new(0.135f, -0.15f, 0.06f, 0.15f, 2.3f),
            new(0.163f, -0.135f, -0.025f, 0.07f), new(0.17f, -0.11f, -0.07f, 0.02f),
        ], sides: 18, steps: 2, crease: 70f);

        // Drawn in side view, with the first number along the helmet and the second its height. It
        // runs to 0.2, past the front of the shell at 0.17, so that the two mirrored halves meet
        // there.
        Contour visor = new((0.2f, 0.062f), (0.07f, 0.058f), (-0.012f, 0.03f), (-0.012f, -0.005f), (0.07f, -0.045f), (0.2f, -0.052f));
        // The negative inset makes a larger outline, which shows as a dark border round the visor.
        // The visor has the greater offset, 0.0045 against 0.002, and so lies over it.
        var sides = shell.Print(Plate(Lacquer, visor.Inset(-0.007f)), -Vector3.Right, 0.002f)
            + shell.Print(Plate(new(Color.Hex(0x35507A), Gloss: 1f, Metal: 0.8f), visor), -Vector3.Right, 0.0045f)
            + shell.Print(
                Plate(Lacquer, new((0.2f, -0.115f), (0.02f, -0.085f), (-0.16f, -0.02f), (-0.16f, -0.17f), (0.2f, -0.17f)))
                + Plate(Ivory, new((0.13f, -0.085f), (0f, -0.04f), (-0.16f, 0.03f), (-0.16f, -0.008f), (0.02f, -0.073f))),
                -Vector3.Right, 0.0015f);
        var crown = shell.Print(
            Plate(Lacquer, new((0.018f, -0.15f), (0.03f, -0.15f), (0.052f, 0.115f), (0.032f, 0.125f))).BothSides()
            + Plate(Ivory, new((-0.018f, -0.15f), (0.018f, -0.15f), (0.032f, 0.125f), (-0.032f, 0.125f))), -Vector3.Up, 0.0018f);
        var spoiler = Extrude(Lacquer, new((-0.1f, 0.075f), (-0.172f, 0.04f), (-0.17f, 0.028f), (-0.12f, 0.015f)), 0.15f, 0.005f);
        var hinge = Rod(Gunmetal, new(0.12f, 0.012f, 0.005f), new(0.131f, 0.012f, 0.005f), 0.015f);
        var neck = Rod(Vinyl, new(0f, -0.05f, -0.005f), new(0f, 0.07f, 0.02f), 0.068f, 0.06f, 10);
        // Only the shell and its details are scaled and raised. The neck is already placed in
        // relation to the origin and must stay out of that move.
        return neck + (shell + (sides + hinge).BothSides() + crown + spoiler).Scaled(1.04f).Moved(0f, 0.125f, 0.04f);
    }
}
