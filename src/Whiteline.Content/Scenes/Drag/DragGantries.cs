/*
 * Builds the two ends of the drag strip once, in the constructor, and exposes the parts that the
 * race and its HUD switch or move later. The start carries the light tree, a gantry, flame jets
 * and a floodlight; the finish carries a trigger box and, separately, its visible scenery with the
 * fireworks. Lit lamps, flames and fireworks are built hidden, so a race only has to show them at
 * the right moment. All the small builders feed the constructor, and the meshes come through
 * DragGrounds.View.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The two ends of the strip: the starting lights under their gantry, and the finish, each with its fireworks.</summary>
public sealed class DragGantries
{
    /// <summary>Three ambers and the green.</summary>
    public static readonly Color[] LightColors = [Theme.Amber, Theme.Amber, Theme.Amber, Color.Hex(0x2CFF6A)];

    /// <summary>The finish is placed in units of this many metres.</summary>
    private const float FinishUnit = DragGrounds.ShortRace / DragRace.LongRaceExtra;
    private const float LampsApart = 0.3f, StagedHeight = 3.05f, TriggerDepth = 6f;
    /// <summary>
    /// Ordered from top to bottom and paired by position with LightColors. Zip stops at the shorter
    /// list, so a height without a colour would silently lose its lamp.
    /// </summary>
    private static readonly float[] LampHeights = [2.55f, 2.12f, 1.69f, 1.2f];

    public DragGantries()
    {
        // Only these glowing copies are hidden. The tree below also gets dim lenses without glow
        // at the same heights, which stay visible as the unlit lamps.
        Lights = [.. LampHeights.Zip(LightColors, (height, color) => Lamps(height, color).Hidden())];
        var tree = DragGrounds.View("Tree", () => Dragway.Tree([StagedHeight, .. LampHeights], LampsApart))
            .With(Lights).With(Lamps(StagedHeight, Color.Hex(0x9CD4FF)))
            .With(LampHeights.Zip(LightColors, (height, color) => Lenses(height, color.Shaded(0.3f), glow: 0f)));
        // The integer division comes first, so the jets stand in pairs 9 m apart: i = 5 gives x =
        // 8.1 and 5 / 2 * 9 = 18.
        StartFlames = new SceneObject("Flames")
            .With(Enumerable.Range(0, 8).Select(i => FlameJet().At(i % 2 == 0 ? -8.1f : 8.1f, 1.1f, i / 2 * 9f)))
            .With(Cheer(0.7f)).Hidden();
        var floodlight = new SceneObject("Floodlight").At(1f, 5.5f, -6f)
            .With(new Light { Color = Color.Hex(0xFFF0DC), Intensity = 0.9f, Range = 22f });
        Start = new SceneObject("Start").At(0f, 0f, DragGrounds.Line)
            .With(tree.At(0f, 0f, 7f).Scaled(1.25f), DragGrounds.View("Start gantry", Dragway.StartGantry).At(0f, 0f, 10f),
                StartFlames, floodlight);

        Fireworks = new SceneObject("Fireworks").With(Enumerable.Range(0, 10).Select(i =>
            Fountain().At(i % 2 == 0 ? -8.1f : 8.1f, 1.1f, i / 2 * 22f + 4f))).With(Cheer(1f)).Hidden();
        // The centre is pushed forward by half the depth, so the near face lies exactly on the
        // finish and the box reaches 6 m beyond it. Without that shift it would trigger 3 m early.
        Trigger = AtFinish("Finish line")
            .With(new BoxCollider { IsTrigger = true, Size = new(16f, 6f, TriggerDepth), Centre = new(0f, 2f, TriggerDepth / 2f) });
        FinishScenery = AtFinish("Finish scenery").With(
            DragGrounds.View("Finish gantry", Dragway.FinishGantry), DragGrounds.Marking("Chequers", Dragway.FinishMarkings),
                Fireworks);
        Finish = new SceneObject("Finish").At(0f, 0f, DragGrounds.Line).Scaled(FinishUnit).With(Trigger, FinishScenery);
    }

    public SceneObject Start { get; }
    public SceneObject[] Lights { get; }
    public SceneObject StartFlames { get; }
    public SceneObject Finish { get; }
    public SceneObject Trigger { get; }
    public SceneObject FinishScenery { get; }
    public SceneObject Fireworks { get; }

    private static SoundSource Cheer(float volume) => new() { Clip = Sfx.Cheer, Volume = volume, PlaysWhenEnabled = true };

    /// <summary>
    /// The parent is scaled by FinishUnit, which this undoes: the offset comes out as ShortRace
    /// metres and the contents keep their true size. Moving such an object by LongRaceExtra in
    /// local z therefore shifts it by exactly another 400 m.
    /// </summary>
    private static SceneObject AtFinish(string name) =>
        new SceneObject(name).At(0f, 0f, DragGrounds.ShortRace / FinishUnit).Scaled(1f / FinishUnit);

    /// <summary>
    /// The small step towards the approaching rider keeps the lit lenses from coinciding with the
    /// dim ones on the tree.
    /// </summary>
    private static SceneObject Lamps(float height, Color color) => new SceneObject("Lamps").At(0f, 0f, -0.01f).With(
        Lenses(height, color, glow: 1f),
        Glare(color).At(-LampsApart, height, -0.3f),
        Glare(color).At(LampsApart, height, -0.3f));

    private static SceneObject Glare(Color color) => new SceneObject("Glare").With(new Flare { Color = color, Size = 1.1f });

    /// <summary>
    /// The lamps share one white mesh under one name, so colour, glow and height are set on the
    /// view and must not go into the model.
    /// </summary>
    private static MeshView Lenses(float height, Color color, float glow)
    {
        var lenses = DragGrounds.View("Lenses", () =>
            Solid.Ellipsoid(Surface.Lamp(0xFFFFFF, 0.5f), 0.155f, 0.155f, 0.05f).Moved(LampsApart, 0f, -0.12f).BothSides());
        (lenses.Tint, lenses.Glow) = (color, glow);
        return lenses.At(0f, height);
    }

    private static SceneObject FlameJet() => new SceneObject("Flame jet").Turned(-90f, 0f, 0f).With(new ParticleEmitter
    {
        Duration = 1.3f, Rate = 110f, Life = (0.35f, 0.6f), Speed = (7f, 11f), Size = (0.4f, 0.6f), Growth = 3.4f, Cone = 9f,
        Look = ParticleLook.Smoke, Additive = true, Color = Color.Hex(0xFFA428), EndColor = Color.Hex(0xE02400),
    });

    private static SceneObject Fountain() => new SceneObject("Fountain").Turned(-90f, 0f, 0f).With(new ParticleEmitter
    {
        Duration = 4f, Rate = 160f, Burst = 40, Life = (0.7f, 1.3f), Speed = (9f, 15f), Size = (0.08f, 0.14f), Cone = 20f,
        Gravity = 9f,
        Look = ParticleLook.Streak, Stretch = 0.06f, Additive = true, Color = Color.Hex(0xFFE9A0), EndColor = Theme.Ember,
    });
}
