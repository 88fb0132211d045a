/*
 * Paints the scene back to front: glow, two rows of skyline, then the road's lines and the lamps.
 * Each moving place is worked out afresh from the clock and from hashes of fixed indices, so
 * nothing is kept between frames and a lamp holds its course from one frame to the next. View
 * turns road positions and distances into screen points by dividing by distance.
 */
namespace Whiteline.Content.Widgets;

/// <summary>A night road at speed: lane lines and lamps streak out of one far point. It moves by itself.</summary>
/// <param name="FarPoint">Where the road vanishes, as a fraction of the area.</param>
public sealed record NightRush(Vector2 FarPoint) : Picture
{
    private const int Lamps = 70;
    private const int Dashes = 14;
    private const float DashSpacing = 1.6f;
    /// <summary>
    /// Distances are clamped to this before dividing, which caps the magnification of a streak that
    /// reaches the viewer.
    /// </summary>
    private const float Nearest = 0.35f;
    /// <summary>
    /// A whole number of spacings, 22.4, so the dashes stay evenly spaced when one wraps from the
    /// front to the back.
    /// </summary>
    private const float Depth = Dashes * DashSpacing;
    private const float Speed = 7f;

    private static readonly Color[] LampColors = [Theme.Ice, Theme.Ice, Theme.Bright, Theme.Amber, Theme.Ember];

    public override void Draw(Painter painter, Rect area)
    {
        var view = new View(painter, area.At(FarPoint), area.Height);
        var travelled = Clock.RealTime * Speed;
        DrawGlow(painter, area, view.Far);
        DrawSkyline(painter, area, view.Far, row: 0, Theme.Chosen.Shaded(0.52f));
        DrawSkyline(painter, area, view.Far, row: 1, Theme.Glass.Shaded(1.25f));

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A thin core and a wide, faint halo make each edge line. Being unbroken, it needs no
            // movement.
            view.Streak(new(side * 3.3f, -0.55f), 0.014f, 2f, Depth * 3f, Theme.Ice);
            view.Streak(new(side * 3.3f, -0.55f), 0.16f, 2f, Depth * 3f, Theme.Ice.WithAlpha(0.3f));
            for (var i = 0; i < Dashes; i++)
            {
                // After one second travelled is 7, so dash 5 has come from 8 to 1, while dash 0,
                // at -7, wraps round to 15.4.
                var near = (i * DashSpacing - travelled).Wrap(Depth);
                view.Streak(new(side * 1.1f, -0.55f), 0.03f, near, near + DashSpacing / 2f, Theme.Bright.WithAlpha(Fade(near)));
            }
        }

        for (var i = 0; i < Lamps; i++)
        {
            var bearing = Painter.Bearing(190f * (ValueNoise.Hash(i, 1) - 0.5f));
            var place = bearing * (1.6f + 3.5f * ValueNoise.Hash(i, 2)) * new Vector2(1.5f, 0.8f);
            // Each lamp has its own speed, at least that of the road, so the lamps do not advance
            // as one block.
            var near = (ValueNoise.Hash(i, 3) * Depth - travelled * (1f + ValueNoise.Hash(i, 4))).Wrap(Depth);
            view.Streak(place, 0.016f, near, near * 1.3f + 1f, LampColors[i % LampColors.Length].WithAlpha(0.7f * Fade(near)));
        }
    }

    /// <summary>
    /// Full strength at 6.72 and nothing at 22.4, so what wraps to the back reappears unseen.
    /// </summary>
    private static float Fade(float distance) => 1f - distance.Between(Depth * 0.3f, Depth);

    /// <summary>The sky and the road, both brightest where they meet.</summary>
    private static void DrawGlow(Painter painter, Rect area, Vector2 far)
    {
        Band(area.Max.Y, Theme.Chosen.Shaded(0.72f));
        Band(area.Min.Y, Theme.Glass.Shaded(1.25f));
        new Arc(Theme.Ice.WithAlpha(0.16f), area.Height * 0.6f) { Outward = Color.Clear }
            .Draw(painter, Rect.Around(far, new(area.Height * 1.2f)));

        void Band(float edge, Color atHorizon) => painter.Quad(
            new(new(area.Min.X, far.Y), atHorizon), new(new(area.Max.X, far.Y), atHorizon),
            new(new(area.Max.X, edge), Theme.Night), new(new(area.Min.X, edge), Theme.Night));
    }

    /// <summary>Blocks with a few lit windows, lower toward the far point, where the road runs into the city.</summary>
    private static void DrawSkyline(Painter painter, Rect area, Vector2 far, int row, Color color)
    {
        // Numbering the rows 1000 apart gives them different hashes, and so different buildings.
        var block = row * 1000;
        for (var left = area.Min.X; left < area.Max.X; block++)
        {
            var width = 18f + 30f * ValueNoise.Hash(block, 5);
            // Measured from the block's middle: 0 within 20 of the far point, 1 from 520 away.
            var nearness = MathF.Abs(left + width / 2f - far.X).Between(20f, 520f);
            var height = (6f + (row == 0 ? 130f : 70f) * nearness) * (0.3f + 0.7f * ValueNoise.Hash(block, 6));
            Box(painter, new(new(left, far.Y), new(left + width, far.Y + height)), color);
            // A block 100 high tries 11 windows, and one under 9 high gets none.
            for (var window = 0; window < (int)(height / 9f); window++)
            {
                var spot = new Vector2(
                    ValueNoise.Hash(block, 7, window) * (width - 8f),
                    ValueNoise.Hash(block, 8, window) * (height - 10f));
                // Snapping to a grid of 5 lines the windows up; two may land on the same spot. The
                // margins taken off above leave room for rounding up.
                var corner = new Vector2(left + 3f, far.Y + 4f) + Vector2.Round(spot / 5f) * 5f;
                Box(
                    painter,
                    new(corner, corner + new Vector2(2f)),
                    LampColors[window % LampColors.Length].WithAlpha(0.25f + 0.3f * row));
            }

            left += width;
        }
    }

    private static void Box(Painter painter, Rect box, Color color) =>
        painter.Quad(
            new(box.Min, color), new(box.At(Anchor.BottomRight), color), new(box.Max, color), new(box.At(Anchor.TopLeft), color));

    private readonly record struct View(Painter Painter, Vector2 Far, float Zoom)
    {
        /// <summary>
        /// A line of light along the road, bright in its middle and soft at its edges, fading toward its far end.
        /// </summary>
        public void Streak(Vector2 place, float halfWidth, float near, float far, Color color)
        {
            if (far <= Nearest) return;

            // With a Zoom of 700, a near of 2 gives 350 per unit, so a place 3.3 to the side
            // starts 1155 from the far point.
            var (nearZoom, farZoom) = (Zoom / Math.Max(near, Nearest), Zoom / far);
            // Head and tail lie on one line through the far point, so one perpendicular serves
            // both. A place of zero has no direction and must not be passed.
            var across = Vector2.Normalize(new(-place.Y, place.X));
            Painter.Corner head = new(Far + place * nearZoom, color);
            Painter.Corner tail = new(Far + place * farZoom, color.WithAlpha(color.A * 0.1f));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                Painter.Quad(
                    head, tail, Edge(tail, across * side, halfWidth * farZoom), Edge(head, across * side, halfWidth * nearZoom));
        }

        /// <summary>
        /// The extra pixel keeps a distant streak from thinning away to nothing.
        /// </summary>
        private Painter.Corner Edge(Painter.Corner middle, Vector2 way, float width) =>
            new(middle.Position + way * (width + Painter.Pixel), middle.Color.WithAlpha(0f));
    }
}
