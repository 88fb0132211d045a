/*
 * Assembles the pit building from seven boxes side by side and one gallery that spans them all.
 * Build places the boxes by number; PitBox gives each a front in its team's colours, then either a
 * closed shutter or an open room with equipment. The sizes at the top tie the parts together,
 * since the gallery's deck rests on door height plus fascia and its posts follow the box width.
 */
using static Whiteline.Content.Models.PitProps;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>
/// A row of pit boxes under a gallery. It runs along x with its open front at z = 0, and the middle box is at the origin.
/// </summary>
internal static class PitBuilding
{
    /// <summary>
    /// Teams needs at least this many entries, as PitBox and the flags index it by box. Keep the
    /// number odd: the halving is a whole-number division, and an even count would put the row off
    /// centre.
    /// </summary>
    public const int Boxes = 7;
    public const float BoxWidth = 7f, Depth = 6f, DoorHeight = 3.3f;

    private const float Length = Boxes * BoxWidth, Fascia = 1.3f, Storey = 2.8f;

    private static readonly (string Name, int Color)[] Teams =
    [
        ("KELVO", 0x13A8A0), ("LUNARRO", 0x5A48C8), ("ZORVA", 0xD92B3A), ("WHITELINE", 0x1670B8), ("GRIPWICK", 0xE89A12),
        ("BRUNDLE", 0x2F8F4E), ("OSTWICK", 0xE8542A),
    ];

    /// <summary>
    /// Box 0 lands at x = -21, box 3 at 0 and box 6 at 21.
    /// </summary>
    public static Solid Build() => Repeat(Boxes, box => PitBox(box).Moved((box - Boxes / 2) * BoxWidth, 0f, 0f)) + Gallery();

    /// <summary>Lit by its own strip lights, by day as by night.</summary>
    private static Surface Indoors(int color) => Surface.Matte(color) with { Glow = 0.06f };

    private static Solid PitBox(int index)
    {
        var (name, color) = Teams[index];
        // Each box has a post at both edges, so neighbours' posts meet in one pillar 0.6 wide. The
        // fascia's face is at z = -0.3, and the name and number hang just in front of it at -0.33.
        var front = Box(Concrete, 0.3f, DoorHeight, 0.5f).Moved(BoxWidth / 2f - 0.15f, DoorHeight / 2f, 0f).BothSides()
            + Signs.Hazard(1.2f, 0.3f).Turned(0f, 0f, 90f).Scaled(1f, 1f, 0.2f).Moved(BoxWidth / 2f - 0.15f, 0.6f, -0.26f).BothSides()
            + Box(Sign(color), BoxWidth - 0.1f, Fascia, 0.6f).Moved(0f, DoorHeight + Fascia / 2f, 0f)
            + Lettering(Sign(0xFFFFFF, 0.25f), name, 0.56f, 0.22f, Theme.Slant).Moved(0.45f, DoorHeight + Fascia / 2f, -0.33f)
            + (Quad(Sign(0xFFFFFF), 0.8f, 0.8f) + Lettering(Dark, $"{index + 1}", 0.5f, 0.24f).Moved(0f, 0f, -0.02f))
                .Moved(-2.8f, DoorHeight + Fascia / 2f, -0.33f)
            + Box(WhiteLight, BoxWidth - 1.4f, 0.05f, 0.12f).Moved(0f, DoorHeight - 0.03f, -0.15f);
        // Boxes 0 and 5 are shut and need no interior.
        return front + (index is 0 or Boxes - 2 ? Shutter() : Room(name, color) + Equipment(index, color));
    }

    /// <summary>
    /// Eleven slats of 0.3 fill the door height of 3.3 exactly, so a new height needs a new count.
    /// Odd slats are thicker, which gives the ribs.
    /// </summary>
    private static Solid Shutter() => Repeat(11, i =>
        Box(Sign(i % 2 == 0 ? 0x9AA3AC : 0x8A939C, 0.02f), BoxWidth - 0.6f, 0.3f, 0.06f + i % 2 * 0.04f)
            .Moved(0f, 0.15f + i * 0.3f, 0.15f));

