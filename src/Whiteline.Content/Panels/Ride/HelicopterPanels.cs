/*
 * Builds the two hidden panels of the helicopter: the timer shown while it locks on, and the card
 * that explains closed lanes. LockOn hands its ring to the caller, who has to drive the fill and
 * show the panel. Danger has no logic beyond the action given for its button.
 */
namespace Whiteline.Content.Panels;

/// <summary>The helicopter's lock-on timer, and the warning about closed lanes.</summary>
public static class HelicopterPanels
{
    public static SceneObject LockOn(out Image timer)
    {
        // Drawn in white and shared by two images, each of which tints it for itself: one is the
        // dull track, the other the timer on top of it.
        var ring = new Arc(Color.White, 6f);
        timer = Icon(ring, 60f).Colored(Theme.Danger);
        timer.FillDirection = FillDirection.Clockwise;
        var dial = Area("Timer", Icon(ring, 60f).Colored(Theme.Edge), timer, Icon(Icons.Helicopter, 32f)).Sized(60f, 60f);
        var words = Column(Heading("Locking on", 24f).Colored(Theme.Danger),
            Caption("Steer out of the light", 12f).Colored(Theme.Bright));
        // The warning sounds each time the panel is enabled, so it is hidden from the start and
        // needs no separate call.
        return Row(dial, words.Spaced(2f).Aligned(Anchor.Left), new SoundSource { Clip = Sfx.TimerWarning, PlaysWhenEnabled = true })
            .Padded(28f, 8f).On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.82f), Border = Theme.Danger, BorderWidth = 1.5f })
            .Named("Lock-on").At(300f, -20f).Entering().Hidden();
    }

    /// <summary>
    /// The button only runs the given action; it does not close the card, so next has to see to
    /// that.
    /// </summary>
    public static SceneObject Danger(Action next)
    {
        var words = Column(
            Heading("Keep out of closed lanes", 30f),
            Paragraph("Run a roadblock and the helicopter comes for you. "
                + "Three seconds in its light and it fires a jammer: swerve, or crash.", 620f, 19f)
                .Aligned(Anchor.Left));
        var card = Row(Icon(Icons.Helicopter, 64f).Colored(Theme.Danger), words.Spaced(6f).Aligned(Anchor.Left),
            PrimaryButton("Next", next, Icons.Next).WithKeyCap(Key.Enter))
            .Spaced(28f).Padded(36f, 18f).On(Theme.Pane).Pinned(Anchor.Bottom, 0f, Theme.Margin);

        // Above any banner that the stopped clock has left standing.
        return Sheet("Danger", card, new Canvas(CanvasOrder.Popups)).Entering(SlideIn(card, 0f, -120f)).Hidden();
    }
}
