namespace Whiteline.Content.Models;

/// <summary>The colours of a rider's leathers and helmet, and the number on the back.</summary>
public sealed record Outfit(int Base, int Panel, int Accent, int Helmet, string Number)
{
    public static Outfit Player { get; } = new(0x282C36, 0xF1F2F4, 0xFF9F1C, 0xFF9F1C, "7");

    public static IReadOnlyList<Outfit> Rivals { get; } =
    [
        new(0xB5161C, 0x1B1C20, 0xF1F2F4, 0xD21E24, "13"),
        new(0x153E9E, 0xF1F2F4, 0x27C7F2, 0x1B55D1, "21"),
        new(0x1B1C20, 0x74C91E, 0xF1F2F4, 0x1B1C20, "58"),
        new(0xE9E9EC, 0x5B23B8, 0xF0368F, 0xFFD21E, "90"),
    ];
}
