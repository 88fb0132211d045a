using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The rings of mountains and towers on the horizon. The hour's light and haze are painted into their colours.</summary>
public static class Backdrops
{
    public static Solid Mountains(Atmosphere air) =>
        Range(air, radius: 2600f, height: 640f, peaks: 26, rock: 0x66708A, haze: 0.36f, snowLine: 0.5f)
        + Range(air, radius: 1700f, height: 260f, peaks: 17, rock: 0x3F6B5A, haze: 0.3f)
        + Range(air, radius: 1000f, height: 85f, peaks: 12, rock: 0x4C7F3A, haze: 0.16f);

    public static Solid Skyline(Atmosphere air) =>
        Range(air, radius: 2600f, height: 360f, peaks: 14, rock: 0x5A7080, haze: 0.68f)
        + Towers(air, radius: 1500f, height: 330f, count: 150, haze: 0.6f) + Towers(air, radius: 950f, height: 190f, count: 110, haze: 0.42f);

    private static Solid Range(Atmosphere air, float radius, float height, int peaks, int rock, float haze, float snowLine = 2f)
    {
        var ring = Sheet(default, peaks * 11, 7, (step, v) =>
        {
            // The columns crowd together ahead, where the rider looks.
            var u = step + 0.11f * MathF.Sin(step * MathF.Tau);
            float Ridged(int scale) => 1f - MathF.Abs(2f * ValueNoise.At(new Vector2(u * peaks, v * 1.5f + radius) * scale, peaks * scale) - 1f);

            var crest = Ridged(1) * 0.36f + Ridged(2) * Ridged(2) * 0.3f + Ridged(5) * 0.13f + Ridged(11) * 0.06f + 0.15f;
            var outward = Quaternion.Around(Vector3.Up, u * 360f + 180f).Turn(Vector3.Forward);
            return outward * radius * (0.75f + v * 0.25f) + Vector3.Up * (height * crest * v - 12f);
        }, crease: snowLine < 1f ? 5f : 60f);

        return ring.Facing(Vector3.Up).Relit((point, normal, _) =>
        {
            var snow = (point.Y / height + 0.4f * (ValueNoise.At(point / 45f) - 0.5f)).Between(snowLine - 0.03f, snowLine + 0.03f);
            return Lit(air, Color.Hex(rock).Blend(Color.White, snow), normal, haze + 0.3f * (1f - point.Y / height).Between(0.4f, 1f) - snow * 0.15f);
        });
    }

    private static Solid Towers(Atmosphere air, float radius, float height, int count, float haze)
    {
        var dice = new Dice(count);
        var window = Quad(default, radius * 0.0045f, radius * 0.0028f);
        Solid Tower(int place)
        {
            var heading = (place + dice.Float()) * 360f / count - 180f;
            var (width, tall) = (radius * dice.Float(0.028f, 0.045f), height * dice.Float(0.35f, 1f) * (1f - 0.5f * MathF.Abs(heading).Between(0f, 50f)));
            var wall = Surface.Matte(dice.Pick([0x6C8FB0, 0xB9B4AA, 0x4F6C8C, 0x9AA8B5]));
            var body = Box(wall, width, tall, width).Moved(0f, tall / 2f - 10f, 0f) + Box(wall, width * 0.6f, tall * 0.2f, width * 0.6f).Moved(0f, tall - 10f, 0f)
                + (dice.Chance(0.3f) ? Cone(wall, width * 0.12f, 0f, tall * 0.3f, 4).Moved(0f, tall * 1.24f - 10f, 0f) : Empty);

            var storey = radius * 0.007f;
            var (twist, floors) = (dice.Float(-30f, 30f), MathF.Abs(heading) < 45f ? (int)((tall - 14f) / storey) : 0);
            var windows = Repeat(floors * 4, i => dice.Chance(0.4f) ? window.Moved((i % 4 - 1.5f) * width / 4.5f, i / 4 * storey, -width / 2f - 2f) : Empty);
            Solid Placed(Solid part) => part.Turned(0f, twist, 0f).Moved(0f, 0f, radius * (1f + place % 3 * 0.07f)).Turned(0f, heading, 0f);

            var glass = Lit(air, wall.Color.Shaded(0.7f), -Vector3.Forward, haze).Blend(Color.Hex(dice.Pick([0xFFD692, 0xBFE0FF])), air.Darkness * (1.3f - haze));
            return Placed(body).Relit((point, normal, color) => Lit(air, color, normal, haze + 0.2f * (1f - point.Y / tall))) + Placed(windows).Painted(new(glass));
        }

        return Repeat(count, Tower);
    }

    private static Color Lit(Atmosphere air, Color color, Vector3 normal, float haze)
    {
        var light = air.SkyLight.Linear * 0.9f + air.SunColor.Linear * air.SunIntensity * Vector3.Dot(normal, air.SunDirection).Clamp01();
        var shown = Vector3.SquareRoot(light);
        return (color * new Color(shown.X, shown.Y, shown.Z)).Blend(air.Horizon.Blend(air.Zenith, 0.3f), haze);
    }
}
