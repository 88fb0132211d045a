namespace Whiteline.Game.Foundation;

/// <summary>The values kept under a bike's place in the bike list.</summary>
public readonly struct SavedBikeSlot(int index)
{
    /// <summary>A bound for every row of swatches. The rows differ in length, so their readers check the choice against their own.</summary>
    internal const int LastChoice = 31;

    public StoredInt Paint => new($"car{index}paint", max: LastChoice);

    /// <summary>0 is no neon.</summary>
    public StoredInt Neon => new($"Car{index}NeonLight", max: LastChoice);

    public StoredInt WindowTint => new($"Car{index}WindowTintColor", max: LastChoice);

    public StoredFlag NeonBought(int choice) => new($"Car{index}NeonLight{choice}Lock");

    public StoredFlag WindowTintBought(int choice) => new($"Car{index}WindowTintColor{choice}Lock");
}
