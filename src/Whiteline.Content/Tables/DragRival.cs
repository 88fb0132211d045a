namespace Whiteline.Content.Tables;

/// <summary>One of the drag strip's regulars.</summary>
/// <param name="Bike">An index into the bike list.</param>
/// <param name="Outfit">An index into the rivals' outfits.</param>
public sealed record DragRival(string Name, int Bike, int Outfit)
{
    /// <summary>The first five meet newcomers. How fast one is depends on the race, not on who rides.</summary>
    public static IReadOnlyList<DragRival> All { get; } =
    [
        new("Dusty Okoro", 1, 0), new("Mina Voss", 2, 1), new("Big Teo", 3, 2), new("Juno Park", 4, 3), new("Rafe Calder", 5, 0),
        new("Ines Duarte", 5, 2), new("Sly Novak", 4, 1), new("Kaz Moreno", 6, 3), new("Nadia Frost", 6, 0), new("Otto Blaze", 7, 1),
        new("The Baron", 7, 2),
    ];
}
