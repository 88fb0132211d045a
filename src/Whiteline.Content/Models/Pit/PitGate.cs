/*
 * Makes the pit's entrance in two solids that share the same origin at the gate: Arch for what
 * stands up, Paint for what lies on the road. The approach runs towards negative z, and cones and
 * road markings follow the same steps of ten along it.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The arch over the road at z = 0 that leads to the pit, and the signs and paint that announce it.</summary>
public static class PitGate
{
    /// <summary>
    /// Height is the clearance under the banner, which is 2.4 tall and centred 1.2 above it.
    /// </summary>
    public const float HalfSpan = 9.1f, Height = 7.4f;

    /// <summary>How far before the gate the left lane is given over to the pit.</summary>
    public const float ApproachLength = 150f;

    public static Solid Arch()
    {
        // The tower is 10 tall and centred at 5, so it stands on the ground.
        var tower = BevelledBox(PitProps.Navy, 1.3f, Height + 2.6f, 1.6f, 0.12f).Moved(0f, Height / 2f + 1.3f, 0f)
            + Box(PitProps.Concrete, 1.7f, 1f, 2f).Moved(0f, 0.5f, 0f)
            + PitProps.Chequers(2, 13, 0.45f).Moved(0f, 4.2f, -0.83f)
            + Box(PitProps.AmberLight, 0.1f, Height - 1f, 0.2f).Moved(-0.68f, Height / 2f + 0.5f, -0.6f);
        var banner = BevelledBox(PitProps.Navy, HalfSpan * 2f, 2.4f, 1.2f, 0.1f)
            + Lettering(PitProps.Sign(0xFFFFFF, 0.3f), "PIT STOP", 1.45f, 0.22f, Theme.Slant).Moved(0f, 0f, -0.68f)
            + PitProps.Chequers(5, 4, 0.48f).Moved(7f, 0f, -0.66f).InRow(2, new(-14f, 0f, 0f))
            + Box(PitProps.AmberLight, HalfSpan * 2f - 1.3f, 0.12f, 0.2f).Moved(0f, -1.22f, -0.6f).InRow(2, new(0f, 2.44f, 0f));
        var boards = Merge(new[] { 100, 200, 300 }.Select(metres => Signs.Notice($"PIT {metres} M", 0x0F4B6D)
            .Moved(10.8f, 0f, -metres)));
        return tower.Moved(HalfSpan, 0f, 0f).BothSides() + banner.Moved(0f, Height + 1.2f, 0f) + boards
            + Signs.Cone.Moved(-7.2f, 0f, -5f).InRow(15, new(0f, 0f, -10f));
    }

    public static Solid Paint()
    {
        var lane = RoadTraffic.Lanes[0] - 0.1f;
        var chevron = Stroke(PitProps.Sign(0xFFC21F), new((-1f, 0f), (0f, 2.6f), (1f, 0f)), 0.45f).Moved(lane, 0f, -0.008f);
        // Stretched five times along the road, so that it reads at a rider's low angle.
        var word = Lettering(PitProps.Sign(0xFFFFFF), "PIT", 1.1f, 0.24f).Scaled(1f, 5f, 1f).Moved(lane, 0f, -0.008f);
        // Markings fall level with the cones. Every fifth is the word, at 45, 95 and 145 before
        // the gate.
        var markings = Repeat(15, i => (i % 5 == 4 ? word : chevron).Moved(0f, -6f - i * 10f + 1f, 0f));
        var carpet = Quad(PitProps.Sign(0x1F6FB5, 0.03f), 2.9f, ApproachLength).Moved(lane, -ApproachLength / 2f - 1.2f, 0f);
        // Everything is drawn upright, with y as distance, and then laid flat. The small negative
        // z of the markings becomes height, which keeps them above the carpet. The carpet stops at
        // 1.2 before the gate, where the chequers begin.
        return (carpet + markings + PitProps.Chequers(20, 3, 0.8f)).Turned(90f, 0f, 0f).Moved(0f, 0.012f, 0f);
    }
}
