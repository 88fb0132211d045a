namespace Whiteline.Content.Tables;

/// <summary>A rider to race against.</summary>
/// <param name="Bike">An index of <see cref="Bikes.All"/>.</param>
/// <param name="Colour">Of his bike, and of his marks on the screen.</param>
/// <param name="Neon">An index of <see cref="Bikes.Neons"/>. It marks him out after dark.</param>
public sealed record Rival(string Name, int Bike, Outfit Outfit, int Colour, int Neon)
{
    public const int Heats = 4;

    private const int RivalsInHeat = 3, NewInEachHeat = 2;

    /// <summary>From the mildest bike to the wildest.</summary>
    public static IReadOnlyList<Rival> All { get; } =
    [
        new("Jax Orrin", 0, Outfit.Rivals[1], 0x27A9F2, 1),
        new("Wren Marlo", 1, Outfit.Rivals[2], 0x7ED321, 2),
        new("Kira Venn", 2, Outfit.Rivals[3], 0xF0368F, 3),
        new("Hal Brannock", 3, Outfit.Rivals[0], 0xE0261C, 4),
        new("Ivo Tarn", 4, Outfit.Rivals[2], 0x1FD6A0, 2),
        new("Nyx Adeyo", 5, Outfit.Rivals[3], 0x9A5BFF, 6),
        new("Sol Renner", 6, Outfit.Rivals[1], 0x12B8D6, 1),
        new("Rook Delmar", 7, Outfit.Rivals[0], 0xFF3B30, 4),
        new("Mika Strand", 5, Outfit.Rivals[1], 0x3D7BFF, 1),
        new("Vesper Kane", 7, Outfit.Rivals[2], 0xB6F01E, 2),
    ];

    public Color Color => Color.Hex(Colour);

    /// <summary>Those who line up on the closed course. Heats count from 0.</summary>
    public static Rival[] InHeat(int heat) => [.. All.Skip(heat * NewInEachHeat).Take(RivalsInHeat)];
}
