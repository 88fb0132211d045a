namespace Whiteline.Content.Models;

/// <summary>The meshes of a road vehicle. Each is one draw call.</summary>
internal enum CoachLayer
{
    /// <summary>White, to be tinted.</summary>
    Paint,

    /// <summary>Whatever keeps its own colour.</summary>
    Fixed,

    /// <summary>Too small to be seen from afar.</summary>
    Detail,
    Headlamps,
    BrakeLamps,
    Indicators,
    RedBeacons,
    BlueBeacons,
}

/// <summary>What a part of a road vehicle is made of, and so which of its meshes the part belongs to.</summary>
internal readonly record struct Trim(Surface Surface, CoachLayer Layer = CoachLayer.Fixed)
{
    public static Trim Paint => new(Surface.Paint(0xFFFFFF), CoachLayer.Paint);
    public static Trim Plastic => new(Surface.Satin(0x1C1D20));
    public static Trim Black => new(Surface.Matte(0x08090A));
    public static Trim Piano => new(Surface.Paint(0x0A0B0D));
    public static Trim Glass => new(Surface.Glass(0x34495A));
    public static Trim Chrome => new(Surface.Steel(0xD5D9DE, 0.85f));
    public static Trim Alloy => new(new Surface(Color.Hex(0xAEB3B9), Gloss: 0.55f, Metal: 0.4f));
    public static Trim Seam => Black.Fine;
    public static Trim Reflector => Gloss(0xA50E10).Fine;
    public static Trim ClearLens => Gloss(0xDDE2E6).Fine;

    public static Trim Headlamp => new(Surface.Lamp(0xF2F0E4), CoachLayer.Headlamps);
    public static Trim TailLamp => new(Surface.Lamp(0xD00F0C), CoachLayer.BrakeLamps);
    public static Trim Indicator => new(Surface.Lamp(0xE88A0C), CoachLayer.Indicators);
    public static Trim RedBeacon => new(Surface.Lamp(0xE01414), CoachLayer.RedBeacons);
    public static Trim BlueBeacon => new(Surface.Lamp(0x1450F0), CoachLayer.BlueBeacons);

    public Trim Fine => this with { Layer = CoachLayer.Detail };

    public static Trim Gloss(int rgb) => new(Surface.Paint(rgb));

    public static Trim Satin(int rgb) => new(Surface.Satin(rgb));

    /// <summary>A lit sign.</summary>
    public static Trim Sign(int rgb) => new(Surface.Lamp(rgb, 0.3f));
}
