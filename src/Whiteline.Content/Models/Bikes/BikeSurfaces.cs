/*
 * Holds the surfaces that the bike designs share, so changing one changes each bike that uses it.
 * A design picks them by the part's role, and the same surface may serve for a fitting on one bike
 * and for a stripe or badge on another.
 */
namespace Whiteline.Content.Models;

/// <summary>What bikes are made of.</summary>
internal static class BikeSurfaces
{
    /// <summary>
    /// White, so that the chosen paint alone gives the colour; the designs use it for the solids
    /// they put in BikeDesign.Paint.
    /// </summary>
    public static readonly Surface Coat = Surface.Paint(0xFFFFFF);
    public static readonly Surface Pane = Surface.Glass(0xFFFFFF);
    public static readonly Surface Rubber = new(Color.Hex(0x202124), Gloss: 0.22f);
    public static readonly Surface Plastic = new(Color.Hex(0x24262B), Gloss: 0.4f);
    /// <summary>
    /// Nearly black, so that a flat patch of it passes for an opening, as in the Scrambler's
    /// slotted guard and the Hyperbike's nose.
    /// </summary>
    public static readonly Surface Hollow = Surface.Matte(0x08090A);
    public static readonly Surface Lacquer = Surface.Paint(0x131418);
    public static readonly Surface Carbon = new(Color.Hex(0x2C2F36), Gloss: 0.75f);
    public static readonly Surface Vinyl = new(Color.Hex(0x2B2B2F), Gloss: 0.3f);
    public static readonly Surface Hide = new(Color.Hex(0x7A4524), Gloss: 0.35f);
    public static readonly Surface Casting = new(Color.Hex(0x41454D), Gloss: 0.6f, Metal: 0.35f);
    public static readonly Surface Gunmetal = new(Color.Hex(0x6B707A), Gloss: 0.6f, Metal: 0.6f);
    public static readonly Surface Alloy = new(Color.Hex(0xBFC4CC), Gloss: 0.6f, Metal: 0.65f);
    public static readonly Surface Chrome = new(Color.Hex(0xEDF1F5), Gloss: 0.95f, Metal: 0.85f);
    public static readonly Surface Gold = new(Color.Hex(0xE2AE42), Gloss: 0.75f, Metal: 0.65f);
    public static readonly Surface Bronze = new(Color.Hex(0xA57D52), Gloss: 0.65f, Metal: 0.65f);
    public static readonly Surface Scarlet = Surface.Paint(0xD81E1E);
    public static readonly Surface Ivory = Surface.Paint(0xF4F2EC);
    public static readonly Surface WhiteLamp = Surface.Lamp(0xEAF4FF, 0.8f);
    public static readonly Surface RedLamp = Surface.Lamp(0xFF1408);
    public static readonly Surface AmberLamp = Surface.Lamp(0xFF9410, 0.12f);
}
