/*
 * Builds the read-outs of a level and hands their parts to the components that drive them.
 * Counters writes its labels, counters and progress bar into the referee, while FuelGauge and
 * CrushTargets return components of their own that hold what they must update. Little here changes
 * a figure: the layouts start with placeholder text, and the animators wait for a state or a
 * parameter set elsewhere. Counter, Figure and Total are the shared pieces of the counter row.
 */
namespace Whiteline.Content.Panels;

/// <summary>The read-outs of a level: its counters at the top of the screen, and its goal beside the score.</summary>
public static class ChallengeHud
{
    private const float FigureSize = 32f, FigureHeight = 38f;

    private static readonly Shape Face = Theme.Plate with { Fill = Theme.Night.WithAlpha(0.76f), Radius = 6f };

    /// <summary>A column, which a fuel gauge or the crush targets may join.</summary>
    public static SceneObject Counters(Mode_Challenges referee)
    {
        // All five counters are built for every level and kept in the referee, each as a separate
        // object that can be shown or hidden by itself.
        var figures = Row(
            referee.starCounter = Counter(
                Icons.Star,
                Figure(26f, out referee.starsCollectedLabel),
                Total(out referee.starsCollectedTotal)),
            referee.closeCallCounter = Counter(
                Icons.Bolt,
                Figure(44f, out referee.closeCallLabel),
                Total(out referee.closeCallTotal)),
            referee.scoreCounter = Counter(Icons.Trophy, Figure(196f, out referee.scoreLabel).Aligned(Anchor.Centre)),
            referee.distanceCounter = Counter(
                Icons.Road,
                Figure(70f, out referee.distanceLabel),
                Total(out referee.distanceTotal)),
            referee.timeCounter = Counter(Icons.Clock, Figure(92f, out referee.timerLabel)))
            .Spaced(20f);

        // The labels exist only once the row above has been evaluated, since its out arguments
        // assign them.
        HudPanel.Popping(referee.starsCollectedLabel);
        HudPanel.Popping(referee.closeCallLabel);
        // The throb ends at the scale it began with, 1, so the loop has no visible seam: up to
        // 1.16 at 0.25 s and back at 0.5 s.
        var throb = Track.Scale(referee.timerLabel, (0f, 1f), (0.25f, 1.16f), (0.5f, 1f));
        // The empty Rest clip comes first, so the timer stays still until the warning state is
        // played.
        referee.timerLabel.With(
            new Animator(new Clip("Rest"), new Clip(Mode_Challenges.WarningState, throb) { Loops = true }),
            referee.timerSound = new SoundSource { Clip = Sfx.TimerWarning });

        var bar = Bar(0f, 7f, Theme.Amber, out referee.progress).FillingWidth();
        referee.progress.Fill = 0f;
        referee.bg = Column(figures, bar).Spaced(5f).Padded(22f, 9f).On(Face).Named("Counters");
        // The outer column holds only the counters at first. It is the one returned, so whatever
        // joins it is stacked below their plate and not inside it.
        return Column(referee.bg).Spaced(6f).Pinned(Anchor.Top, 0f, -Theme.Margin).Named("Level");
    }

    public static SceneObject Reminder(ChallengeLevel level)
    {
        var goal = Paragraph(level.Objective.challengeObjective, 226f, 15f).Colored(Theme.Bright).Aligned(Anchor.Left);
        // This replaces the whole style that Paragraph set, so the size has to be given again.
        goal.Style = Theme.StrongText with { Size = 15f };
        return Column(Caption(ChallengePanels.NameOf(level), 11f).Colored(Theme.Amber), goal)
            .Spaced(1f).Aligned(Anchor.Left).Padded(14f, 7f)
                .On(Theme.Plate with { Slant = 0f }).Pinned(Anchor.TopLeft, -6f, 4f).Named("Reminder");
    }

