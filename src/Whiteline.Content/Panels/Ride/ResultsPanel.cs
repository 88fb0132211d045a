/*
 * Builds the screen that follows a ride and wires it to a GUI_GameOver script, which receives the
 * labels, icons and sounds made here and supplies the actions of the buttons. The constructor
 * drives everything: Summary and Table create the card and, directly or through Line and Arrive,
 * append animation tracks to a shared list as they go. Once the parts have registered, the
 * constructor turns that list into Timeline, adds the sound and script cues, and puts the clip on
 * the hidden first screen. A part that is to animate must therefore be built before Timeline.
 */
namespace Whiteline.Content.Panels;

/// <summary>The score, what each part of the ride paid, the experience bar and the ways on.</summary>
public sealed class ResultsPanel
{
    private const float TableWidth = 496f, SummaryWidth = 320f;
    /// <summary>
    /// Times on Timeline, spaced so that the lines finish before the coins begin. With four lines
    /// the last starts at 0.25 + 3 * 0.14 = 0.67 and is opaque by 0.85, ahead of the coins at 0.95;
    /// the last pay is opaque by 1.28, just before ButtonsAt. A fifth line would still be fading at
    /// 0.99.
    /// </summary>
    private const float FirstLineAt = 0.25f, LineInterval = 0.14f, CoinsAt = 0.95f;
    private const float ButtonsAt = 1.3f, ExperienceAt = 1.9f, OffersAt = 2.6f;

    private readonly GUI_GameOver results;
    private readonly List<Track> tracks = [];
    /// <summary>
    /// Counts the lines built so far. It staggers their entry and, once Table has run, tells the
    /// constructor how many ticks to schedule.
    /// </summary>
    private int lines;

    public ResultsPanel(GUI_GameOver results)
    {
        // Must come first, because Summary, Table and PlayAgain reach the script through this
        // field while they build.
        this.results = results;
        results.perfectStartIcon = Icons.Flag;
        var card = Row(Summary(), Art(Shape.Plain, 1f, 340f).Colored(Theme.Edge), Table())
            .Spaced(40f).Padded(48f, 40f).On(Theme.Pane).At(0f, 44f);
        Buttons = Row(
            SecondaryButton("Menu", results.MainMenuButton, Icons.Home).Also(results.GarageEvent).WithKeyCap(Key.Escape),
            PlayAgain())
            .Spaced(20f).At(0f, -236f);

        Arrive(card, 0f, y: -60f);
        Arrive(Buttons, ButtonsAt + 0.25f, y: -50f);
        // Arrive only fades and slides, so this track keeps the row inactive until 1.55, the
        // moment its fade begins.
        tracks.Add(Track.Active(Buttons, (0f, false), (ButtonsAt + 0.25f, true)));

        // The spread copies the list, so a track added to it after this point would not play.
        // ShowButons is called at 1.3, which is 0.25 before the row itself becomes active.
        Timeline = new Clip(GUI_GameOver.ResultsState, [.. tracks])
            .Call(CoinsAt + 0.2f, () => Sound.Play(Sfx.Coin))
            .Call(ButtonsAt, results.ShowButons)
            .Call(ExperienceAt, () => results.Run(results.SetPlayerLevel()))
            .Call(OffersAt, () => results.Run(results.ShowOffers()));
        // One tick for each line, at the instants Line gave to Arrive: 0.25, 0.39, 0.53 and 0.67.
        // The loop has to follow Table, which leaves the count at 4.
        for (var line = 0; line < lines; line++) Timeline.Call(FirstLineAt + line * LineInterval, () => Sound.Play(Sfx.CountTick));

        // The first screen is hidden separately from Root, so showing Root does not by itself show
        // the score; results.screen01 is the handle for that.
        Root = Sheet("Results",
            Dimmer(0.66f),
            Sheet("First screen", card, Buttons).Hidden().Add(new Animator(Timeline)).Keep(out results.screen01),
            LevelUpPanel.Build(results),
            results.panelOpening = Dimmer(1f).Named("Fade").Hidden().Object,
            results.levelUpSound = new SoundSource { Clip = Sfx.LevelUp, IgnoresPause = true },
            results.slideSound = new SoundSource { Clip = Sfx.Slide, IgnoresPause = true },
            results)
            .Entering()
            .Hidden();
    }