    private static Solid Room(string name, int color)
    {
        const float Width = BoxWidth - 0.3f;
        // Three bands stacked from the floor: dark to 1.1, team colour to 1.35, then pale up to
        // the door height.
        Solid Wall(float width) => Quad(Indoors(0x3A4452), width, 1.1f).Moved(0f, 0.55f, 0f)
            + Quad(Indoors(color), width, 0.25f).Moved(0f, 1.225f, 0f)
            + Quad(Indoors(0xB9C2CC), width, DoorHeight - 1.35f).Moved(0f, (DoorHeight + 1.35f) / 2f, 0f);
        return Wall(Width).Moved(0f, 0f, Depth) + Wall(Depth).Turned(0f, 90f, 0f).Moved(Width / 2f, 0f, Depth / 2f).BothSides()
            + Floor(Surface.Satin(0x6A7380) with { Glow = 0.02f }, Width, Depth).Moved(0f, 0.01f, Depth / 2f)
            + Floor(Indoors(0x2A303A), Width, Depth).InsideOut().Moved(0f, DoorHeight - 0.015f, Depth / 2f)
            + Box(WhiteLight, 0.12f, 0.05f, Depth - 1.5f).Moved(-2f, DoorHeight - 0.04f, Depth / 2f).InRow(3, new(2f, 0f, 0f))
            + Lettering(Indoors(color), name, 0.5f, 0.24f, Theme.Slant).Moved(0f, 2.55f, Depth - 0.02f);
    }

    private static Solid Equipment(int index, int color) =>
        WorkshopProps.ToolChest(index % 2 == 0 ? 0x22262E : 0xC8241E).Moved(-0.9f, 0f, Depth - 0.4f).InRow(2, new(1.3f, 0f, 0f))
        + Repeat(2, i => Screen(index * 2 + i).Moved(i * 1.3f - 0.9f, 1.75f, Depth - 0.05f))
        + TyreRack(color).Moved(2.25f, 0f, Depth - 0.5f) + WorkshopProps.Drum(color).Moved(-2.8f, 0f, Depth - 0.5f)
        + WorkshopProps.Drum(0xE8EAEE).Moved(-2.2f, 0f, Depth - 0.7f)
        + TyreStack(4, 0xFFC21F).Moved(-2.7f, 0f, 0.9f) + TyreStack(3, 0xD8262C).Moved(-2.6f, 0f, 1.7f)
        + WorkshopProps.ToolChest(color).Turned(0f, 90f, 0f).Moved(2.95f, 0f, 1.6f);

    private static Solid Gallery()
    {
        // The deck comes to 4.6 and the roof to 7.4.
        const float Deck = DoorHeight + Fascia, Roof = Deck + Storey;
        var shell = Box(Concrete, 0.3f, Roof, Depth + 0.4f).Moved(Length / 2f + 0.15f, Roof / 2f, Depth / 2f).BothSides()
            + Box(Concrete, Length, Roof, 0.2f).Moved(0f, Roof / 2f, Depth + 0.15f)
            + Box(Concrete, Length, 0.3f, Depth).Moved(0f, Deck - 0.1f, Depth / 2f + 0.35f)
            + Box(Navy, Length + 2f, 0.4f, Depth + 3f).Moved(0f, Roof + 0.2f, Depth / 2f - 1f)
            + Box(AmberLight, Length + 2f, 0.08f, 0.08f).Moved(0f, Roof + 0.05f, -2.52f);
        var glazing = Quad(Surface.Glass(0x5F7F9C) with { NightGlow = 0.1f }, Length, Storey).Moved(0f, Deck + Storey / 2f, 1.2f)
            + Box(Dark, 0.1f, Storey, 0.1f).Moved(-Length / 2f, Deck + Storey / 2f, 1.15f)
                .InRow(Boxes * 4 + 1, new(BoxWidth / 4f, 0f, 0f));
        var railing = Box(Concrete, Length, 0.05f, 0.05f).Moved(0f, Deck + 0.5f, -0.2f).InRow(2, new(0f, 0.5f, 0f))
            + Box(Concrete, 0.05f, 1f, 0.05f).Moved(-Length / 2f, Deck + 0.5f, -0.2f).InRow(Boxes * 4 + 1, new(BoxWidth / 4f, 0f, 0f));
        var flags = Repeat(Boxes, i => (Cylinder(Concrete, 0.05f, 3.4f, 5).Moved(0f, 1.7f, 0f)
            + Sheet(Sign(Teams[i].Color), 6, 1, (u, v) => new(MathF.Sin(u * 7f + i) * 0.2f, 2.2f + v * 1.1f - u * 0.15f, u * 1.9f))
                .TwoSided())
            .Moved((i - Boxes / 2) * BoxWidth, Roof + 0.4f, -1.8f));

        // The end wall is what a rider coming up the road sees first.
        var gable = (Quad(Navy, Depth, 4.6f) + Lettering(Sign(0xFFC21F, 0.3f), "PIT", 1.9f, 0.24f, Theme.Slant).Moved(0f, 0.5f, -0.04f)
            + Chequers(12, 2, 0.5f).Moved(0f, -1.5f, -0.04f)).Turned(0f, 90f, 0f).Moved(-Length / 2f - 0.34f, Roof - 2.5f, Depth / 2f);
        return shell + glazing + railing + flags + gable;
    }
}