    public static FuelStats FuelGauge(SpawnPickUps pickUps)
    {
        var icon = Icon(Icons.Fuel, 28f);
        var percent = Heading("100%", 24f).Sized(68f, 30f).Aligned(Anchor.Right);
        var gauge = Row(icon, Bar(220f, 18f, Theme.Good, out var level), percent)
            .Spaced(10f).Padded(22f, 8f).On(Face).Named("Fuel gauge");

        // Makes a track with a single key, so each clip holds one colour and the change between
        // them comes from the 0.2 s transition. It reads the bar's colour but writes both bar and
        // icon, which keeps the two alike.
        Track Tint(Color color) =>
            Track.Of(() => level.Color, mixed => level.Color = icon.Color = mixed, (a, b, t) => a.Blend(b, t), (0f, color));
        // LowParameter turning true leads from Plenty to Low, and turning false leads back. Plenty
        // also holds the icon at scale 1; without that track, an icon caught in mid-throb, at 1.35
        // say, would have nothing to bring it back.
        var alarm = new Animator(
            new Clip("Plenty", Tint(Theme.Good), Track.Scale(icon, (0f, 1f))).When(FuelStats.LowParameter, true, "Low", 0.2f),
            new Clip("Low", Tint(Theme.Danger), Track.Scale(icon, (0f, 1f), (0.2f, 1.35f), (0.4f, 1f))) { Loops = true }
                .When(FuelStats.LowParameter, false, "Plenty", 0.2f));
        // What is returned is the component on the gauge, not the gauge object itself. Bar, icon
        // and text are already in place when it is added.
        return gauge.With(alarm).Add(new FuelStats { pickUps = pickUps, fuelBg = level, fuelText = percent, alarm = alarm });
    }

    /// <param name="hud">Takes the notice of each wreck, which shows over the road.</param>
    public static CrashStats CrushTargets(SceneObject hud)
    {
        // An array, so that the lines laid out in the row are the same ones that CrashStats
        // updates.
        CrashStats.Line[] lines = [TargetLine(), TargetLine(), TargetLine()];
        var message = Heading("", 28f).Colored(Theme.OnAmber);
        var notice = hud.Add(Row(message).Padded(28f, 6f).On(Theme.PrimaryFace).At(0f, 226f).Named("Wreck notice").Hidden());
        // The notice lands from 1.6 to full size in 0.18 s, holds until 2.6 s and shrinks to
        // nothing by 2.8 s.
        notice.Entering(Track.Scale(notice, (0f, 1.6f), (0.18f, 1f, Ease.OutBack), (2.6f, 1f), (2.8f, 0f, Ease.InQuad)));
        // Entering has to come first, as it supplies the clip taken here. The time must match the
        // last key above: earlier would cut the shrinking short.
        notice.Get<Animator>().Clips[0].HidesAt(2.8f, notice);

        var sound = new SoundSource { Clip = Sfx.Explosion };
        return Row(lines.Select(line => line.Root)).Spaced(2f).Named("Targets").With(sound)
            .Add(new CrashStats { lines = lines, crash = sound, crashText = message, notice = notice });
    }

    private static CrashStats.Line TargetLine()
    {
        var (title, count) = (Caption("", 12f).Colored(Theme.Amber), Heading("", FigureSize));
        var tick = Icon(Icons.Check, 24f).Colored(Theme.Good).Hidden();
        // The tick's object is passed on, so that CrashStats can show it beside the count when it
        // chooses.
        return new(Column(title, Row(count, tick).Spaced(8f)).Spaced(0f).Sized(148f, 68f).On(Face), title, count, tick.Object);
    }

    private static SceneObject Counter(Picture icon, params IEnumerable<Entity> figures) =>
        Row(Icon(icon, 26f).Colored(Theme.Amber), Row(figures).Spaced(4f)).Spaced(8f).Named("Counter");

    /// <summary>
    /// Gives the label back both ways: through the out argument for the referee's field, and as the
    /// result for the layout. The fixed width keeps the row from shifting as digits are added.
    /// </summary>
    private static Label Figure(float width, out Label figure) =>
        figure = Heading("0", FigureSize).Sized(width, FigureHeight).Aligned(Anchor.Right);

    private static Label Total(out Label total) => total = Heading("", 22f).Colored(Theme.Muted);
}
