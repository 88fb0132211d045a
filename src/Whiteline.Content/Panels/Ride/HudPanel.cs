/*
 * Lays out the ride's read-outs and passes them to BKV_UIDashboardDisplay, which keeps them up to
 * date. Build works in two steps: the layout hands out each label, bar and panel through out
 * variables, and the display is then created with all of them. The near-miss combo timer is the
 * exception, as it goes to the ride handler. The small private methods each make one read-out,
 * while Figure and Popping are open to other panels.
 */
namespace Whiteline.Content.Panels;

/// <summary>The ride's read-outs. They keep to the top and the sides, and leave the road and the bottom edge clear.</summary>
public static class HudPanel
{
    private const float Margin = Theme.Margin;

    /// <summary>
    /// Shared by the score, combo and wrong-way panels, so a change here alters all three.
    /// </summary>
    private static readonly Shape Band = new(Theme.Night.WithAlpha(0.85f))
    {
        FillEnd = Theme.Night.WithAlpha(0.78f), ShadesSideways = true, Radius = 4f, Slant = Theme.Slant,
    };

    public static BKV_UIDashboardDisplay Build(KX_GamePlayHandler ride)
    {
        // The offsets are stacked by hand. The score panel is 64 high, so the row below it, at 70,
        // leaves a gap of 6; a new height there means moving what lies beneath.
        var stats = Sheet("Stats",
            Score(out var score).Pinned(Anchor.TopLeft, Margin + 6f, -Margin).Keep(out var scorePanel),
            Row(
                Figure(Icons.Road, "km", "0.00", 62f, out var distance),
                Figure(Icons.Bolt, "close", "0", 36f, out var nearMisses).Keep(out var nearMissPanel))
                .Spaced(6f).Pinned(Anchor.TopLeft, Margin - 4f, -Margin - 70f),
            Area("Objective").Sized(280f, 96f).Pinned(Anchor.TopLeft, Margin, -Margin - 116f).Keep(out var objective),
            Combo(out var combo, out ride.NearMissComboTimer).Pinned(Anchor.Left, Margin + 6f, 76f).Keep(out var comboPanel),
            WrongWay(out var wrongWay).Pinned(Anchor.Left, Margin - 6f, 4f).Keep(out var wrongWayPanel),
            Lives(out var lives).Pinned(Anchor.TopRight, -Margin - 128f, -Margin - 4f),
            Dial.Build(out var speed).Pinned(Anchor.TopRight, -Margin + 4f, -Margin - 76f).Keep(out var dial),
            HighSpeed(out var highSpeed).Pinned(Anchor.TopRight, -Margin + 6f, -Margin - 128f).Keep(out var highSpeedPanel),
            Figure(Icons.Clock, "s", "0.0", 72f, out var timeLeft).Pinned(Anchor.Top, 0f, -Margin).Keep(out var timePanel).Hidden(),
            Police(out var red, out var blue).Pinned(Anchor.Top, 0f, -Margin).Keep(out var police),
            ScorePopUps().At(0f, 70f));
        // Decided once, when the HUD is built, from the saved mode. The police bars share the top
        // middle with the time read-out, which starts hidden.
        police.Active = Saved.GameMode.Value == GameMode.PoliceChase;

        // Everything handed over here must exist by now, which is why the display is made last.
        return Sheet("HUD", stats).Add(new BKV_UIDashboardDisplay
        {
            stats = stats, scorePanel = scorePanel, nearMissPanel = nearMissPanel, objectiveGamePlay = objective,
            score = score, speed = speed, distance = distance, nearMisses = nearMisses, nearMissPop = Popping(nearMisses),
            combo = combo, highSpeed = highSpeed, oppositeDirection = wrongWay, timeLeft = timeLeft,
            comboMImage = comboPanel, SpeedImage = dial, highSpeedImage = highSpeedPanel, oppositeDirectionImage = wrongWayPanel,
            timeAttackImage = timePanel, chances = lives, redSide = red, blueSide = blue,
        });
    }

    /// <summary>Lets a figure jump when it changes.</summary>
    public static Animator Popping(Entity figure) => figure.Object.Add(new Animator(
        new Clip("Rest"),
        new Clip(BKV_UIDashboardDisplay.PopState, Track.Scale(figure, (0f, 1.8f), (0.3f, 1f, Ease.OutBack)))));

    /// <summary>A small read-out: an icon, a figure of a fixed width, and its unit.</summary>
    public static SceneObject Figure(Picture icon, string unit, string text, float width, out Label figure) =>
        Row(
            Icon(icon, 18f).Colored(Theme.Ice),
            Heading(text, 21f).Sized(width, 28f).Keep(out figure),
            Caption(unit, 11f).Colored(Theme.Silver))
            .Spaced(4f).Padded(12f, 3f).On(Theme.Plate);

