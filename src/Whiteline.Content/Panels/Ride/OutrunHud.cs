/*
 * Builds the panels of the racing ride and gathers their labels, images and emblems in one shared
 * OutrunPanels component. AddTo is the way in: it makes the count, the invitation, the gauge and
 * the verdict, and hands them to the ride's options, HUD and crash handler. The finish camera has
 * to come after the verdict, because it is tied to the won emblem that Verdict creates. Portrait
 * is called for the invitation, the gauge and the won panel, and each call adds its picture to the
 * same rivalPortraits list.
 */
namespace Whiteline.Content.Panels;

/// <summary>The panels of the racing ride: the invitation, the count, the gap, and the verdict.</summary>
public static class OutrunHud
{
    private const int Counts = 3;
    private const float VerdictSeconds = 3.5f;

    private static readonly Shape Ribbon = Theme.Pane with { Slant = Theme.Slant, Radius = 6f };

    public static void AddTo(RideSetup ride)
    {
        var panels = new OutrunPanels { RedSprite = GapBar(Theme.Danger), GreenSprite = GapBar(Theme.Good) };
        var count = CountdownPanel.Build(Counts).Hidden();
        panels.countDownAnimator = count.Get<Animator>();
        // Scales the playback so that Counts seconds of clip time last CountDownSeconds; a
        // countdown of 1.5 seconds, for instance, gives 3 / 1.5 = 2, double speed.
        panels.countDownAnimator.Speed = Counts / KX_OptionsHandler.CountDownSeconds;

        ride.Options.outrun = panels;
        ride.Options.aiInvitationPanel = Invitation(ride, panels);
        ride.AddToHud(RaceHud.Names(rivals: 1));
        panels.gauge = ride.AddToHud(Gauge(panels));
        // The invitation, the count and the verdict share one root, so a single entry in offUI
        // covers all three; the gauge sits in the HUD instead.
        ride.Crash.offUI.Add(ride.AddPanel(Sheet("Outrun", panels, ride.Options.aiInvitationPanel, count, Verdict(panels))));
        ride.Add(RaceCameras.Finish().FilmsDuring(panels.wonEmblem));
        RaceWonPanel.AddAfterOutrun(ride, Portrait(panels, 132f));
    }

    private static Shape GapBar(Color color) => new(color) { FillEnd = color.Shaded(0.7f), Radius = 2f, Slant = Theme.Slant };

    private static SceneObject Portrait(OutrunPanels panels, float size)
    {
        // The icon starts without a picture and fills 84% of the tile, so the round frame shows
        // around it: a size of 132 gives about 111. The list keeps the icon reachable once the
        // rival is known.
        var picture = Icon(null, size * 0.84f);
        panels.rivalPortraits.Add(picture);
        return Area("Portrait", picture).Sized(size, size).On(Theme.ChosenTile with { Radius = Shape.Round });
    }

    /// <summary>It keeps low and leaves the controls free, because the ride goes on in slow motion behind it.</summary>
    private static SceneObject Invitation(RideSetup ride, OutrunPanels panels)
    {
        var words = Column(
            Caption("Outrun challenge").Colored(Theme.Amber),
            Heading("", 22f).Sized(440f, 52f).Aligned(Anchor.Left).Keep(out panels.aiInvitationText),
            Row(
                Text($"Get {KX_OptionsHandler.WinningGap} m ahead to win", 18f).Colored(Theme.Silver),
                Amount(Icons.GoldCoin, Heading($"{KX_OptionsHandler.OutrunPrize}", 20f).Colored(Theme.Gold))).Spaced(10f),
            Spacer(4f),
            Row(
                SecondaryButton("Decline", ride.Options.OnAiInvitationDecline).WithKeyCap(Key.Escape).Sized(180f, 52f),
                PrimaryButton("Race", ride.Options.OnAiInvitationAccept, Icons.Flag).WithKeyCap(Key.Enter).Sized(240f, 52f)))
            .Spaced(4f).Aligned(Anchor.Left);
        // The text box is fixed at 440 wide, so a longer invitation must break onto a second line.
        panels.aiInvitationText.Wraps = true;
        var card = Row(Portrait(panels, 148f), words).Spaced(28f).Padded(32f, 22f).On(Theme.Pane with { Border = Theme.Amber })
            .Pinned(Anchor.Bottom, 0f, Theme.Margin);

        // Esc answers the invitation, so it cannot also pause.
        var pause = ride.Handler.pauseButton.Get<Button>();
        // The listener lives on the invitation sheet, so pausing is blocked for as long as the
        // sheet is enabled, whichever way it closes. Closing sets Interactable to true, whatever
        // it was before the sheet opened.
        var guard = new EventListener
        {
            OnEnableListener = () => pause.Interactable = false, OnDisableListener = () => pause.Interactable = true,
        };
        return Sheet("Invitation", card, guard, new SoundSource { Clip = Sfx.Reveal, PlaysWhenEnabled = true })
            .Entering(SlideIn(card, 0f, -200f)).Hidden();
    }

