/*
 * Builds two views of the booster box. Closed stores its bar, labels, claim button and streak
 * marks in the given BoosterBoxPanel, which can then update them. Opened does the same for
 * MainMenuScript with the chest pictures, the prize text and the button that doubles the reward.
 */
namespace Whiteline.Content.Panels;

/// <summary>The booster box, as it waits beside the goals and once it has been opened.</summary>
public static class BoosterBoxPanels
{
    private const float InnerWidth = 272f;

    public static SceneObject Closed(BoosterBoxPanel panel)
    {
        var chest = Icon(PrizePictures.Chest, 196f).With(new BoosterBoxAnimator());
        var bar = Bar(InnerWidth, 18f, Theme.Gold, out panel.boosterBoxScroll);
        // The burst is attached to the bar, so the bar has to be made first.
        panel.lerpingParticales = bar.Add(CoinBurst().Hidden()).Get<PaperBurst>();
        // The status text and the button occupy the same spot, so showing both would make them
        // overlap.
        var action = Area("Action",
            Strong("", 18f).Colored(Theme.Silver).Keep(out panel.status),
            panel.boosterBoxClaimBtn = PrimaryButton("Open box", panel.ClaimBoosterBox)
                .Sized(InnerWidth - 8f, 56f).Pulsing(0.03f).Object);
        var prize = Row(
            Amount(Icons.GoldCoin, Heading("0", 28f).Colored(Theme.Gold).Keep(out panel.goldTxt)),
            Amount(Icons.SilverCoin, Heading("0", 28f).Keep(out panel.silverTxt))).Spaced(24f);

        return Column(
            Title(Heading("Booster box", 30f)),
            Showcase(chest, 176f, Theme.Ice),
            prize,
            bar,
            action.Sized(InnerWidth, 56f),
            Art(Shape.Plain, InnerWidth, 1f).Colored(Theme.Edge),
            Column(Caption("Boxes in a row"), Streak(panel)).Spaced(10f))
            .Spaced(20f).On(Theme.Pane).Named("Booster box");
    }

    public static SceneObject Opened(MainMenuScript menu)
    {
        // The script's array is indexed by position, not by these levels: entry 1 holds the chest
        // of level 2 and entry 3 that of level 5. All four pictures are stacked in one area.
        int[] riches = [0, 2, 3, 5];
        menu.boosterBoxRewardPanels = [.. riches.Select(level => Icon(PrizePictures.OpenChest(level), 270f).Object)];
        return Dialog("Booster box",
            Showcase(Area("Box", menu.boosterBoxRewardPanels), 270f),
            Area("Prize", Heading("", 26f).Colored(Theme.Gold).Sized(600f, 36f).Keep(out menu.boosterBoxTxt)).Sized(600f, 36f),
            Row(
                menu.doubleRewardBtn = VideoButton("Double it", menu.DoubleUpReward).Object,
                PrimaryButton("Collect", menu.CloseBoosterClaimPanel, Icons.Check).OnKeys(Key.Enter, Key.Escape)),
            Confetti().With(new SoundSource { Clip = Sfx.Unlock, PlaysWhenEnabled = true }));
    }

    private static SceneObject Streak(BoosterBoxPanel panel)
    {
        var lit = Theme.PrimaryFace with { Radius = Shape.Round, Slant = 0f, GlowWidth = 6f };
        // The marks are stored before the row is built from them, so the script holds the same
        // objects that are shown. Mark 0 belongs to the box labelled 1.
        panel.streakMarks =
            [.. Enumerable.Range(0, BoosterPrize.LongestStreak)
                .Select(_ => Sheet("Lit", Icon(Icons.Check, 18f).Colored(Theme.OnAmber)).On(lit))];
        var place = Theme.Well with { Radius = Shape.Round, Border = Theme.Edge.WithAlpha(0.4f) };
        return Row(panel.streakMarks.Select((mark, box) =>
            Area("Box", Strong($"{box + 1}", 15f).Colored(Theme.Muted), mark).Sized(34f, 34f).On(place))).Spaced(6f);
    }
}