    private static SceneObject Score(out Label score) => Area("Score",
        Stripe(Theme.Amber, 64f),
        Caption("Score", 12f).Colored(Theme.Amber).Pinned(Anchor.TopLeft, 24f, -7f),
        Heading("0", 38f).Sized(200f, 42f).Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 18f, 2f).Keep(out score))
        .Sized(246f, 64f).On(Band);

    /// <summary>
    /// The bar goes out to the caller as timer, separately from the label, because the two end up
    /// with different owners.
    /// </summary>
    private static SceneObject Combo(out Label combo, out Image timer) => Area("Combo",
        Stripe(Theme.Ember, 64f),
        Heading("0x", 44f).Colored(Theme.Amber).Sized(84f, 50f).Pinned(Anchor.Left, 14f, 0f).Keep(out combo),
        Heading("Combo", 21f).Pinned(Anchor.Left, 106f, 9f),
        Bar(92f, 7f, Theme.Amber, out timer).Pinned(Anchor.Left, 103f, -14f))
        .Sized(214f, 64f).On(Band);

    private static SceneObject WrongWay(out Label seconds) => Area("Wrong way",
        Stripe(Theme.Danger, 56f),
        Icon(Icons.Warning, 30f).Colored(Theme.Danger).Pinned(Anchor.Left, 20f, 0f).Pulsing(0.14f, 0.6f),
        Caption("Wrong way", 12f).Colored(Theme.Bright).Pinned(Anchor.TopLeft, 66f, -7f),
        Heading("0.0", 27f).Sized(110f, 30f).Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 62f, 4f).Keep(out seconds))
        .Sized(190f, 56f).On(Band);

    private static SceneObject HighSpeed(out Label seconds) => Column(
        Icon(Icons.Speed, 22f).Colored(Theme.Amber),
        Heading("0.0", 22f).Sized(64f, 24f).Keep(out seconds),
        Caption("High\nspeed", 10f).Colored(Theme.Silver))
        .Spaced(2f).Padded(4f, 8f).On(Theme.Plate with { Slant = 0f, Radius = 8f }).Named("High speed");

    private static SceneObject Lives(out Image lives)
    {
        const float Width = 170f, Height = 14f;
        // The bar is one piece, and dark slivers laid over it divide it into lives. With 3 lives
        // they would lie at 170 × (1/3 - 0.5) = -28.3 and at +28.3 from the middle. Without the
        // cast to float the division would give 0 for each, piling them all up at the left end.
        var gaps = Enumerable.Range(1, KX_PlayerHandler.MaxLives - 1).Select(life =>
            Art(new Shape(Theme.Night) { Slant = Theme.Slant }, 3f, Height)
                .At(Width * (life / (float)KX_PlayerHandler.MaxLives - 0.5f), 0f));
        var bar = Bar(Width, Height, Theme.Danger, out lives).With(gaps);
        return Row(Icon(Icons.Heart, 22f).Colored(Theme.Danger), bar).Spaced(8f).Padded(14f, 9f).On(Theme.Plate).Named("Lives");
    }

    /// <summary>Two halves that close in on the middle.</summary>
    private static SceneObject Police(out Image red, out Image blue)
    {
        var bars = Row(Bar(130f, 12f, Theme.Danger, out red), Bar(130f, 12f, Theme.Ice, out blue)).Spaced(4f);
        (red.Fill, blue.Fill, blue.FillDirection) = (0f, 0f, FillDirection.Left);
        return Column(Caption("Police: keep your speed up", 12f).Colored(Theme.Bright), bars).Spaced(6f).Padded(18f, 10f).On(Theme.Plate);
    }

    private static Image Stripe(Color color, float height) => Art(new Shape(color) { Slant = Theme.Slant }, 5f, height).Pinned(Anchor.Left);

    private static SceneObject ScorePopUps()
    {
        // As this source ignores the master volume, it takes the player's sound volume directly.
        // That is read once, while the HUD is being built. It also has no clip of its own here,
        // unlike the chime.
        var sound = new SoundSource { IgnoresPause = true, IgnoresMasterVolume = true, Volume = Saved.SoundVolume.Value };
        // A template and not a label: it holds the recipe, so that a fresh label can be made for
        // each pop-up and several can be up together.
        var text = new Template<Label>(() => Heading("", 42f).Colored(Theme.Gold).Shadowed().Object);
        var chime = new SoundSource { Clip = Sfx.Combo };
        var displayer = new KX_DynamicScoreDisplayer { scoreText = text, nearMissSound = sound, comboSound = chime };
        return Area("Score pop-ups", sound, chime, displayer);
    }
}
