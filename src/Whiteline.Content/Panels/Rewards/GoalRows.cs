/*
 * Builds the goal tiles that the panels show, in a wide layout for lists and a small one for
 * strips. Both layouts create a GoalRow script first, then store the labels, icon, slider and
 * state objects in its fields while the tile is being put together. The caller gets the script
 * back, which is itself part of the tile, and has to supply texts, icon and progress through it.
 * Open, claimable and claimed states are separate objects at one spot, and just the claimed mark
 * is hidden here.
 */
namespace Whiteline.Content.Panels;

/// <summary>A goal as the panels list it. Rows are named "Goal 1" and so on.</summary>
public static class GoalRows
{
    private const float ChipWidth = 284f, ChipHeight = 64f;

    /// <summary>
    /// The frame put behind a tile through the row's highlight field; it starts hidden.
    /// </summary>
    private static readonly Shape Waiting = Theme.ChosenTile with { Border = Theme.Gold, Glow = Theme.Gold.WithAlpha(0.25f) };

    /// <param name="go">Left out inside a ride, where Enter also belongs to the pause panel.</param>
    public static GoalRow Wide(int index, Vector2 size, Action claim, Action skip, Action? go = null)
    {
        var row = NewRow();
        // Both sizes shrink with low rows, so that badge and buttons stay inside the tile. A
        // height of 110 gives the full 76 and 48, while a height of 70 gives 54 and 46.
        var (badge, buttonHeight) = (Math.Min(76f, size.Y - 16f), Math.Min(48f, size.Y - 24f));
        // The actions' width is that of the open state: Skip 128, a gap of 8 and Go 96 make 232,
        // or 128 for Skip alone. Claim is stretched to the same width.
        var (left, actionsWidth) = (badge + 32f, go is null ? 128f : 232f);
        // The last 128 hold the reward between text and actions. A row 800 wide with a badge of 76
        // and a Go button leaves 800 - 108 - 232 - 128 = 332 for the text.
        var textWidth = size.X - left - actionsWidth - 128f;

        var lines = Column(
            Strong("", go is null ? 17f : 20f).Sized(textWidth, 26f).Aligned(Anchor.Left).Keep(out row.objectiveDescTxt),
            Progress(row, textWidth, 12f)).Spaced(size.Y / 16f);
        var skipButton = VideoButton("Skip", skip).Padded(0f, 0f).Sized(128f, buttonHeight);
        var goButton = go is null ? null : SecondaryButton("Go", go, Icons.Play).Padded(0f, 0f).Sized(96f, buttonHeight);
        var claimButton = PrimaryButton("Claim", claim).Padded(0f, 0f).Sized(actionsWidth, buttonHeight);
        // Called with no keys, so that inside a ride the claim button doesn't answer to Enter.
        if (go is null) claimButton.OnKeys();

        // Each of the three takes the same place at the row's end.
        var actions = Area("Actions",
            row.whileOpen = Row(skipButton, goButton).Spaced(8f),
            row.objectiveClaimBtn = claimButton.Object,
            row.recievedReward = ClaimedMark(20f));
        Tile(index, row, size).With(
            Area("Badge", Icon(null, badge * 0.66f).Keep(out row.icon)).Sized(badge, badge)
                .On(Theme.Well with { Radius = Shape.Round, Border = Theme.Ice.WithAlpha(0.6f), BorderWidth = 2f })
                .Pinned(Anchor.Left, 16f, 0f),
            lines.Pinned(Anchor.Left, left, 0f),
            Reward(20f).Pinned(Anchor.Right, -actionsWidth - 40f, 0f),
            actions.Sized(actionsWidth, buttonHeight).Pinned(Anchor.Right, -20f, 0f));
        return row;
    }

    /// <summary>Small enough for four to lie side by side. It offers no skip.</summary>
    public static GoalRow Chip(int index, Action claim)
    {
        // The text column is what the icon's side and a right margin of 14 leave over: 284 - 52 -
        // 14 = 218.
        const float Left = 52f, Width = ChipWidth - Left - 14f;
        var row = NewRow();
        var button = FacedButton("Claim", Theme.PrimaryFace with { GlowWidth = 6f }, claim,
            Heading($"Claim {Goal.objectiveReward}", 17f).Colored(Theme.OnAmber), Icon(Icons.GoldCoin, 20f));
        // Here the progress bar belongs to the open state and gives way to the claim button,
        // whereas the wide row keeps its bar outside whileOpen. That is why the reward is written
        // on the button.
        var foot = Area("Foot",
            row.whileOpen = Progress(row, Width, 8f),
            row.objectiveClaimBtn = button.Sized(Width - 4f, 28f).Object,
            row.recievedReward = ClaimedMark(15f));
        Tile(index, row, new(ChipWidth, ChipHeight)).With(
            Icon(null, 34f).Pinned(Anchor.Left, 10f, 0f).Keep(out row.icon),
            Strong("", 14f).Sized(Width, 20f).Aligned(Anchor.Left)
                .Pinned(Anchor.TopLeft, Left, -6f).Keep(out row.objectiveDescTxt),
            foot.Sized(Width, 28f).Pinned(Anchor.BottomLeft, Left, 7f));
        return row;
    }

    private static GoalRow NewRow() => new() { underWayColor = Theme.Ice, doneColor = Theme.Good };

    /// <summary>
    /// Takes a zero-based index, so index 0 becomes "Goal 1". It also fills row.highlight, and puts
    /// the row script itself into the tile.
    /// </summary>
    private static SceneObject Tile(int index, GoalRow row, Vector2 size) =>
        Area($"Goal {index + 1}", row.highlight = Backing(Waiting).Hidden().Object, row).Sized(size.X, size.Y).On(Theme.Tile);

    /// <summary>
    /// Fills the row's slider and milestone label, so a row should call it once. The bar gets what
    /// the figures leave: a width of 218 gives a bar of 134.
    /// </summary>
    private static SceneObject Progress(GoalRow row, float width, float barHeight)
    {
        const float FigureWidth = 84f;
        return Area("Progress",
            Bar(width - FigureWidth, barHeight, Theme.Ice, out row.objectiveSlider).Pinned(Anchor.Left, 2f, 0f),
            Strong("", 14f).Colored(Theme.Ice).Sized(FigureWidth - 12f, 18f).Aligned(Anchor.Left).Pinned(Anchor.Right)
                .Keep(out row.objectiveMileStoneTxt))
            .Sized(width, 18f);
    }

    private static SceneObject Reward(float size) =>
        Amount(Icons.GoldCoin, Heading($"{Goal.objectiveReward}", size).Colored(Theme.Gold));

    private static SceneObject ClaimedMark(float size) =>
        Row(Icon(Icons.Check, size).Colored(Theme.Good), Heading("Claimed", size).Colored(Theme.Good))
            .Spaced(8f).Named("Claimed").Hidden();
}
