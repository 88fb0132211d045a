namespace Whiteline.Content.Tables;

/// <summary>The range of bikes, in the order of the garage, and the looks that they can all be given.</summary>
public static class Bikes
{
    /// <summary>The bike that the player starts with, which the garage's tour unveils after the first ride.</summary>
    public static int Starter => IndexOf(Saved.StarterBike);

    /// <summary>The bike at the end of the seven days' calendar.</summary>
    public static int CalendarPrize => IndexOf(DailyRewardButton.PrizeBike);

    /// <summary>Rims are numbered from 1. Decals are numbered from 0, which is the bike's own livery.</summary>
    public static int RimCount => RimModels.Count;

    public static int DecalCount => Liveries.Count;

    public static IReadOnlyList<BikeRecord> All { get; } =
    [
        new(Saved.StarterBike, Streetfighter.Design, OwnPaint: 0xE0261C, DefaultRims: 1)
            { Engine = "Inline four", Displacement = "998 cc", Power = "112 hp", Torque = "96 Nm" },
        new("Dustline 650", Scrambler.Design, OwnPaint: 0xF0A81C, DefaultRims: 2)
            { Engine = "Parallel twin", Displacement = "652 cc", Power = "118 hp", Torque = "102 Nm" },
        new("Pulsar RS200", StreetSport.Design, OwnPaint: 0x1668E3, DefaultRims: 3)
            { Title = "Kestrel 200 Turbo", Engine = "Turbo single", Displacement = "200 cc", Power = "126 hp", Torque = "105 Nm" },
        new("Longhorn 1800", Cruiser.Design, OwnPaint: 0x9C1230, DefaultRims: 4)
            { Engine = "V-twin", Displacement = "1802 cc", Power = "140 hp", Torque = "168 Nm" },
        new("Marlin CR9", CafeRacer.Design, OwnPaint: 0x0E7A5A, DefaultRims: 2)
            { Engine = "Parallel twin", Displacement = "904 cc", Power = "155 hp", Torque = "118 Nm" },
        new("Nightjar RR", Superbike.Design, OwnPaint: 0x6A2BD9, DefaultRims: 5)
            { Engine = "Inline four", Displacement = "1043 cc", Power = "182 hp", Torque = "121 Nm" },
        new("Meridian GT", Tourer.Design, OwnPaint: 0x2F8FA8, DefaultRims: 6)
            { Engine = "Inline six", Displacement = "1620 cc", Power = "196 hp", Torque = "175 Nm" },
        new("Tempest V4", Hyperbike.Design, OwnPaint: 0xFF5A0F, DefaultRims: 7)
            { Engine = "V-four", Displacement = "1198 cc", Power = "236 hp", Torque = "139 Nm" },
    ];

    public static Color[] SharedPaints => Colors(0xF2F3F5, 0x1A1C21, 0xFFD21E, 0x7ED321, 0x12B8D6, 0x1B2F9E, 0xF0368F);

    /// <summary>The first stands for no neon.</summary>
    public static Color[] Neons => Colors(0x20242C, 0x19D8FF, 0x2BFF6A, 0xFF2BD1, 0xFF2A2A, 0xFFB319, 0x8A4DFF);

    /// <summary>For the windscreen. The first is the factory's light smoke.</summary>
    public static Color[] Tints =>
    [
        Color.Hex(0x5A6875, 0.5f), Color.Hex(0x0B0D12, 0.88f), Color.Hex(0x1C7DFF, 0.68f), Color.Hex(0x1FD67A, 0.68f),
        Color.Hex(0xFFB020, 0.7f), Color.Hex(0xF0283C, 0.7f), Color.Hex(0xA040FF, 0.7f),
    ];

    private static int IndexOf(string name) => All.Index().First(bike => bike.Item.Name == name).Index;

    private static Color[] Colors(params int[] values) => [.. values.Select(rgb => Color.Hex(rgb))];
}