    public SceneObject Root { get; }

    /// <summary>The row of buttons under the card.</summary>
    public SceneObject Buttons { get; }

    /// <summary>The animation of the first screen, whose events bring in what follows the score.</summary>
    public Clip Timeline { get; }

    private SceneObject Summary()
    {
        // The three titles share one area and only the plain one starts visible. The jingles play
        // when enabled, so showing the failed or won title is also what sounds it.
        var heading = Area("Heading",
            results.plainObject = Title(Heading("Results", 40f)),
            results.failedObject = Title(Heading("Ride over", 40f)).With(Jingle(Sfx.Fail)).Hidden(),
            results.wonObject = Title(Heading("Complete!", 40f).Colored(Theme.Good)).With(Jingle(Sfx.Win)).Hidden());

        results.VictoryStars =
            [.. new[] { 44f, 56f, 44f }.Select(size => Icon(Icons.Star, size).Colored(Theme.Gold).Hidden().Object)];
        // Each star grows for 0.3 and starts 0.2 after the one before, so the runs overlap: 0.3 to
        // 0.6, 0.5 to 0.8, 0.7 to 1.0. The tracks set scale only, so a star still has to be shown
        // by other means.
        foreach (var (i, star) in results.VictoryStars.Index())
            tracks.Add(Track.Scale(star, (0.3f + 0.2f * i, 0f), (0.6f + 0.2f * i, 1f, Ease.OutBack)));

        var score = Heading("0", 84f).Sized(SummaryWidth, 92f).Keep(out results.totalScore);
        results.totalScoreCount = score.Object.Add(new CountAnimation());
        results.scoreLine = Column(Caption("Score", 16f).Colored(Theme.Amber), score).Spaced(0f);
        tracks.Add(Track.Scale(score, (0.1f, 0.5f), (0.5f, 1f, Ease.OutBack)));

        var standing = Column(Row(results.VictoryStars).Spaced(6f), results.scoreLine).Spaced(4f);
        var middle = Area("Middle", Halo(Theme.Ice.WithAlpha(0.16f), 300f), standing);
        return Column(heading.Sized(SummaryWidth, 64f), middle.Sized(SummaryWidth, 188f), Experience()).Named("Summary");
    }

    private SceneObject Experience()
    {
        var level = Heading($"{Saved.PlayerLevel.Value}", 24f).Sized(40f, 30f).Keep(out results.playerLevel);
        var badge = Area("Level", level).Sized(56f, 56f).On(Theme.ChosenTile with { Radius = Shape.Round });
        var bar = Bar(244f, 14f, Theme.Ice, out results.xpFillBar);
        // The bar and its caption start at zero while the badge already shows the saved level;
        // SetPlayerLevel is not started until ExperienceAt.
        results.xpFillBar.Fill = 0f;
        var captions = Area("Captions",
            Caption("Level", 13f).Pinned(Anchor.Left),
            Caption($"0 / {GUI_GameOver.ExperiencePerLevel} XP", 13f)
                .Colored(Theme.Ice).Pinned(Anchor.Right).Keep(out results.xpText));
        return Row(badge, Column(captions.Sized(244f, 16f), bar).Spaced(8f)).Named("Experience");
    }

