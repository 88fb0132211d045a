namespace Whiteline.Content.Models;

/// <summary>The meshes of a road vehicle. Each is one draw call.</summary>
internal enum CoachLayer
{
    /// <summary>White, to be tinted.</summary>
    Paint,
    Trim,

    /// <summary>Too small to be seen from afar.</summary>
    Detail,
    Headlamps,
    BrakeLamps,
    Indicators,
    RedBeacons,
    BlueBeacons,
}

/// <summary>What a part of a road vehicle is made of, and so which of its meshes the part belongs to.</summary>
internal readonly record struct Coat(Surface Surface, CoachLayer Layer = CoachLayer.Trim)
{
    public static Coat Paint => new(Surface.Paint(0xFFFFFF), CoachLayer.Paint);
    public static Coat Plastic => new(Surface.Satin(0x1C1D20));
    public static Coat Black => new(Surface.Matte(0x08090A));
    public static Coat Piano => new(Surface.Paint(0x0A0B0D));
    public static Coat Glass => new(Surface.Glass(0x22323F));
    public static Coat Chrome => new(Surface.Steel(0xD5D9DE, 0.85f));
    public static Coat Alloy => new(new Surface(Color.Hex(0xAEB3B9), Gloss: 0.55f, Metal: 0.4f));
    public static Coat Seam => Black.Fine;
    public static Coat Reflector => Gloss(0xA50E10).Fine;
    public static Coat ClearLens => Gloss(0xDDE2E6).Fine;

    public static Coat Headlamp => new(Surface.Lamp(0xF2F0E4), CoachLayer.Headlamps);
    public static Coat TailLamp => new(Surface.Lamp(0xD00F0C), CoachLayer.BrakeLamps);
    public static Coat Indicator => new(Surface.Lamp(0xE88A0C), CoachLayer.Indicators);
    public static Coat RedBeacon => new(Surface.Lamp(0xE01414), CoachLayer.RedBeacons);
    public static Coat BlueBeacon => new(Surface.Lamp(0x1450F0), CoachLayer.BlueBeacons);

    public Coat Fine => this with { Layer = CoachLayer.Detail };

    public static Coat Gloss(int rgb) => new(Surface.Paint(rgb));

    public static Coat Satin(int rgb) => new(Surface.Satin(rgb));

    /// <summary>A lit sign.</summary>
    public static Coat Sign(int rgb) => new(Surface.Lamp(rgb, 0.3f));
}
