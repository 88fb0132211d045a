/*
 * Builds the touch and key controls of a drag race and hands them to the race through its fields.
 * Throttle and Prompt return hidden sheets, while Shifter returns the needleCollider that handles
 * shifts and leaves its buttons in race.GearButtons; the caller places both in the scene.
 * DressNitro instead decorates a button that already exists. The shared Size, Inset and Height
 * keep buttons and prompts lined up on either side.
 */
namespace Whiteline.Content.Panels;

/// <summary>The drag race's buttons, halfway up the sides, and the prompts that point at them.</summary>
public static class DragControls
{
    /// <summary>
    /// Prompt works out its distance from the edge from these, so a resized button takes its prompt
    /// along.
    /// </summary>
    private const float Size = 116f, Inset = 32f, Height = 64f;

    public static SceneObject Throttle(DragRace race)
    {
        // Press and release each call the setter, so the throttle stays open just as long as the
        // button or key is held.
        var pedal = Face(Icons.Throttle, "Throttle", Theme.Amber).Clickable("Throttle", null)
            .AsPedal(() => race.ThrottleSetter(true), () => race.ThrottleSetter(false)).WithKeyCap(Key.Up, Key.W);
        var advice = Row(Strong("Have the needle in the", 19f), Badge("Green", Theme.Good), Strong("when the lights say go", 19f))
            .Spaced(8f).Padded(24f, 10f).On(DragHud.Plate);
        return Sheet("Throttle controls", pedal.Pinned(Anchor.Right, -Inset, Height),
            advice.Pinned(Anchor.Bottom, -70f, Theme.Margin)).Entering().Hidden();
    }

    public static needleCollider Shifter(DragRace race, Label remark, SceneObject remarkPlate, Image shiftLight)
    {
        var button = Face(Icons.ArrowUp, "Shift up", Theme.Bright).Clickable("Shift up", null).WithKeyCap(Key.E);
        // The needle needs the button and the button's handlers need the needle, so the button is
        // made first and gets its handlers afterwards. The rims measure 116, 128 and 144, which
        // lets them show together as separate rings.
        var needle = new needleCollider
        {
            dg = race, remark = remark, remarkPlate = remarkPlate, GearUpButton = button,
            TopBar = shiftLight, good = Tachometer.ShiftLight(Theme.Amber), Perfect = Tachometer.ShiftLight(Theme.Good),
            orangeGlow = Rim(Theme.Amber, Size), greenGlow = Rim(Theme.Good, Size + 12f),
            GearupOuline = Rim(Theme.Good, Size + 28f).Pulsing(0.08f, 0.3f),
        };

        // Not a pedal: a key that stays down would otherwise make every shift of the race.
        button.AsPedal(() => needle.setIschangeGearPressed(true), () => needle.setIschangeGearPressed(false)).IsPedal = false;
        // The button comes last, so it lies over its rims. The whole area starts hidden, and so
        // does each rim inside it.
        race.GearButtons = Area("Gear controls", needle.GearupOuline, needle.greenGlow, needle.orangeGlow, button)
            .Sized(Size, Size).Pinned(Anchor.Right, -Inset, Height).Hidden();
        return needle;
    }

    /// <summary>Moves the ride's own nitro button opposite the shifter.</summary>
    public static void DressNitro(DragRace race, SceneObject button)
    {
        race.nosUIeffect = Rim(Theme.Ice, Size).Pulsing(0.12f, 0.7f);
        race.nosUIpressedeffect = Halo(Theme.Ice.WithAlpha(0.45f), 2f * Size).Pulsing(0.15f, 0.25f).Hidden().Object;
        // Uses the shifter's height at the opposite edge. Both effects become children of the
        // button, so they move and hide with it.
        race.nos = button.With(race.nosUIeffect, race.nosUIpressedeffect).Pinned(Anchor.Left, Inset + 6f, Height).Hidden();
    }

    /// <summary>The side is 1 for a prompt at the right-hand button and -1 for one at the left.</summary>
    public static SceneObject Prompt(string words, Key key, int side)
    {
        var hand = Icon(Icons.Hand, 64f).Turned(0f, 0f, -90f * side);
        // Mirrors the hand for the left side. The side doubles as a scale, so a value other than 1
        // or -1 would distort the hand.
        hand.Object.LocalScale = new(side, 1f, 1f);
        // Points towards the button, so the hand swings 12 either way along that line.
        var nudge = Vector3.Right * (12f * side);
        var pointer = Area("Hand", hand).Sized(84f, 64f).Looping(Track.Position(hand, (0f, -nudge), (0.3f, nudge), (0.6f, -nudge)));
        var text = Row(Heading(words, 30f), KeyCap(key).Scaled(1.4f)).Spaced(20f).Padded(32f, 16f)
            .On(Theme.Pane with { Radius = 6f, Slant = Theme.Slant, Border = Theme.Amber, BorderWidth = 2f });
        // The hand always ends up next to the button. The offset is 32 + 116 + 24 = 172, which
        // leaves 24 clear of the button's inner edge.
        var row = (side > 0 ? Row(text, pointer) : Row(pointer, text))
            .Pinned(side > 0 ? Anchor.Right : Anchor.Left, -side * (Inset + Size + 24f), Height);
        return Sheet(words, row).Entering(SlideIn(row, -60f * side, 0f)).Hidden();
    }

    private static SceneObject Face(Picture icon, string word, Color color) =>
        Column(Icon(icon, 48f).Colored(color), Caption(word, 13f).Colored(Theme.Bright)).Spaced(2f).Sized(Size, Size)
            .On(Theme.Tile with { Radius = Shape.Round, Border = Theme.Silver.WithAlpha(0.5f), BorderWidth = 2f });

    private static SceneObject Rim(Color color, float size) =>
        Icon(new Shape(Color.Clear)
        {
            Radius = Shape.Round, Border = color, BorderWidth = 3f, Glow = color.WithAlpha(0.6f),
            GlowWidth = 14f
        }, size)
            .Hidden().Object;
}
