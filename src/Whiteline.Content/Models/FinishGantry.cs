/*
 * Assembles a race gantry as a cached mesh with lamp flares, and sets it over a separate ground
 * line. Build and Standing share Frame and Line; Build also adds two confetti emitters and an
 * animation that lifts the frame. The solids are made round the origin and moved out last, because
 * mirroring and ringing work about the origin. Top ties the towers, the banner and the length of
 * the rise together.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A floodlit gantry with a chequered banner, flags and confetti, over a chequered line. It faces -z.</summary>
public static class FinishGantry
{
    private const float Half = 8.7f, TowerWidth = 1.1f, Clearance = 5.2f, BannerHeight = 2.6f, Top = Clearance + BannerHeight;

    private static readonly Surface Alloy = Surface.Satin(0xC9D2DC), Navy = Bright(0x0C1F38), Amber = Bright(0xFFB01F);
    private static readonly Surface White = Bright(0xF6F8FB), Black = Surface.Matte(0x14161B);

    /// <summary>It springs up out of the road, because it is put down in plain sight.</summary>
    public static SceneObject Build()
    {
        var frame = Frame("FINISH");
        // The frame starts lowered by Top, 5.2 + 2.6 = 7.8, which puts the tower tops at road
        // level. The track is bound to this very frame, so the same object must go into the scene;
        // the line and the cannons stay where they are.
        var rise = Track.Position(frame, (0f, Vector3.Up * -Top), (0.35f, Vector3.Zero, Ease.OutBack));
        return new SceneObject("Finish").With(frame, Line(), Cannon(-1f), Cannon(1f), new Animator(new Clip("Rise", rise)));
    }

    /// <summary>The same gantry under another word, standing from the first.</summary>
    public static SceneObject Standing(string word) => new SceneObject(word).With(Frame(word), Line());

    /// <summary>
    /// The mesh is cached by word, while the seven lamps are made anew on each call, from x = -6.9
    /// to 6.9 and 0.25 below the banner.
    /// </summary>
    private static MeshView Frame(string word) =>
        MeshView.Of("Gantry", Assets.Once($"{word} gantry", () => (Tower().BothSides() + Banner(word)).ToMesh()))
            .With(Enumerable.Range(-3, 7).Select(i =>
                new SceneObject("Lamp").At(i * 2.3f, Clearance - 0.25f, -0.7f)
                    .With(new Flare { Color = Color.Hex(0xFFE6B0), Size = 1.6f })));

    private static Surface Bright(int rgb) => Surface.Matte(rgb) with { Glow = 0.3f };

    /// <summary>
    /// Colour goes by column plus row, not by i alone: with 20 columns, i = 20 is column 0 of row 1
    /// and so black, where i % 2 would repeat the white above it and make stripes.
    /// </summary>
    private static Solid Chequers(int columns, int rows, float size) => Repeat(columns * rows, i =>
        Quad((i % columns + i / columns) % 2 == 0 ? White : Black, size, size)
            .Moved((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size, 0f));

    private static MeshView Line() => MeshView.Of("Line",
        Assets.Once("Finish line", () => Chequers(20, 4, 0.75f).Turned(90f, 0f, 0f).Moved(0f, 0.03f, 0f).ToMesh()),
        Material.Solid with { Overlay = true });

    private static Solid Tower()
    {
        const float Corner = TowerWidth / 2f;
        const int Bays = 8;
        var braces = Repeat(Bays, bay =>
        {
            // The sides swap on each bay, so a brace starts where the last one ended and the eight
            // form one zigzag of 0.975 steps. This is one face of the tower; the ring of four
            // makes the rest.
            var x = bay % 2 == 0 ? Corner : -Corner;
            return Rod(Alloy, new(x, bay * Top / Bays, -Corner), new(-x, (bay + 1) * Top / Bays, -Corner), 0.045f, sides: 4);
        });
        var side = braces + Rod(Alloy, new(Corner, 0f, -Corner), new(Corner, Top, -Corner), 0.08f, sides: 6);
        var padding = BevelledBox(Navy, 1.6f, 3.2f, 1.6f, 0.12f).Moved(0f, 1.4f, 0f)
            + Box(Amber, 1.64f, 0.22f, 1.64f).Moved(0f, 2.2f, 0f).InRow(2, Vector3.Up * 0.4f);
        return (side.InRing(4, Vector3.Up) + padding + Flag().Moved(0f, Top, 0f)).Moved(Half, 0f, 0f);
    }

    private static Solid Flag()
    {
        // The cloth is moved to run from x = 0 to 2.4 before it is bent, since the bend reads x as
        // the distance from the pole. At x = 0 every term is zero, so that edge stays on the pole.
        var cloth = Chequers(6, 4, 0.4f).Moved(1.2f, 2f, 0f)
            .Deformed(point =>
            point + new Vector3(0f, 0.14f * MathF.Sin(point.X * 2.6f) - 0.08f * point.X, 0.3f * MathF.Sin(point.X * 3f)));
        return (Cylinder(Alloy, 0.06f, 3f, 6).Moved(0f, 1.5f, 0f) + cloth.TwoSided()).Turned(0f, 0f, -12f);
    }

    private static Solid Banner(string word)
    {
        // Width reaches the outer sides of both towers, 17.4 + 1.1 = 18.5. Face lies just in front
        // of the trim, whose front is at -0.65, so the print is not buried.
        const float Width = Half * 2f + TowerWidth, Face = -0.66f;
        var print = Lettering(Surface.Lamp(0xFFFFFF, 0.8f), word, 1.6f, 0.24f, 0.2f)
            + Chequers(7, 4, 0.55f).Moved(7f, 0f, 0f).BothSides();
        var trim = Box(Amber, Width + 0.1f, 0.16f, 1.3f).Moved(0f, -BannerHeight / 2f, 0f).InRow(2, Vector3.Up * BannerHeight);
        return (Box(Navy, Width, BannerHeight, 1.2f) + trim + print.Moved(0f, 0f, Face)).Moved(0f, Clearance + BannerHeight / 2f, 0f);
    }

    private static SceneObject Cannon(float side) => new SceneObject("Confetti")
        .At(side * (Half - 1.2f), 1f, -1f).Turned(-62f, -side * 90f, 0f)
        .With(new ParticleEmitter
        {
            Rate = 120f, Burst = 40, Duration = 3f, Look = ParticleLook.Flake, Cone = 34f, Life = (1.2f, 2f), Speed = (8f, 16f),
            Size = (0.16f, 0.3f), Drag = 1.6f, Palette = [Theme.Gold, Theme.Ice, Theme.Ember, Theme.Good, Theme.Bright],
        });
}
