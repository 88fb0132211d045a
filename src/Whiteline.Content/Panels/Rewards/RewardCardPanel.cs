/*
 * Builds the bonus card shown after a ride and the animation that drives it. The animator moves a
 * holder with both card faces in it, and its clips call back into CardPanel at set times, which
 * takes the card from rising to tapping, glowing, turning away and turning in. The panel's parts
 * must be made before the animator, because the clips refer to them. Crash and card panel know
 * each other, so that either can hand over to the other.
 */
namespace Whiteline.Content.Panels;

/// <summary>The reward card: it rises face down, glows, turns over, and pours its coins into the two purses.</summary>
public static class RewardCardPanel
{
    private const float Width = 300f, Height = 420f, PurseX = 390f, FlipSeconds = 0.18f;

    public static void AddTo(RideSetup ride)
    {
        var panel = new CardPanel { gameOverPanel = ride.Crash, coinPickUp = Sfx.Coin };
        panel.card = Back();
        // The front waits hidden under the same holder and is meant to be swapped with the back
        // while the card stands edge-on.
        panel.flipCard = Front(panel).Hidden();
        panel.BlueGlow = Halo(Theme.Ice, 760f).Pulsing(0.15f, 0.5f).Hidden().Object;
        // Created fully transparent; the flip-in clip sets its alpha to 1 and lets it fade.
        panel.flareLight = Halo(Color.White.WithAlpha(0f), 900f);
        panel.tapToClaimLabel = PrimaryButton("Tap to claim", panel.UncoverFlare, Icons.Gift).At(0f, -280f).Hidden().Object;
        panel.goldCoinAnim = Stream(Icons.GoldCoin, -1f);
        panel.silverCoinAnim = Stream(Icons.SilverCoin, 1f);

        var holder = Area("Holder", panel.card, panel.flipCard);
        // The animator needs the holder to exist, since its tracks move the holder and not the
        // single faces. Either face thus takes over the pose where the other left it.
        panel.animator = holder.Add(Motion(panel, holder));
        // From back to front, with the coins after the purses and the card so that they fly over
        // both. The purses stand at PurseX, where the streams end.
        ride.Crash.cardPanel = ride.AddPanel(Sheet("Reward card",
            Dimmer(0.85f), Showcase(Spacer(0f), 460f, Theme.Ice), Title(Heading("Bonus card", 40f)).At(0f, 284f),
            Purse(PrizePictures.LargeGold, "Your gold", Theme.Gold, out panel.goldTotalCoin).At(-PurseX, 0f),
            Purse(PrizePictures.Silver, "Your silver", Theme.Silver, out panel.silverTotalCoin).At(PurseX, 0f),
            panel.BlueGlow, holder, panel.flareLight, panel.goldCoinAnim, panel.silverCoinAnim, panel.tapToClaimLabel, panel)
            .Entering().Hidden());
    }

    private static Animator Motion(CardPanel panel, SceneObject holder)
    {
        // Half a turn about the upright axis. The card goes from 0 to 90 degrees, is edge-on and
        // can change faces unseen, then goes on from -90 to 0. Going on from 90 to 180 would show
        // the front mirrored.
        Track Turn(float from, float to) =>
            Track.Rotation(holder, (0f, Vector3.Up * from), (FlipSeconds, Vector3.Up * to, Ease.Linear));

        // The callbacks sit where the next step may begin. The tap is allowed at 0.3, halfway
        // through the rise, and the glow follows at 0.6 when the card is at rest. OnFlip and
        // OnFlipEnd fire as their clips end, at 0.9 and 0.18, so a change to a clip's length must
        // move its callback too.
        return new Animator(
            new Clip(CardPanel.PickUpState,
                Track.Position(holder, (0f, Vector3.Up * -640f), (0.6f, Vector3.Zero, Ease.OutBack)),
                Track.Rotation(holder, (0f, Vector3.Forward * 25f), (0.6f, Vector3.Zero, Ease.OutCubic)))
                .Call(0.3f, panel.EnableTapToClaim).Call(0.6f, panel.EnableBlueGlow),
            new Clip(CardPanel.GlowState, Track.Scale(holder, (0f, 1f), (0.7f, 1.1f), (0.9f, 1f)))
                .Call(0f, () => Sound.Play(Sfx.Reveal)).Call(0.9f, panel.OnFlip),
            new Clip(CardPanel.FlipAwayState, Turn(0f, 90f)).Call(0f, () => Sound.Play(Sfx.CardTurn))
                .Call(FlipSeconds, panel.OnFlipEnd),
            new Clip(CardPanel.FlipInState, Turn(-90f, 0f), Track.Alpha(panel.flareLight, (0f, 1f), (0.5f, 0f))));
    }