    private static SceneObject Gauge(OutrunPanels panels)
    {
        const float Width = 236f;
        // The order counts for code that picks a message by index: 0 is for leading, 1 for falling
        // behind.
        panels.Message = [Lead("You lead", Theme.Good), Lead("Catch up!", Theme.Danger)];
        var names = Area("Names",
            Heading("", 18f).Pinned(Anchor.Left).Keep(out panels.rivalName),
            Strong("", 16f).Colored(Theme.Silver).Sized(56f, 22f).Aligned(Anchor.Right).Pinned(Anchor.Right).Keep(out panels.clock));
        var plate = Row(
            Portrait(panels, 52f),
            Column(names.Sized(Width, 22f), Bar(Width, 16f, Color.White, out panels.DistanceImage)).Spaced(6f),
            Heading("", 40f).Sized(92f, 48f).Keep(out panels.DistanceText))
            .Spaced(12f).Padded(20f, 7f).On(RaceHud.Plate).AtTheTop();
        return Sheet("Gap", plate).With(panels.Message).Entering(SlideIn(plate, 0f, 80f)).Hidden();
    }

    /// <summary>
    /// The gauge plate is 52 + 2 × 7 = 66 high and hangs at the margin, so an offset of 72 more
    /// puts the badge just below it.
    /// </summary>
    private static SceneObject Lead(string words, Color color)
    {
        var badge = Badge(words, color).Pinned(Anchor.Top, 0f, -Theme.Margin - 72f);
        return Sheet(words, badge).Entering(Track.Scale(badge, (0f, 1.8f), (0.3f, 1f, Ease.OutBack))).Hidden();
    }

    private static SceneObject Verdict(OutrunPanels panels)
    {
        var card = Row(
            panels.wonEmblem = Emblem(Icons.Trophy, Theme.PrimaryFace, Theme.OnAmber, Sfx.Win),
            panels.lostEmblem = Emblem(Icons.Close, GapBar(Theme.Danger), Theme.Bright, Sfx.Fail),
            Text("", Theme.HeadingText with { Size = 26f, LineHeight = 1.25f }).Aligned(Anchor.Left).Keep(out panels.resultText))
            .Spaced(24f).Padded(36f, 16f).On(Ribbon).At(0f, 232f);

        var panel = Sheet("Verdict", card).Hidden();
        // The card grows for 0.3 seconds, holds until 3.5 - 0.2 = 3.3, and has shrunk to nothing
        // at 3.5, the moment the panel is hidden. VerdictSeconds must stay above 0.5, or the keys
        // would no longer be in order.
        var visit = new Clip("Visit", Track.Scale(card, (0f, 0f), (0.3f, 1f, Ease.OutBack), (VerdictSeconds - 0.2f, 1f),
            (VerdictSeconds, 0f, Ease.InQuad)));
        panels.raceEndPanel = panel.Add(new Animator(visit.HidesAt(VerdictSeconds, panel)));
        return panel;
    }

    /// <summary>
    /// The jingle sits inside the emblem and plays when enabled, so switching on one emblem of the
    /// verdict both shows the result and sounds it.
    /// </summary>
    private static SceneObject Emblem(Picture icon, Shape face, Color ink, SoundClip jingle) =>
        Area("Emblem", Icon(icon, 48f).Colored(ink), new SoundSource { Clip = jingle, PlaysWhenEnabled = true }).Sized(92f, 84f)
            .On(face);
}
