/*
 * Builds two far horizons, one of mountains and one of city towers, by adding layers at different
 * distances. The layer methods spread their shapes over headings from -90 to 90 degrees and pass
 * their colours through Lit, which bakes in sun, sky and haze; a different Atmosphere therefore
 * needs a newly built model. Farther layers get more haze. The dice have fixed seeds, so the
 * shapes repeat from one build to the next, and an added or reordered draw changes what follows
 * it.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>
/// Half the horizon, from the left through straight ahead to the right; a second copy, turned round, closes the ring and
/// is rarely in view. The hour's light and haze are painted into its colours.
/// </summary>
public static class Backdrops
{
    /// <summary>Everything reaches this far below the ground, so that no sky shows under it.</summary>
    private const float Footing = 12f;

    public static Solid Mountains(Atmosphere air) =>
        Peaks(air) + Ridge(air, radius: 1700f, height: 250f, crests: 9, rock: 0x3F6B5A, haze: 0.32f)
        + Ridge(air, radius: 1000f, height: 85f, crests: 6, rock: 0x4C7F3A, haze: 0.16f);

    public static Solid Skyline(Atmosphere air) =>
        Ridge(air, radius: 2600f, height: 340f, crests: 7, rock: 0x5A7080, haze: 0.66f)
        + Towers(air, radius: 1500f, height: 330f, count: 70, haze: 0.58f)
        + Towers(air, radius: 950f, height: 190f, count: 52, haze: 0.38f);

    private static Solid Peaks(Atmosphere air)
    {
        const int Count = 21, Spokes = 14, Rings = 7;
        const float SnowLine = 370f;
        var dice = new Dice(12);
        Solid Peak(int place)
        {
            // The draws are taken in order from the one shared Dice, so an extra draw here
            // reshapes this peak and those after it.
            var (height, spread) = (dice.Float(470f, 760f), dice.Float(640f, 860f));

            // Every other spoke is a spur, and the ones between are gullies.
            Vector3[] Ring(float down) => [.. Contour.Circle(spread * down, Spokes).Points.Select((point, spoke) =>
                new Vector3(point.X, 0f, point.Y) * (spoke % 2 == 0 ? 1.1f : 0.8f)
                    + Vector3.Up * (height * MathF.Pow(1f - down, 1.25f) - Footing)
                + dice.InsideSphere() * (down is 0f or 1f ? 0f : 44f))];
            // Noise of 0.5 leaves the snow line at 370; each 0.1 above that lowers it by 17, which
            // gives the snow a ragged edge.
            Surface Cover(Vector3 face) =>
                Surface.Matte(face.Y + 170f * (ValueNoise.At(face / 90f) - 0.5f) > SnowLine ? 0xFFFFFF : 0x6A748E);

            // Rings run from the summit, radius 0, to the foot; neither end is jittered, so the
            // tip stays closed and the foot stays level. The cut on Z drops the far slope and must
            // come before the move, since it is measured from the peak's own centre.
            return Skin(default, [.. Enumerable.Range(0, Rings + 1).Select(ring => Ring((float)ring / Rings))],
                Cover, crease: 8f, capped: false)
                .Where(face => face.Z < spread * 0.25f).Moved(0f, 0f, 2900f + place % 3 * 330f)
                .Turned(0f, (place + dice.Float(0.2f, 0.8f)) * 180f / Count - 90f, 0f);
        }

        return Repeat(Count, Peak)
            .Relit((point, normal, color) => Lit(air, color, normal, 0.66f - 0.46f * point.Y.Between(120f, 520f)));
    }

    private static Solid Ridge(Atmosphere air, float radius, float height, int crests, int rock, float haze)
    {
        var slope = Sheet(default, crests * 10, 4, (u, v) =>
        {
            // The second copy of the horizon is turned by half a circle, so its u = 0 meets this
            // one's u = 1 and both ends need the same height. Keep the factor on u equal to the
            // last argument. Adding the radius gives the two ridges of Mountains different crests.
            var crest = ValueNoise.Layered(new(u * crests * 2f, v * 1.5f + radius), 3, crests * 2) * 1.1f + 0.1f;
            var outward = Quaternion.Around(Vector3.Up, u * 180f - 90f).Turn(Vector3.Forward);
            return outward * radius * (0.75f + v * 0.25f) + Vector3.Up * (height * crest * v - Footing);
        }, crease: 60f);

        // Haze thickens toward the foot: with height 250 and haze 0.32 it is 0.62 at y = 0 and
        // back to 0.32 from y = 150.
        return slope.Facing(Vector3.Up).Relit((point, normal, _) =>
            Lit(air, Color.Hex(rock), normal, haze + 0.3f * (point.Y / height).Between(0.6f, 0f)));
    }

    private static Solid Towers(Atmosphere air, float radius, float height, int count, float haze)
    {
        var dice = new Dice(count);
        // Window and storey sizes scale with the radius, so rows at different distances look
        // equally fine from the middle: at 1500 a storey is 10.5.
        var (window, storey) = (Quad(default, radius * 0.0045f, radius * 0.0028f), radius * 0.007f);
        Solid Tower(int place)
        {
            var heading = (place + dice.Float()) * 180f / count - 90f;
            var outskirts = MathF.Abs(heading).Between(0f, 50f);
            var (width, tall) = (radius * dice.Float(0.028f, 0.045f), height * dice.Float(0.35f, 1f) * (1f - 0.5f * outskirts));
            var wall = Surface.Matte(dice.Pick([0x6C8FB0, 0xB9B4AA, 0x4F6C8C, 0x9AA8B5]));
            var body = Box(wall, width, tall, width).Moved(0f, tall / 2f, 0f)
                + Box(wall, width * 0.6f, tall * 0.2f, width * 0.6f).Moved(0f, tall, 0f)
                + (dice.Chance(0.3f) ? Cone(wall, width * 0.12f, 0f, tall * 0.3f, 4).Moved(0f, tall * 1.24f, 0f) : Empty);
            // Four windows a storey, each lit with a chance of 0.4, and none from 40 degrees off
            // centre, where outskirts reaches 0.8.
            var windows = Repeat(outskirts < 0.8f ? (int)(tall / storey) * 4 : 0, i =>
                dice.Chance(0.4f) ? window.Moved((i % 4 - 1.5f) * width / 4.5f, i / 4 * storey, -width / 2f - 2f) : Empty);

            var lamplight = Color.Hex(dice.Pick([0xFFD692, 0xBFE0FF]));
            var glass = Lit(air, wall.Color.Shaded(0.7f), -Vector3.Forward, haze).Blend(lamplight, air.Darkness * (1.3f - haze));
            var twist = dice.Float(-30f, 30f);
            // The order matters: twist about the tower's own axis, push it out to its radius, then
            // swing it to its heading.
            Solid Placed(Solid part) =>
                part.Turned(0f, twist, 0f).Moved(0f, -Footing, radius * (1f + place % 3 * 0.07f)).Turned(0f, heading, 0f);

            return Placed(body).Relit((point, normal, color) => Lit(air, color, normal, haze + 0.2f * (1f - point.Y / tall)))
                + Placed(windows).Painted(new(glass));
        }

        return Repeat(count, Tower);
    }

    private static Color Lit(Atmosphere air, Color color, Vector3 normal, float haze)
    {
        // The clamp keeps faces turned from the sun at zero, as a negative sum would have no
        // square root. Light is added in linear values, and the root brings it back to the scale
        // of the colours before haze covers it.
        var sun = air.SunColor.Linear * air.SunIntensity * Vector3.Dot(normal, air.SunDirection).Clamp01();
        var light = Vector3.SquareRoot(air.SkyLight.Linear * 0.9f + sun);
        return (color * new Color(light.X, light.Y, light.Z)).Blend(air.Horizon.Blend(air.Zenith, 0.3f), haze);
    }
}
