/*
 * Paints the icon in memory by asking ColorAt for the colour at each point, then hands the pixels
 * to SDL as a surface.
 */
using SDL;
using static SDL.SDL3;

namespace Whiteline.Desktop.Windowing;

/// <summary>The window's icon: a white line on a road that runs into an amber sky.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const float Horizon = 0.34f;

    public static unsafe void Apply(SDL_Window* window)
    {
        // The surface uses these pixels in place, so they stay pinned until it is destroyed.
        fixed (uint* pixels = Texture.Paint(Size, Size, ColorAt).Pixels)
        {
            var surface =
                SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, Size * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Here y runs downward, as the rows of an icon do.</summary>
    private static Color ColorAt(Vector2 point)
    {
        // Nearness is 0 at the horizon and 0.66 at the bottom edge, where the white line's
        // half-width is 0.66 * 0.16, about 0.11.
        var (fromMiddle, nearness) = (MathF.Abs(point.X - 0.5f), point.Y - Horizon);
        var inGap = nearness is (> 0.1f and < 0.14f) or (> 0.28f and < 0.36f);
        var color = nearness < 0f
            ? Color.Hex(0xE8501E).Blend(Color.Hex(0xFFC040), point.Y / Horizon)
            : Color.Hex(0x0F4B6D).Blend(Color.Hex(0x0B111C), Inside(fromMiddle - nearness * 1.1f))
                .Blend(Color.White, inGap ? 0f : Inside(fromMiddle - nearness * 0.16f));

        // Only points over 0.3 from the middle on an axis have a corner offset, which rounds the
        // corners with a radius of 0.19.
        var corner = Vector2.Max(Vector2.Abs(point - new Vector2(0.5f)) - new Vector2(0.3f), Vector2.Zero);
        return color.WithAlpha(Inside(corner.Length() - 0.19f));

        // Distances are shares of the icon, so scaling by Size softens each edge over one pixel:
        // 0.5 on it, 1 half a pixel inside.
        static float Inside(float distance) => (0.5f - distance * Size).Clamp01();
    }
}
