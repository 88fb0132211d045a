/*
 * Assembles the riding controls and hands them to a BKV_MobileButtons script, which Build adds to
 * the sheet and returns. Held turns a face into a pedal by pairing it with a BKV_UIController that
 * receives press and release; Wheelie does the same with a WheelingController, and its button
 * reaches the caller through the out parameter. Ring draws both the nitro gauge and the wheelie
 * meter. Positions are computed from the margins and button sizes, so a change to Pedal moves the
 * neighbouring controls as well.
 */
namespace Whiteline.Content.Panels;

/// <summary>The on-screen controls, in the two bottom corners. Each shows the key that presses it.</summary>
public static class RideControls
{
    private const float Side = Theme.Margin, Floor = Theme.Margin + 6f;
    private const float Small = 56f, Pedal = 64f, Gauge = 104f;

    private static readonly Shape Face = new(Theme.Glass.WithAlpha(0.62f))
    {
        FillEnd = Theme.Night.WithAlpha(0.7f), Radius = 12f, Border = Theme.Edge.WithAlpha(0.4f), BorderWidth = 1.5f,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Face, which it
    /// copies.
    /// </summary>
    private static readonly Shape RoundFace = Face with { Radius = Shape.Round };

    private static readonly Shape GlowingRim = new(Color.Clear)
    {
        Radius = Shape.Round, Border = Color.White, BorderWidth = 2.5f, Glow = Color.White.WithAlpha(0.7f), GlowWidth = 18f,
    };

    public static BKV_MobileButtons Build(out Button wheelie)
    {
        var gas = Held("Gas", PedalFace(Icons.Throttle, "Gas", Theme.Amber, Gauge), Key.Up, Key.W).Pinned(Anchor.BottomRight, -Side, Floor);
        // Each step inward is a pedal's 64 plus a gap of 12, which puts the brake 76 from the gas
        // and the nitro gauge 152.
        var brake = Held("Brake", PedalFace(Icons.BrakeDisc, "Brake", Theme.Danger, 76f), Key.Down, Key.S)
            .Pinned(Anchor.BottomRight, -Side - Pedal - 12f, Floor);
        var left = Held("Left", Round(Icons.Back, Pedal), Key.Left, Key.A).Pinned(Anchor.BottomLeft, Side, Floor);
        var right = Held("Right", Round(Icons.Next, Pedal), Key.Right, Key.D).Pinned(Anchor.BottomLeft, Side + Pedal + 12f, Floor);
        // The horn is 56 wide above a 64 pedal, so the extra 4 centres it. The wheelie button has
        // the same 4 on top of the 76 step, and both start 28 above the pedals.
        var horn = Held("Horn", Round(Icons.Horn, Small), Key.H).Pinned(Anchor.BottomLeft, Side + 4f, Floor + Pedal + 28f);
        wheelie = Wheelie().Pinned(Anchor.BottomLeft, Side + Pedal + 16f, Floor + Pedal + 28f);

        var bar = Ring(Gauge - 10f, 8f, start: -90f, sweep: 180f);
        var bottle = Icon(Icons.NitroBottle, 44f).At(0f, 4f);
        bottle.FillDirection = FillDirection.Up;
        // The mark sits 104 / 2 - 10 = 42 from the middle of its area, so turning the area swings
        // the mark around the gauge, across the ring.
        var needle = Area("Needle", Art(Shape.Plain, 14f, 3f).At(Gauge / 2f - 10f, 0f));
        var word = Area("Word", Caption("Nitro", 11f).Colored(Theme.Bright)).At(0f, -27f);
        var flare = Icon(GlowingRim, Gauge).Hidden();
        // Copies the bottle's position, so it has to come after the bottle is placed. It marks the
        // outline that the upward fill covers.
        var emptyBottle = Icon(Icons.NitroBottle, 44f).At(bottle.LocalPosition).Colored(Theme.Edge);
        var nitroFace = Area("Nitro", Track(bar), bar, emptyBottle, bottle, needle, word, flare).Sized(Gauge, Gauge).On(RoundFace);
        var nitro = Held("Nitro", nitroFace, Key.Space).Pinned(Anchor.BottomRight, -Side - 2f * Pedal - 24f, Floor);

        var streaks = Sheet("Speed lines", Backing(new SpeedLines()).Keep(out var lines)).Hidden();
        // Takes up the ground of the two steering buttons with their gap, 64 + 12 + 64 = 140 wide,
        // so it can stand in their place.
        var tiltHint = SteeringHint().Pinned(Anchor.BottomLeft, Side, Floor);
        // An empty object that holds only a position, read from the brake after the brake has been
        // pinned.
        var brakePlace = Area("Brake's place with tilt").At(brake.LocalPosition);
        var blur = new MotionBlur();
        var panel = Sheet("Controls", streaks, gas, brake, left, right, tiltHint, horn, wheelie, nitro, brakePlace, blur);
        // The horn's control is the one that goes into headLightsButton. The speed lines count
        // among the gauge parts, beside the ring, bottle and flare.
        return panel.Add(new BKV_MobileButtons
        {
            gasButton = gas, brakeButton = brake, leftButton = left, rightButton = right, NOSButton = nitro, headLightsButton = horn,
            dummyBrakeButton = brakePlace, tiltHint = tiltHint, nosFillBar = bar, nosFillBottle = bottle, nosneedle = needle,
            gaugeParts = [bar, bottle, flare, lines], normalColor = Theme.Ice, goldenColor = Theme.Gold,
            motionBlur = blur, NOS_Effect1 = streaks, NOS_Effect2 = flare.Object,
        });
    }

    /// <summary>
    /// There is no click action because a pedal needs both ends of a press: AsPedal passes down and
    /// up to the control. The keys given are alternatives for the same pedal.
    /// </summary>
    private static BKV_UIController Held(string name, SceneObject face, params Key[] keys)
    {
        var control = face.Add(new BKV_UIController());
        face.Clickable(name, null).AsPedal(control.OnPointerDown, control.OnPointerUp).WithKeyCap(keys);
        return control;
    }

    private static SceneObject PedalFace(Picture icon, string word, Color color, float height) =>
        Column(Icon(icon, 32f).Colored(color), Caption(word, 11f).Colored(Theme.Bright)).Spaced(4f).Sized(Pedal, height).On(Face);

    private static SceneObject Round(Picture icon, float size) => Area("Face", Icon(icon, size / 2f)).Sized(size, size).On(RoundFace);

    private static Button Wheelie()
    {
        var meter = Ring(Small - 5f, 3.5f, start: 0f, sweep: 360f).Colored(Theme.Amber);
        var control = new WheelingController { wheeliFiller = meter };
        return Area("Face", Track(meter), meter, Icon(Icons.Wheelie, 32f), control).Sized(Small, Small).On(RoundFace)
            .Clickable("Wheelie", null).AsPedal(control.OnPointerDown, control.OnPointerUp).WithKeyCap(Key.E);
    }

    /// <summary>
    /// The fill gets the same start and sweep as the drawn arc. For the nitro gauge that is 180
    /// degrees from -90, so a partial fill is measured along the visible half and not around a full
    /// circle.
    /// </summary>
    private static Image Ring(float size, float thickness, float start, float sweep)
    {
        var ring = Icon(new Arc(Color.White, thickness) { Start = start, Sweep = sweep }, size);
        (ring.FillDirection, ring.FillArc) = (FillDirection.Clockwise, (start, sweep));
        return ring;
    }

    /// <summary>The empty groove behind a ring.</summary>
    private static Image Track(Image ring) => Icon(ring.Picture, ring.Object.Get<UiRect>().Size.X).Colored(Theme.Edge);

    private static SceneObject SteeringHint() =>
        Column(Row(KeyCap(Key.Left), KeyCap(Key.Right)).Spaced(8f), Caption("Steer", 11f).Colored(Theme.Bright))
            .Spaced(6f).Sized(2f * Pedal + 12f, Pedal).On(Face with { Border = Color.Clear }).Named("Steering hint");
}