    private SceneObject Table()
    {
        var total = Heading("0", 44f).Colored(Theme.Gold).Sized(150f, 52f).Aligned(Anchor.Right).Keep(out results.totalMoneyBonus);
        results.totalMoneyCount = total.Object.Add(new CountAnimation());
        var totalLine = Area("Total",
            Heading("Coins earned", 24f).Pinned(Anchor.Left, 24f, 0f),
            Row(total, Icon(Icons.GoldCoin, 40f)).Spaced(12f).Pinned(Anchor.Right, -16f, 0f))
            .Sized(TableWidth, 76f).On(Theme.ChosenTile with { Border = Theme.Gold, Glow = Theme.Gold.WithAlpha(0.18f) });
        Arrive(totalLine, CoinsAt, y: -20f);

        // Arguments are evaluated in order, so the lines take indexes 0 to 3 from the top, and
        // reordering them here moves their entry times too.
        return Column(
            Line(Icons.Road, "Distance (km)", out _, out results.distanceCovered, out results.distanceCoveredBonus),
            Line(Icons.Bolt, "Near misses", out results.nearMissTitle, out results.nearMisses, out results.nearMissesBonus),
            Line(Icons.Speed, "High speed (s)",
                out results.overSpeedTitle, out results.overspeedTime, out results.overspeedTimeBonus),
            Line(Icons.Warning, "Wrong way (s)", out results.wrongWayTitle, out results.wrongwayTime, out results.wrongwayTimeBonus,
                out results.wrongWayIcon),
            Spacer(0f),
            totalLine)
            .Spaced(8f).Named("Table");
    }

    private SceneObject Line(Picture icon, string name, out Label title, out Label figure, out Label coins) =>
        Line(icon, name, out title, out figure, out coins, out _);

    private SceneObject Line(Picture icon, string name, out Label title, out Label figure, out Label coins, out Image mark)
    {
        var pay = Row(Heading("", 24f).Colored(Theme.Gold).Sized(84f, 30f).Aligned(Anchor.Right).Keep(out coins),
            Icon(Icons.GoldCoin, 24f));
        var line = Area(name,
            Icon(icon, 26f).Colored(Theme.Ice).Pinned(Anchor.Left, 20f, 0f).Keep(out mark),
            Strong(name).Colored(Theme.Silver).Pinned(Anchor.Left, 60f, 0f).Keep(out title),
            Heading("0", 26f).Sized(110f, 32f).Aligned(Anchor.Right).Pinned(Anchor.Right, -150f, 0f).Keep(out figure),
            pay.Spaced(10f).Pinned(Anchor.Right, -24f, 0f))
            .Sized(TableWidth, 56f).On(Theme.Tile);

        // Both arrivals use the same index, since the increment sits in the second call and yields
        // the old value. For the third line, index 2, the line enters at 0.53 and its pay at 1.05.
        // The pay has a group of its own, so it fades in apart from the rest of the line.
        Arrive(line, FirstLineAt + lines * LineInterval, x: 40f);
        Arrive(pay, CoinsAt + lines++ * 0.05f, x: -30f);
        return line;
    }

    /// <summary>
    /// Starts out as a retry button. The hidden next icon and the kept label let the script change
    /// its face without rebuilding it.
    /// </summary>
    private Button PlayAgain() => FacedButton("Play again", Theme.PrimaryFace, results.PlayAgainButton,
        results.retryIcon = Icon(Icons.Restart, 24f).Colored(Theme.OnAmber).Object,
        results.nextIcon = Icon(Icons.Next, 24f).Colored(Theme.OnAmber).Hidden().Object,
        Heading("Retry", 24f).Colored(Theme.OnAmber).Keep(out results.playAgain))
        .Sized(260f, 56f).WithKeyCap(Key.Enter);

    /// <summary>
    /// Fades a part in over 0.18 and slides it in from the given offset. The added group lets one
    /// alpha track cover the part with its children. Nothing plays yet: the tracks only wait in the
    /// list for Timeline.
    /// </summary>
    private void Arrive(SceneObject part, float at, float x = 0f, float y = 0f)
    {
        var group = part.Add(new UiGroup());
        tracks.Add(Track.Alpha(group, (at, 0f), (at + 0.18f, 1f)));
        tracks.Add(SlideIn(part, x, y, at));
    }

    private static SoundSource Jingle(SoundClip clip) => new() { Clip = clip, PlaysWhenEnabled = true };
}
