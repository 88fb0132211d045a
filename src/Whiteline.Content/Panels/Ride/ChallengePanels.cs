/*
 * Builds the goal card shown during the countdown, the two verdict banners and the header above
 * the results. Each is made from the level for its name, icon and wording, and leaves in the
 * referee the labels and objects that it fills or shows later. The goal card times its own visit,
 * whereas the banners stay until something else shows them. The reason for a loss appears in two
 * places, so ReasonLabel collects its labels in one list on the referee.
 */
using Measure = Whiteline.Game.Modes.ChallengeRule.Measure;

namespace Whiteline.Content.Panels;

/// <summary>The panels that open and close a level.</summary>
public static class ChallengePanels
{
    /// <summary>
    /// Career levels read "Challenge 12"; other kinds put their own name first, as in "Fuel level
    /// 3".
    /// </summary>
    public static string NameOf(ChallengeLevel level) =>
        $"{(level.Kind == LevelKind.Career ? "Challenge" : $"{level.Kind} level")} {level.Number}";

    /// <summary>States the goal during the countdown, in the space between the controls, and then gets out of the way.</summary>
    public static SceneObject Goal(Mode_Challenges referee, ChallengeLevel level)
    {
        // The rotation is attached to the rays alone, so the icon in front of them stays upright.
        var rays = Icon(new Sunburst(), 96f).Colored(Theme.Bright.WithAlpha(0.7f)).With(new ChallengesRotateEffect());
        var emblem = Area("Emblem", rays, Icon(IconOf(level), 52f).Colored(Theme.OnAmber)).Sized(104f, 104f).On(Theme.PrimaryFace);
        var goal = Heading("", 28f).Sized(520f, 0f).Aligned(Anchor.Left).Keep(out referee.challengeDesText);
        goal.Wraps = true;
        var words = Column(
            Row(Caption(NameOf(level)).Colored(Theme.Amber), Caption(level.Objective.challengeName).Colored(Theme.Ice)),
            goal,
            Row(referee.desc = Advice(), referee.desc02 = Advice()).Spaced(5f))
            .Spaced(6f).Aligned(Anchor.Left);
        var card = Row(emblem, words).Spaced(28f).Padded(40f, 18f)
            .On(Theme.Pane with { Slant = Theme.Slant, Radius = 6f }).Pinned(Anchor.Bottom, 0f, 40f);

        // The card outlasts the lead-in by 0.4 s. With a lead-in of 3 s it would start down at 3.4
        // s and be hidden at 3.7 s.
        var leaves = KX_OptionsHandler.LeadIn(GameMode.Challenges) + 0.4f;
        // Read only after the card has been pinned, because both ends of the movement are measured
        // from its resting place.
        var (home, below) = (card.LocalPosition, card.LocalPosition - Vector3.Up * 240f);
        var panel = Sheet("Goal", card);
        // The keys must stay in order of time, so the lead-in may not fall below 0.1 s, or the
        // card would leave before it had arrived at 0.5 s.
        var visit = new Clip("Visit",
            Track.Position(card, (0.1f, below), (0.5f, home, Ease.OutCubic), (leaves, home), (leaves + 0.3f, below, Ease.InQuad)));
        return referee.challengeDescriptionContainer = panel.With(new Animator(visit.HidesAt(leaves + 0.3f, panel)));
    }

    public static SceneObject End(Mode_Challenges referee, ChallengeLevel level)
    {
        referee.VictoryStars = [.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Star, 30f).Colored(Theme.Gold).Object)];
        // Each star starts 0.15 s after the one before, and they reach full size at 0.55, 0.70 and
        // 0.85 s.
        var stars = referee.VictoryStars.Select((star, i) =>
            Track.Scale(star, (0.25f + 0.15f * i, 0f), (0.55f + 0.15f * i, 1f, Ease.OutBack)));
        referee.tutorialNext_Btn = PrimaryButton("Next", referee.TutorialNextButton).At(0f, 120f).Object;
        // Read once, while the panel is being built: the button is there only if the ride tutorial
        // was not yet done at that moment. It belongs to the failed banner alone.
        referee.tutorialNext_Btn.Active = !Saved.RideTutorialDone.Value;
        return Sheet("Level end",
            referee.completeObject =
                VerdictBanner.Build("Level complete", Icons.Trophy, won: true, Row(referee.VictoryStars).Spaced(8f), [.. stars]),
            referee.failedObject = VerdictBanner.Build("Level failed", Icons.Close, won: false, ReasonLabel(referee, level, 24f))
                .With(referee.tutorialNext_Btn));
    }

    /// <summary>Names the level above the results, with the reason if it was lost.</summary>
    public static SceneObject ResultsHeader(Mode_Challenges referee, ChallengeLevel level) => Row(
        Icon(IconOf(level), 26f).Colored(Theme.Amber),
        Heading(NameOf(level), 22f),
        Caption(level.Objective.challengeName).Colored(Theme.Ice),
        ReasonLabel(referee, level, 20f).Colored(Theme.Danger))
        .Padded(32f, 10f).On(Theme.Pane with { Slant = Theme.Slant, Radius = 6f }).At(0f, 296f).Named("Level header").Entering();

    private static Label Advice() => Text("", 17f).Colored(Theme.Silver);

    /// <summary>
    /// Makes a hidden label and adds it to the referee's list, so that the banner and the results
    /// header can be given the same reason together. Only fuel levels have their text from the
    /// start; the others stay empty until it is written.
    /// </summary>
    private static Label ReasonLabel(Mode_Challenges referee, ChallengeLevel level, float size)
    {
        var label = Heading(level.Kind == LevelKind.Fuel ? "Out of fuel" : "", size).Hidden();
        referee.reasonLabels.Add(label);
        return label;
    }

    /// <summary>
    /// The order of the cases decides. A level without a rule is settled first, and a ban on
    /// braking comes before the goal, so a rule that forbids braking and counts stars shows the
    /// brake disc. Goals not listed fall through to the flag.
    /// </summary>
    public static Picture IconOf(ChallengeLevel level) => level.Rule switch
    {
        null => level.Kind == LevelKind.Fuel ? Icons.Fuel : Icons.Target,
        { ForbidsBraking: true } => Icons.BrakeDisc,
        { Goal: Measure.Stars } => Icons.Star,
        { Goal: Measure.Score } => Icons.Trophy,
        { Goal: Measure.CloseCalls } => Icons.Bolt,
        { Goal: Measure.TimeAtSpeed } => Icons.Speed,
        { Goal: Measure.TimeOnLeft or Measure.DistanceOnLeft } => Icons.Warning,
        _ => Icons.Flag,
    };
}
