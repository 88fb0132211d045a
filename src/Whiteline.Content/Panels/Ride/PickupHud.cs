/*
 * Builds the coin counters and the power-up bars under one Root sheet, and exposes the labels and
 * bars for the ride to update. The constructor does all the work: the counters are visible from
 * the start, while each bar begins hidden.
 */
namespace Whiteline.Content.Panels;

/// <summary>The ride's coin counters, and a bar for each power-up that is running.</summary>
public sealed class PickupHud
{
    /// <param name="besideScore">In a ride without a score, the coins take its corner.</param>
    public PickupHud(bool besideScore = true)
    {
        (Gold, Silver) = (Heading("0", 22f), Heading("0", 22f));
        GoldCounter = Counter("Gold", Icons.GoldCoin, Gold);
        FireBoost = Timer("Fire wheels", Icons.Flame, Theme.Ember);
        Ghost = Timer("Ghost", Icons.Ghost, Theme.Bright);
        Shield = Timer("Shield", Icons.Shield, Theme.Ice);
        Magnet = Timer("Magnet", Icons.Magnet, Theme.Danger);

        var silverCounter = Counter("Silver", Icons.SilverCoin, Silver);
        // Beside a score the counters are stacked 288 from the left edge, clear of the corner;
        // without one they stand side by side at the margin, 28 lower.
        var coins = besideScore
            ? Column(GoldCounter, silverCounter).Spaced(4f).Pinned(Anchor.TopLeft, 288f, -Theme.Margin)
            : Row(GoldCounter, silverCounter).Spaced(4f).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 28f);
        var bars = Column(FireBoost, Ghost, Shield, Magnet).Spaced(4f).Aligned(Anchor.TopLeft);
        // The pivot is the top left corner, so the column keeps its top in place and grows
        // downwards when its height changes.
        Root = Sheet("Pickups", coins, bars.Pinned(Anchor.Left, Theme.Margin - 6f, -32f).Pivoted(Anchor.TopLeft));
    }

    public SceneObject Root { get; }
    public SceneObject GoldCounter { get; }
    public Label Gold { get; }
    public Label Silver { get; }
    public PowerUpBar FireBoost { get; }
    public PowerUpBar Ghost { get; }
    public PowerUpBar Shield { get; }
    public PowerUpBar Magnet { get; }

    private static SceneObject Counter(string name, Picture coin, Label figure) =>
        Amount(coin, figure.Sized(44f, 0f).Aligned(Anchor.Left)).Padded(14f, 5f).On(Theme.Plate).Named(name);

    /// <summary>
    /// The PowerUpBar is added to the plate itself and returned in its place, so whoever holds the
    /// bar can also reach the plate to show it.
    /// </summary>
    private static PowerUpBar Timer(string name, Picture icon, Color color)
    {
        var gauge = Column(Caption(name, 12f).Colored(Theme.Bright), Bar(140f, 8f, Color.White, out var fill))
            .Spaced(3f).Aligned(Anchor.Left);
        var plate = Row(Icon(icon).Colored(color), gauge).Spaced(10f).Padded(16f, 7f).On(Theme.Plate).Named(name);
        return plate.Entering().Hidden().Add(new PowerUpBar { fill = fill });
    }
}
