namespace Whiteline.Content.Widgets;

/// <summary>White rays that fade outward from the middle of the image.</summary>
public sealed record Sunburst(int Rays = 14) : Picture
{
    public override void Draw(Painter painter, Rect area)
    {
        var (radius, pitch) = (Math.Min(area.Width, area.Height) / 2f, 360f / Rays);
        Painter.Corner Tip(float degrees) => new(area.Centre + Painter.Bearing(degrees) * radius, Color.White.WithAlpha(0f));

        // Each ray is drawn in three widths, which softens its edges.
        var hub = new Painter.Corner(area.Centre, Color.White.WithAlpha(0.45f));
        for (var ray = 0; ray < Rays; ray++)
            for (var spread = 0.2f; spread < 0.29f; spread += 0.04f)
                painter.Triangle(hub, Tip((ray - spread) * pitch), Tip((ray + spread) * pitch));
    }
}