    /// <summary>
    /// Common body of both faces, with a thin inner line behind the content. Equal size matters,
    /// because the faces replace each other in the middle of the turn.
    /// </summary>
    private static SceneObject Blank(string name, int top, int bottom, Color trim, params Entity[] content) =>
        Area(name, Backing(new Shape(Color.Clear) { Radius = 10f, Border = trim.WithAlpha(0.5f), BorderWidth = 1f }).Filling(12f))
            .With(content).Sized(Width, Height)
            .On(new Shape(Color.Hex(top))
            {
                FillEnd = Color.Hex(bottom), Radius = 18f, Border = trim, BorderWidth = 4f,
                Glow = trim.WithAlpha(0.4f), GlowWidth = 24f,
            });

    private static SceneObject Back() => Blank("Back", 0x1668E3, 0x0A1F55, Theme.Ice,
        Icon(new Sunburst(20), 276f).Colored(Theme.Ice),
        Heading("?", 150f).Shadowed().At(0f, 10f), Logo.Mark(180f).At(0f, -150f));

    /// <summary>
    /// The amounts are left blank and kept in goldLabel and silverLabel for the script. Their fixed
    /// width keeps the two lines aligned whatever the figures. Confetti and sound belong to this
    /// face, so they begin when it is switched on.
    /// </summary>
    private static SceneObject Front(CardPanel panel) => Blank("Front", 0x3A1C86, 0x120A30, Theme.Gold,
        Showcase(Icon(PrizePictures.OpenChest(2), 220f), 140f).At(0f, 64f),
        Column(
            Amount(Icons.GoldCoin, Heading("", 40f).Colored(Theme.Gold).Sized(64f, 48f).Keep(out panel.goldLabel)),
            Amount(Icons.SilverCoin, Heading("", 40f).Sized(64f, 48f).Keep(out panel.silverLabel))).Spaced(12f).At(0f, -116f),
        Sparks(),
        Confetti().With(new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true }));

    /// <summary>A spark runs round the card's edge, and stars flash in the corners that it passes.</summary>
    private static SceneObject Sparks()
    {
        // Side -1 gives the lower left corner at -150, -210, and side 1 the upper right at 150,
        // 210.
        SceneObject Star(float side) =>
            Icon(Icons.Star, 40f).At(side * Width / 2f, side * Height / 2f).With(new SinScalling()).Hidden().Object;

        SceneObject[] stars = [Star(-1f), Star(1f)];
        return Sheet("Sparks", Icon(Shape.Disc, 420f).With(new OccilatorVusk { starsImg = stars, Intensity = 5f })).With(stars);
    }

    private static SceneObject Purse(Picture pile, string name, Color color, out Label total) =>
        Column(Icon(pile, 130f), Caption(name), Heading("", 36f).Colored(color).Keep(out total))
            .Spaced(4f).Padded(0f, 20f).Sized(220f, 0f).On(Theme.Pane);

    /// <summary>Coins that arc from the card to a purse, one on the heels of another.</summary>
    private static SceneObject Stream(Picture coin, float side)
    {
        const int coins = 5;
        const float seconds = 0.5f;

        Image[] flying = [.. Enumerable.Range(0, coins).Select(_ => Icon(coin, 40f))];
        void Pose(float phase)
        {
            for (var i = 0; i < coins; i++)
            {
                // Wrapping sends a coin that has arrived back to the start. At phase 0.5 the five
                // are at 0.5, 0.7, 0.9, 0.1 and 0.3 of the way.
                var along = (phase + (float)i / coins).Wrap(1f);
                // A straight line from card to purse with half a sine wave on top. Halfway, the
                // coin is 240 to the side and at -35 + 120 = 85 in height; at both ends the wave
                // adds nothing.
                flying[i].At(
                    side * float.Lerp(90f, PurseX, along),
                    float.Lerp(-110f, 40f, along) + 120f * MathF.Sin(along * MathF.PI));
            }
        }

        // Phase 1 wraps to the same picture as phase 0, and linear easing keeps the speed even, so
        // the loop shows no seam. A coin arrives every 0.1 seconds.
        return Area("Stream", flying).Looping(Track.Number(Pose, (0f, 0f), (seconds, 1f, Ease.Linear))).Hidden();
    }
}
