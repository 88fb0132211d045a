/*
 * Builds the three stages of a crash into one sheet and stores their parts in KX_GameOverPanel,
 * which decides when each is shown. The flash, its caption and the revive offer start hidden, and
 * showing them sets off their animations and sounds. The caption is a child of the flash, so it
 * can only be seen while the flash is up. The offer's buttons call straight back into the same
 * component.
 */
namespace Whiteline.Content.Panels;

/// <summary>The red flash of a crash, its caption, and the offer to ride on.</summary>
public static class CrashPanel
{
    private const float RimDepth = 150f;

    public static SceneObject Build(KX_GameOverPanel crash) => Sheet("Crash",
        crash,
        crash.collisionImage = Flash().With(crash.crashCaption = CrashCaption()),
        crash.revivePanel = Offer(crash),
        Strong("", 24f).Colored(Theme.Amber).Shadowed().At(0f, 116f).Keep(out crash.revivePanelReasonTxt));

    /// <summary>It also keeps clicks and keys from the HUD under it.</summary>
    private static SceneObject Flash()
    {
        // The clear end is the same red with no alpha, so the rim fades out without drifting
        // towards another colour.
        Color red = Color.Hex(0x38040A, 0.62f), clear = red.WithAlpha(0f);
        var flash = Dimmer().Colored(Color.White);
        // Only the white sheet fades, from 0.9 to nothing in 0.3 s. The red rims have no track and
        // remain until the whole flash is hidden.
        var fade = Track.Alpha(flash, (0f, 0.9f), (0.3f, 0f, Ease.OutQuad));
        // Each rim runs from red at the screen's edge to clear inside, so the top and left start
        // with red and the bottom and right end with it. The offsets push each a unit past its
        // edge, so that no thin line is left uncovered.
        return Sheet("Crash flash",
            Art(new Shape(red) { FillEnd = clear }, 0f, RimDepth).FillingWidth(-2f).Pinned(Anchor.Top, 0f, 1f),
            Art(new Shape(clear) { FillEnd = red }, 0f, RimDepth).FillingWidth(-2f).Pinned(Anchor.Bottom, 0f, -1f),
            Art(new Shape(red) { FillEnd = clear, ShadesSideways = true }, RimDepth, 0f)
                .FillingHeight(-2f).Pinned(Anchor.Left, -1f, 0f),
            Art(new Shape(clear) { FillEnd = red, ShadesSideways = true }, RimDepth, 0f)
                .FillingHeight(-2f).Pinned(Anchor.Right, 1f, 0f),
            flash,
            new Animator(new Clip("Flash", fade)))
            .Hidden();
    }

    private static SceneObject CrashCaption()
    {
        var band = new Shape(Theme.Danger)
        {
            FillEnd = Color.Hex(0xB3151C), Slant = Theme.Slant, Radius = 4f, Glow = Theme.Night.WithAlpha(0.5f), GlowWidth = 22f,
        };
        // The tilt of 3 degrees is on the stamp itself, which is also what the entrance scales, so
        // the two work together.
        var stamp = Row(Heading("Crashed", 76f)).Padded(56f, 8f).On(band).At(0f, 208f).Turned(0f, 0f, 3f);
        return Sheet("Crash caption", stamp, new SoundSource { Clip = Sfx.Stamp, PlaysWhenEnabled = true })
            .Entering(Track.Scale(stamp, (0f, 2.6f), (0.16f, 0.94f, Ease.InQuad), (0.28f, 1f)))
            .Hidden();
    }

    private static SceneObject Offer(KX_GameOverPanel crash)
    {
        // Lies over a full ring of the same size in a dull colour, so the part already used up
        // still shows as a track.
        var ring = Icon(new Arc(Theme.Amber, 7f) { EndColor = Theme.Gold }, 104f).Keep(out crash.timeLeftRing);
        ring.FillDirection = FillDirection.Clockwise;
        var heart = Icon(Icons.Heart, 48f).Colored(Theme.Danger).Pulsing(0.15f, 0.7f);
        var clock = Area("Clock", Icon(new Arc(Theme.Raised, 7f), 104f), ring, heart).Sized(104f, 104f);

        var price = Amount(Icons.SilverCoin, Heading($"{KX_GameOverPanel.RevivePrice}", 22f).Colored(Theme.OnAmber));
        var word = Heading("Revive", 22f).Colored(Theme.OnAmber);
        // All three ways to revive share the row, and crash holds each one to switch it. The coin
        // button starts hidden and is the only one of them that answers to Enter.
        var buttons = Row(
            crash.freeReviveBtn = PrimaryButton("Free revive", crash.FreeReviveBtnFunction).Object,
            crash.ReviveCoin = FacedButton("Revive", Theme.PrimaryFace, crash.DetectCoinOnRevive, word, price)
                .OnKeys(Key.Enter).Hidden().Object,
            crash.playAdButton = VideoButton("Watch to revive", crash.WatchVideoAD));
        var words = Row(Heading("Ride on?"), Text($"Get back up with {KX_PlayerHandler.MaxLives} lives.", 18f).Colored(Theme.Muted));

        // Assigned before the card is put together, since the row below takes the button from this
        // field.
        crash.CancelButton = CloseButton(crash.OnCancelReviveEndless).Object;
        var card = Row(clock, Column(words, buttons).Aligned(Anchor.Left).Spaced(12f), crash.CancelButton)
            .Spaced(32f).Padded(48f, 28f).On(Theme.Pane).Pinned(Anchor.Bottom, 0f, 32f);
        return Sheet("Revive", card, new SoundSource { Clip = Sfx.Reveal, PlaysWhenEnabled = true })
            .Entering(SlideIn(card, 0f, -220f)).Hidden();
    }
}
