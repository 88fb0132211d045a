namespace Whiteline.Content.Templates;

/// <summary>The working parts that the races share.</summary>
public static class RaceProps
{
    /// <summary>A gantry over a trigger, which is large enough to catch a bike that has gone round by the pit lane.</summary>
    public static Template<CheckPointScript> Gate(string word) => new(() =>
    {
        var sound = new SoundSource { Clip = Sfx.Checkpoint };
        SceneObject[] fountains = [Fountain(-1f).Hidden(), Fountain(1f).Hidden()];
        return FinishGantry.Standing(word).With(fountains)
            .With(sound, Across(depth: 200f), new CheckPointScript { thisSound = sound, particles = fountains });
    });

    /// <summary>A trigger from its object's z on.</summary>
    public static BoxCollider Across(float depth) =>
        new() { IsTrigger = true, Size = new(2f * RoadPiece.LevelGround, 30f, depth), Centre = Vector3.Forward * (depth / 2f + 1f) };

    /// <summary>Where rivals who have finished slow down.</summary>
    public static SceneObject RunOff(float z) =>
        new SceneObject("Run-off").At(0f, 0f, z).With(Across(depth: 5000f), new BKV_AIBrakeZone());

    /// <summary>Sparks that shoot up beside the road.</summary>
    public static SceneObject Fountain(float side) => new SceneObject("Fountain")
        .At(side * 7.2f, 0.4f, -1.5f).Turned(-86f, -side * 90f, 0f)
        .With(new ParticleEmitter
        {
            Rate = 130f, Look = ParticleLook.Streak, Additive = true, Cone = 12f, Life = (0.7f, 1.2f), Speed = (7f, 12f), Gravity = 1f,
            Size = (0.08f, 0.16f), Color = Color.Hex(0xFFE9A8), EndColor = Theme.Ember,
        });

    public static SceneObject GridBox(Vector3 bike) =>
        MeshView.Of("Grid box", CourseModels.GridBox, Material.Solid with { Overlay = true }).Object.At(bike with { Y = 0f });

    /// <summary>Copies of a mesh down the road.</summary>
    public static IEnumerable<MeshView> Along(Mesh mesh, float x, float from, float to, float spacing) =>
        Enumerable.Range(0, (int)((to - from) / spacing)).Select(i => MeshView.Of("Course", mesh).At(x, 0f, from + i * spacing));
}
