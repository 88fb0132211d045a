/*
 * Joins a trail's successive points with quads, each starting on the rung where the last one
 * ended, so a ribbon has no gaps. A point that does not join its predecessor starts a new ribbon.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>A strip of quads for each ribbon of a trail.</summary>
internal static class TrailSprites
{
    public static void AddTrail(this SpriteBatch batch, Trail trail, Vector3 eye)
    {
        var shape = trail.Flat ? SpriteShape.Band : SpriteShape.Soft;
        var previous = default(Rung);
        for (var i = 0; i < trail.Points.Length; i++)
        {
            var rung = RungAt(trail, i, eye);
            if (i > 0 && trail.Points[i].JoinsPrevious) batch.Add(shape, previous, rung);
            previous = rung;
        }
    }

    private static Rung RungAt(Trail trail, int index, Vector3 eye)
    {
        var points = trail.Points;
        var point = points[index];
        // At a ribbon's ends the point stands in for its missing neighbour, so the direction never
        // comes from another ribbon.
        var before = index > 0 && point.JoinsPrevious ? points[index - 1] : point;
        var after = index + 1 < points.Length && points[index + 1].JoinsPrevious ? points[index + 1] : point;

        var middle = point.Position - eye;
        // Square to the line of sight, so the strip faces the eye, or level if flat.
        var side = Vector3.Cross(after.Position - before.Position, trail.Flat ? Vector3.Up : middle).Direction;
        var progress = trail.ProgressOf(point);
        var color = trail.Color.Blend(trail.EndColor ?? trail.Color, progress);
        var ink = SpriteBatch.Ink(color.WithAlpha(color.A * point.Strength.Clamp01() * (1f - progress)), trail.Additive);
        return new(middle, side * (trail.Width * 1f.Blend(trail.Growth, progress) / 2f), 0f, ink);
    }
}
