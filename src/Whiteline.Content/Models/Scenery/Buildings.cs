/*
 * Builds city blocks of two kinds, terraces with shops and stepped office towers, from a body made
 * by Mass with thin window and sign quads laid over it. A facade is modelled about x = 0 on the
 * plane z = 0, looking toward -z, then pushed out to the wall and turned where needed. Small
 * offsets in z keep the layers apart, and their order decides what covers what. The caller's Dice
 * runs through the helpers in turn, so adding, removing or reordering a draw changes the rest of
 * that building and whatever is drawn from the same dice afterwards.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The city's buildings, each different by the dice. They stand centred on the origin with their front toward -z.</summary>
public static class Buildings
{
    /// <summary>
    /// Proud is how far a window stands off its wall; at zero the pane and the wall would lie in
    /// one plane and flicker.
    /// </summary>
    private const float Storey = 3.3f, ShopHeight = 4.4f, Proud = 0.07f;

    private static readonly int[] Walls = [0xB5573F, 0xD9B98A, 0xE6DDCB, 0x9C4A3C, 0x7FA3A8, 0xDB9A5B, 0x8E96A6, 0xC9796B, 0xEBCB7E];
    private static readonly int[] Glazing = [0x3F7FB5, 0x2F8E9C, 0x35558C, 0x6C93B5, 0x3B6470];
    private static readonly int[] Cladding = [0xE4DFD3, 0xC9B79C, 0xA9B1BC, 0xB87A5E];
    public static readonly int[] Neon = [0xFF4F8B, 0x35D6F0, 0xFFB52E, 0x6BF08A, 0xFF6238, 0xB583FF];
    /// <summary>
    /// Windows also reads entries 1 and 3 by position, so keep at least four and mind their order.
    /// </summary>
    private static readonly int[] Lamplight = [0xD9AE68, 0xE0C48E, 0xC98F4E, 0xA9C6D6];
    private static readonly string[] Shops =
        ["CAFE", "DELI", "BOOKS", "PIZZA", "MOTO", "NOODLES", "VINYL", "BAKERY", "TOOLS", "DINER", "FLORIST"];
    private static readonly string[] Blades = ["HOTEL", "BAR", "JAZZ", "CLUB", "KINO"];

    private static readonly Surface DarkGlass = Surface.Glass(0x27394C), Stonework = Surface.Matte(0xEDE6D6);
    private static readonly Surface Machinery = Surface.Matte(0x8A9098);

    /// <summary>Flats over a row of shops.</summary>
    public static Solid Terrace(Dice dice, float width, float depth, int storeys)
    {
        var wall = Surface.Matte(dice.Pick(Walls));
        // Three storeys give 4.4 + 9.9 + 0.8 = 15.1.
        var height = ShopHeight + storeys * Storey + 0.8f;
        var pane = new Vector2(dice.Float(1.3f, 1.9f), dice.Float(1.7f, 2.1f));
        // A sill that stands out of the wall catches the light on top, so the front is not one flat sheet. Its two
        // faces that can be seen are enough; a box would double a street's windows in triangles.
        var surround = Quad(Stonework, pane.X + 0.4f, pane.Y + 0.45f).Moved(0f, 0f, Proud / 2f)
            + Floor(Stonework, pane.X + 0.6f, 0.27f).Moved(0f, -pane.Y / 2f - 0.13f, -0.065f)
            + Quad(Stonework, pane.X + 0.6f, 0.14f).Moved(0f, -pane.Y / 2f - 0.2f, -0.2f);
        // A width of 16 makes five bays, and one under 3.2 makes none. The second value is the
        // middle of the first floor above the shops, since Windows centres its lowest row on y =
        // 0.
        var (bays, upstairs) = ((int)(width / 3.2f), ShopHeight + Storey / 2f + 0.1f);

        // The balconies and the plain ledge start at the same height, so a front gets one or the
        // other. The dice for the sign are rolled only above two storeys, so the storey count also
        // shifts later draws.
        var front = Windows(dice, width, bays, storeys, pane, surround).Moved(0f, upstairs, 0f) + Shopfront(dice, width)
            + (dice.Chance(0.45f) ? Balconies(width, storeys) : Box(Stonework, width, 0.2f, 0.4f).Moved(0f, ShopHeight + Storey, 0f))
            + (storeys > 2 && dice.Chance(0.4f) ? Blade(dice).Moved(width / 2f - 0.6f, ShopHeight + 4.4f, -1.2f) : Empty);
        // The side windows go without surrounds, which saves triangles, and are rolled once, so
        // both flanks carry the same pattern.
        var flank = Windows(dice, depth, (int)(depth / 4f), storeys, pane, Empty).Moved(0f, upstairs, -width / 2f).Turned(0f, 90f, 0f);
        var cornice = Box(Stonework, width + 0.5f, 0.55f, depth + 1f).Moved(0f, height, 0f);
        return Mass(wall, width, height, depth) + front.Moved(0f, 0f, -depth / 2f) + flank.BothSides()
            + cornice + Rooftop(dice).Moved(0f, height, 0f);
    }

    /// <summary>An office tower, of glass or of concrete, which steps back toward its top.</summary>
    public static Solid Tower(Dice dice, float width, int storeys)
    {
        var glazed = dice.Chance(0.6f);
        var skin = glazed ? Surface.Steel(dice.Pick(Glazing), 0.8f) with { Metal = 0.35f } : Surface.Matte(dice.Pick(Cladding));
        Solid Stage(float side, int floors)
        {
            // The upper stage is 0.72 of the width, so a tower must be at least 5 wide for its
            // bays there to come to one or more.
            var (height, bays) = (floors * Storey + 1f, (int)(side / 3.6f));
            // On a glazed tower this is a pale strip between floors; on concrete it is the dark
            // window strip itself.
            var band = Quad(glazed ? Surface.Satin(0xC5D2DC) : DarkGlass, glazed ? side : side - 1.6f, glazed ? 0.45f : 1.9f);
            var ribs = Quad(glazed ? Surface.Satin(0xC5D2DC) : skin, 0.5f, height)
                .InRow(3, new(side / 4f, 0f, 0f)).Moved(-side / 4f, height / 2f, -0.3f);
            // Panes sit at 2 above each floor's base. The pale strip, at 3.65, falls halfway to
            // the next row, while the dark one shares the panes' height. Counted outward, the
            // strip is at -0.1, the lit panes at -0.2 with Proud included, and the ribs at -0.3.
            var face = band.InRow(floors, new(0f, Storey, 0f)).Moved(0f, glazed ? 3.65f : 2f, -0.1f) + ribs
                + Windows(dice, side - 1.6f, bays, floors, new((side - 1.6f) / bays - 0.3f, 1.9f), Empty, litOnly: true)
                    .Moved(0f, 2f, -0.13f);
            // The face is repeated to the left, front and right from one roll of the dice; the
            // back stays bare.
            return Mass(skin, side, height, side) + Repeat(3, i => face.Moved(0f, 0f, -side / 2f).Turned(0f, i * 90f - 90f, 0f));
        }

        // Whole-number division: 10 storeys split into 7 and 3, and taking the remainder for the
        // upper part loses none.
        var (lower, upper) = (storeys * 3 / 4, storeys - storeys * 3 / 4);
        // Each stage is 1 taller than its floors, hence + 1 at the shoulder and + 2 at the top:
        // for 10 storeys, 24.1 and 35.
        var (shoulder, top) = (lower * Storey + 1f, storeys * Storey + 2f);
        var crown = Box(Surface.Satin(dice.Pick(Neon)) with { NightGlow = 0.4f }, width * 0.72f + 0.8f, 0.6f, width * 0.72f + 0.8f)
            + Box(Machinery, width * 0.68f, 1f, width * 0.68f);
        var mast = Cone(Machinery, 0.4f, 0.12f, 10f, 4).Moved(0f, 5f, 0f)
            + Box(Surface.Satin(0xFF3B30) with { NightGlow = 1f }, 0.6f, 0.6f, 0.6f).Moved(0f, 10f, 0f);
        return Stage(width, lower) + Stage(width * 0.72f, upper).Moved(0f, shoulder, 0f)
            + (crown + (dice.Chance(0.5f) ? mast : Box(Machinery, width * 0.4f, 5f, width * 0.3f))).Moved(0f, top, 0f);
    }

    /// <summary>Darker toward the street, where less of the sky reaches, and lit from there at night.</summary>
    private static Solid Mass(Surface surface, float width, float height, float depth) =>
        Box(surface, width, height, depth).Moved(0f, height / 2f, 0f).Shaded(point => point.Y < 1f ? 0.8f : 1.04f)
            .NightLit(point => point.Y < 1f ? 0.035f : 0f);

    /// <summary>Rows of windows upward from y = 0. By day a lit window reads as a drawn blind.</summary>
    private static Solid Windows(Dice dice, float width, int bays, int storeys, Vector2 size, Solid surround, bool litOnly = false)
    {
        // With litOnly the unlit panes are left out, because the tower's own skin or dark strip
        // already shows there.
        var dark = litOnly ? Empty : Quad(DarkGlass, size.X, size.Y).Shaded(point => point.Y > 0f ? 0.75f : 1.7f);
        var lit = Quad(default, size.X, size.Y);
        return Repeat(bays * storeys, i =>
        {
            // Office lamps go by floor, entry 1 on even rows and entry 3 on odd ones, so a storey
            // has one colour. Flats draw a colour for each window.
            var lamp = litOnly ? Lamplight[i / bays % 2 * 2 + 1] : dice.Pick(Lamplight);
            var glass = Surface.Glass(lamp) with { NightGlow = dice.Float(0.12f, 0.36f) };
            var pane = dice.Chance(0.38f) ? lit.Painted(glass).Shaded(point => point.Y > 0f ? 0.9f : 0.62f) : dark;
            // The remainder gives the column and the quotient the row: with width 16 and five bays
            // the first column is centred at -6.4 and the next at -3.2.
            return (pane + surround).Moved((i % bays + 0.5f) * width / bays - width / 2f, i / bays * Storey, -Proud);
        });
    }

    private static Solid Shopfront(Dice dice, float width)
    {
        // At least one shop, however narrow the front; a width of 20 makes two shops of 10.
        var units = Math.Max(1, (int)(width / 8f));
        var unit = width / units;
        Solid Shop(int place)
        {
            var color = Color.Hex(dice.Pick(Neon));
            var (paint, frame) = (new Surface(color.Shaded(0.72f), NightGlow: 0.06f), new Surface(color.Shaded(0.25f)));
            // A unit of 9 gives three panes 2.5 wide at -2.75, 0 and 2.75. The frame's front is at
            // -0.2, so the glass at -0.26 and the goods at -0.3 stay before it.
            var display = Quad(Surface.Glass(dice.Pick(Lamplight)) with { NightGlow = 0.26f }, unit / 3f - 0.5f, 2.5f)
                .Shaded(point => point.Y > 0f ? 1f : 0.5f).InRow(3, new(unit / 3f - 0.25f, 0f, 0f))
                .Moved(0.25f - unit / 3f, 1.75f, -0.26f)
                + Quad(frame, unit - 0.6f, 0.1f).Moved(0f, 2.4f, -0.3f)
                + Repeat(5, i => Wares(dice).Moved((i - 2) * unit / 5.8f, 0.5f, -0.3f));
            var name = Lettering(new(color.Blend(Color.White, 0.45f), NightGlow: 0.6f), dice.Pick(Shops), 0.75f)
                .Moved(0f, 3.8f, -0.27f);
            var stripe = (unit - 1f) / 8f;
            // Eight stripes or none. Each is a strip between two neighbouring edges, sloping out
            // to z = -1.7 and then dropping 0.3 as a valance. It is two-sided because the street
            // sees it from below too.
            var awning = Repeat(dice.Chance(0.65f) ? 8 : 0, i => Sheet(i % 2 == 0 ? paint : Stonework with { NightGlow = 0.06f },
                [.. new[] { i, i + 1 }.Select(edge => (edge - 4) * stripe)
                    .Select(x => new Vector3[] { new(x, 3.25f, -0.2f), new(x, 2.7f, -1.7f), new(x, 2.4f, -1.7f) })]).TwoSided());
            return (Box(frame, unit - 0.4f, ShopHeight, 0.4f).Moved(0f, ShopHeight / 2f, 0f) + display + name + awning)
                .Moved((place + 0.5f) * unit - width / 2f, 0f, 0f);
        }

        return Repeat(units, Shop);
    }

    private static Solid Wares(Dice dice)
    {
        var height = dice.Float(0.5f, 1.5f);
        return Quad(new(Color.Hex(dice.Pick(Neon)).Shaded(dice.Float(0.3f, 0.7f)), Gloss: 1f, NightGlow: 0.15f),
            dice.Float(0.4f, 0.9f), height).Moved(0f, height / 2f, 0f);
    }

    /// <summary>
    /// One fewer than the storeys, starting a floor above the shops: three storeys get balconies at
    /// 7.7 and 11.
    /// </summary>
    private static Solid Balconies(float width, int storeys) =>
        (Box(Stonework, width * 0.55f, 0.18f, 1.2f) + Box(Surface.Satin(0x39424C), width * 0.55f, 0.7f, 1.1f).Moved(0f, 0.45f, 0f))
        .Moved(0f, ShopHeight + Storey, -0.6f).InRow(storeys - 1, new(0f, Storey, 0f));

    /// <summary>A neon sign that stands out from the wall, so that it is read from along the street.</summary>
    private static Solid Blade(Dice dice)
    {
        var (word, tube) = (dice.Pick(Blades), Surface.Satin(dice.Pick(Neon)) with { NightGlow = 0.8f });
        // Sized by the word: HOTEL gives 7, with letters from 2.6 down to -2.6, so the column
        // stays centred.
        var height = word.Length * 1.3f + 0.5f;
        var face = Repeat(word.Length, i => Lettering(tube, word[i..(i + 1)], 1f).Moved(0f, height / 2f - 0.9f - i * 1.3f, -0.22f))
            + Quad(tube, 0.1f, height).Moved(0.8f, 0f, -0.22f).BothSides();
        // The half-turn copy puts readable letters on both faces, and the quarter turn then points
        // them up and down the street.
        return (Box(Surface.Matte(0x20222B), 1.8f, height, 0.3f) + face.InRing(2, Vector3.Up)).Turned(0f, 90f, 0f);
    }

    /// <summary>
    /// Either a tank on four legs or a plain box; the box is centred on the roof, so half of its
    /// height is sunk in.
    /// </summary>
    private static Solid Rooftop(Dice dice) => dice.Chance(0.4f)
        ? Lathe(Surface.Matte(0x7A5C44), new((0f, 1.6f), (1.5f, 1.6f), (1.5f, 4.4f), (0f, 5.5f)), 8).Moved(0f, 0f, -3f)
            + Utilities.Strut(Machinery, new(1.1f, 0f, 0f), new(1.1f, 1.7f, 0f), 0.2f).InRing(4, Vector3.Up).Moved(0f, 0f, -3f)
        : Box(Machinery, dice.Float(3f, 6f), dice.Float(3f, 6f), 4f).Moved(dice.Float(-3f, 3f), 0f, -2f);
}
