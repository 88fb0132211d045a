using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Lamps, indicators and number plates.</summary>
internal static class Lamps
{
    /// <summary>A round headlamp in a bowl, with a bright ring and a projector.</summary>
    public static Solid Round(Surface bowl, Vector3 centre, float radius)
    {
        var lamp = Lathe(bowl, new Contour((0f, -1.35f), (0.6f, -1.1f), (0.95f, -0.5f), (1f, 0f)).Smoothed(2))
            + Torus(Chrome, 0.98f, 0.08f, 20, 5)
            + Lathe(Gunmetal, new((0.95f, 0f), (0.6f, 0.08f), (0f, 0.1f)))
            + Torus(WhiteLamp, 0.78f, 0.07f, 20, 4).Moved(0f, 0.06f, 0f)
            + Ellipsoid(WhiteLamp, 0.42f, 0.2f, 0.42f).Moved(0f, 0.08f, 0f);
        return lamp.Scaled(radius).Turned(90f, 0f, 0f).Moved(centre);
    }

    /// <summary>A strip of light that wraps the tip of a tail and runs forward along both its sides.</summary>
    public static Solid TailStrip(Vector3 tip, float halfWidth, Vector3 sweep)
    {
        var corner = tip + new Vector3(halfWidth, 0f, 0.012f);
        return Tube(RedLamp, [tip - Vector3.Up * 0.008f, corner, corner + sweep], t => 0.019f - 0.012f * t * t, 6, 1).BothSides();
    }

    /// <summary>A dark tip for a tail, without which a red lamp would be lost on red paint.</summary>
    public static Solid Surround(Solid tail)
    {
        var tip = tail.Bounds.Min.Z;
        var mask = Bodywork.Patch(Lacquer, (0f, tip - 0.01f), (0f, tip + 0.05f), (0.16f, tip + 0.24f), (0.16f, tip - 0.01f));
        return tail.OnTop(mask.BothSides(), 0.0055f);
    }

    public static Solid RoundTail(Vector3 centre, float width) => Ellipsoid(RedLamp, width / 2f, 0.032f, 0.035f).Moved(centre);

    public static Solid Indicators(Vector3 at) =>
        (Rod(Plastic, at with { X = 0f }, at, 0.007f, sides: 5) + Ellipsoid(AmberLamp, 0.028f, 0.015f, 0.018f, 8).Moved(at))
            .BothSides();

    /// <summary>A plate on a hanger from the tail, with the rear indicators above it.</summary>
    public static Solid NumberPlate(string text, Vector3 mount, Vector3 centre)
    {
        var plate = BevelledBox(Plastic, 0.19f, 0.11f, 0.012f, 0.004f)
            + Quad(Surface.Satin(0xD9D6C8), 0.175f, 0.095f).Moved(0f, 0f, -0.007f)
            + Lettering(Plastic, text, 0.068f, 0.22f).Moved(0f, 0f, -0.009f)
            + Box(Scarlet, 0.06f, 0.02f, 0.01f).Moved(0f, -0.066f, 0f);
        var top = centre + new Vector3(0f, 0.06f, 0.04f);
        return plate.Scaled(0.86f).Turned(24f, 0f, 0f).Moved(centre) + Beam(Plastic, mount, top, 0.06f, 0.022f)
            + Indicators(top + new Vector3(0.125f, 0.015f, 0.02f));
    }
}
