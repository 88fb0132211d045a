/*
 * Builds the read-outs that the races share: the standings, the rivals' name plates, the trial
 * clock and the time bonus. Standings and Names attach a component that holds the labels and marks
 * made here, while TrialClock hands its labels out for the caller to keep. AtTheTop gives the top
 * plates one common height, also for the outrun's gauge.
 */
namespace Whiteline.Content.Panels;

/// <summary>The read-outs of the races, at the top of the screen between the others.</summary>
public static class RaceHud
{
    public static readonly Shape Plate = Theme.Plate with { Fill = Theme.Night.WithAlpha(0.82f) };

    public static RaceStandings Standings(StartingGrid grid, float finishZ, params IEnumerable<Rival> rivals)
    {
        const float Width = 230f;
        // The component comes first because the widgets below write themselves into its fields,
        // and it joins the finished row last. It gets the same Width as the bar, so that positions
        // reckoned from trackWidth match what is drawn.
        var standings = new RaceStandings
        {
            grid = grid, finishZ = finishZ, trackWidth = Width,
            rivalMarks = [.. rivals.Select(rival => Mark(rival.Color, 14f).At(0f, -11f))],
        };
        var track = Bar(Width, 6f, Theme.Amber, out standings.track).With(standings.rivalMarks)
            .With(standings.playerMark = Mark(Theme.Amber, 17f));
        // The player counts as well: three rivals make "of 4", and an empty list makes "of 1".
        var captions = Area("Captions",
            Caption($"of {standings.rivalMarks.Length + 1}", 13f).Colored(Theme.Silver).Pinned(Anchor.Left),
            Heading("", 18f).Sized(100f, 22f).Aligned(Anchor.Right).Pinned(Anchor.Right).Keep(out standings.metresLeft));
        return Row(
            Heading("", 40f).Colored(Theme.Amber).Sized(88f, 48f).Keep(out standings.place),
            Column(captions.Sized(Width, 22f), track, Spacer(0f)).Spaced(8f),
            Icon(Icons.Flag, 26f))
            .Spaced(14f).Padded(22f, 8f).On(Plate).AtTheTop().Named("Standings").Add(standings);
    }

    /// <summary>The names that hang over as many rivals as can be on the road at once.</summary>
    public static SceneObject Names(int rivals)
    {
        NamePlate[] plates = [.. Enumerable.Range(0, rivals).Select(_ => NamePlate())];
        return Sheet("Rivals' names", plates).With(new NamePlates { plates = plates });
    }

    /// <summary>
    /// Both figures have a fixed width, 130 and 62, so the plate does not change size as their
    /// digits change.
    /// </summary>
    public static SceneObject TrialClock(out Label clock, out Label metres) => Row(
        Icon(Icons.Clock, 30f).Colored(Theme.Amber),
        Heading("", 44f).Sized(130f, 50f).Keep(out clock),
        Art(Shape.Plain, 1f, 40f).Colored(Theme.Edge),
        Column(
            Caption("Next gate", 12f).Colored(Theme.Ice),
            Row(Heading("", 24f).Sized(62f, 28f).Aligned(Anchor.Right).Keep(out metres),
                Caption("m", 12f).Colored(Theme.Silver)).Spaced(6f))
            .Spaced(0f))
        .Spaced(14f).Padded(26f, 7f).On(Plate).AtTheTop().Named("Trial clock");

    public static SceneObject TimeBonus() =>
        Row(Icon(Icons.Clock, 34f).Colored(Theme.Night), Heading($"+{Mode_TimeTrail.BonusSeconds} seconds", 36f).Colored(Theme.Night))
            .Spaced(12f).Padded(28f, 6f).On(Theme.Plate with { Fill = Theme.Good }).Named("Time bonus").Entering().Hidden();

    public static SceneObject AtTheTop(this SceneObject plate) => plate.Pinned(Anchor.Top, 0f, -Theme.Margin);

    private static NamePlate NamePlate()
    {
        var stripe = Art(new Shape(Color.White) { Slant = Theme.Slant }, 5f, 16f);
        // The play icon points right; a turn of -90 degrees makes it point down, towards the rival
        // under the plate.
        var pointer = Icon(Icons.Play, 14f).Turned(0f, 0f, -90f).At(0f, -4f);
        var face = Row(stripe, Heading("", 15f).Keep(out var name)).Spaced(7f).Padded(11f, 0f).Sized(0f, 24f).On(Plate).At(0f, 12f);
        var plate = Area("Name plate", pointer, face);
        // The plate starts fully transparent instead of hidden, so its component stays active and
        // can fade it in through the group.
        return plate.Add(new NamePlate
        {
            group = plate.Add(new UiGroup { Alpha = 0f }), face = face.Get<UiRect>(), label = name, accents = [stripe, pointer],
        });
    }

    private static Image Mark(Color color, float size) =>
        Icon(Shape.Disc with { Fill = color, Border = Theme.Night, BorderWidth = 2f }, size);
}
