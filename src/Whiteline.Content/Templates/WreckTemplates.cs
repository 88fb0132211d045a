/*
 * Builds the wreck of a traffic vehicle out of that vehicle's own meshes. Of throws the shell,
 * each wheel and a handful of torn panels through its local Throw, which adds a moving body to one
 * list and its animation tracks to another. Only when both lists are full are they copied into a
 * single clip and the CarWreck. Blast adds the fire, whose particles are blown along at the
 * debris's basic speed.
 */
namespace Whiteline.Content.Templates;

/// <summary>A rammed vehicle: its shell thrown up and over, with wheels, panels and glass flying off it.</summary>
public static class WreckTemplates
{
    private const float Lifetime = 0.5f;
    private const int Panels = 7;

    /// <summary>The blow carries everything up the road at nearly the bike's speed, which keeps it in view.</summary>
    private const float Carry = 52f;

    public static Template<CarWreck> Of(TrafficKind kind) => new(() =>
    {
        var meshes = TrafficModel.MeshesOf(kind);
        var (gear, size, dice) = (meshes.Coachwork.Gear, meshes.Size, Dice.Cosmetic);
        var (debris, flights) = (new List<Body>(), new List<Track>());

        // The blast holds a piece's body level, so it is the piece's looks that climb.
        void Throw(SceneObject looks, Vector3 from, float climb, float spin)
        {
            // Sideways speed grows with the piece's own offset, so a wheel at X = -0.8 flies left
            // at 2.4 to 7.2 and one in the middle goes straight. Forward speed is 48 to 62.
            var body = new Body
            {
                UsesGravity = false, Velocity = new(from.X * dice.Float(3f, 9f), 0f, Carry + dice.Float(-4f, 10f)),
            };
            // The body moves the outer object while the tracks move the looks inside it, so
            // neither overwrites the other.
            debris.Add(new SceneObject("Debris").At(from).With(looks).Add(body));
            flights.Add(Track.Position(looks, (0f, Vector3.Zero), (Lifetime, Vector3.Up * climb, Ease.OutCubic)));
            // Shrinking runs from 0.35 to 0.5 seconds and starts at the scale the looks already
            // have, so a piece must be scaled before it is thrown.
            flights.Add(Track.Scale(looks, (Lifetime * 0.7f, looks.LocalScale.X), (Lifetime, 0f, Ease.InQuad)));
            flights.Add(Track.Rotation(looks, (0f, Vector3.Zero), (Lifetime, dice.InsideSphere().Direction * spin, Ease.Linear)));
        }

        List<MeshView> paintwork = [new(meshes[CoachLayer.Paint])];
        // Hanging the shell half its height below the tumbling object makes it turn about its
        // middle. The throw starts that much higher, which cancels the offset. Longer vehicles
        // turn less: a length of 4 gives 275, a length of 10 gives 110.
        var shell = new SceneObject("Shell").At(0f, -size.Y / 2f).With(paintwork[0], new MeshView(meshes.Hulk) { Glow = 0f });
        Throw(new SceneObject("Tumble").With(shell), new(dice.Float(-0.6f, 0.6f), size.Y / 2f, 0f), 6.5f, 1100f / size.Z);

        foreach (var (z, side) in gear.Axles.SelectMany(z => new[] { (z, -1f), (z, 1f) }))
            Throw(MeshView.Of("Wheel", meshes.Wheel).Object,
                new(side * gear.HalfTrack, gear.Radius, z), dice.Float(0.5f, 3.5f), 700f);

        for (var i = 0; i < Panels; i++)
        {
            paintwork.Add(MeshView.Of("Panel", Assets.Once("Torn panel", TornPanel)).Scaled(dice.Float(0.5f, 1.2f)));
            // Adding Up before scaling centres the scatter at half the vehicle's height: a random
            // point of zero starts at (0, size.Y / 2, 0).
            Throw(paintwork[^1].Object, (dice.InsideSphere() + Vector3.Up) * size / 2f, dice.Float(0.5f, 5f), 1200f);
        }

        var blast = Blast();
        return new SceneObject("Wreck").With(debris).With(
            blast,
            new Animator(new Clip("Fly", [.. flights])),
            new CarWreck { debris = [.. debris], paintwork = [.. paintwork], blast = blast });
    });

    /// <summary>
    /// No particle lives longer than 0.5 seconds, the same as Lifetime. Smoke gets only 0.9 of the
    /// wind, 46.8, so it trails behind the fire.
    /// </summary>
    private static SceneObject Blast()
    {
        var carried = Vector3.Forward * Carry;
        return new SceneObject("Blast").With(new SceneObject("Fireball").At(0f, 0.9f).With(
            new ParticleEmitter
            {
                Burst = 14, Cone = 360f, Area = new(1.4f, 0.6f, 3f),
                Life = (0.3f, 0.5f), Speed = (3f, 9f), Size = (1f, 1.6f), Growth = 2f,
                Wind = carried * 0.9f, Look = ParticleLook.Smoke, Color = Color.Hex(0x2A2624, 0.6f), FadeIn = 0.2f,
            },
            new ParticleEmitter
            {
                Burst = 22, Cone = 360f, Area = new(1.2f, 0.5f, 3f),
                Life = (0.18f, 0.36f), Speed = (4f, 14f), Size = (0.8f, 1.4f), Growth = 2f,
                Wind = carried, Look = ParticleLook.Smoke, Additive = true,
                Color = Color.Hex(0xFFB040, 0.7f), EndColor = Color.Hex(0xD02808),
            },
            new ParticleEmitter
            {
                Burst = 70, Cone = 360f, Life = (0.2f, 0.45f), Speed = (12f, 34f), Size = 0.05f, Stretch = 0.012f,
                Wind = carried, Look = ParticleLook.Streak, Additive = true, Color = Color.Hex(0xFFD890),
            }));
    }

    /// <summary>A buckled sheet with splinters of glass round it.</summary>
    private static Mesh TornPanel()
    {
        // The bend folds the sheet about X = 0 and twists it: the corner (0.55, -0.2) moves to Z =
        // 0.2475 - 0.11 = 0.1375.
        var sheet = Solid.Plate(Surface.Paint(0xFFFFFF),
                new((-0.5f, -0.3f), (0.1f, -0.36f), (0.55f, -0.2f), (0.3f, 0.05f), (0.42f, 0.3f), (-0.35f, 0.26f)))
            .Deformed(point => point with { Z = MathF.Abs(point.X) * 0.45f + point.Y * point.X });
        var splinter = Solid.Plate(Surface.Glass(0x30404C), new((0f, 0f), (0.16f, 0.03f), (0.04f, 0.12f))).Moved(0.8f, 0.3f, 0.4f);
        return (sheet + splinter.InRing(4, Vector3.One.Direction)).TwoSided().ToMesh();
    }
}
