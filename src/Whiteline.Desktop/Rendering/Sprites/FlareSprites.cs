namespace Whiteline.Desktop.Rendering;

/// <summary>Halos round lamps, and their smeared reflections in a wet road.</summary>
internal static class FlareSprites
{
    /// <summary>A halo stands up to this far in front of its lamp, so that the lamp's housing does not cut it.</summary>
    private const float Clearance = 0.6f;

    private const float RoadLevel = 0.02f;

    /// <summary>
    /// A smear that runs slantwise to the view is tested in pieces, or its box would take in much of the road beside it.
    /// </summary>
    private const int TestedPieces = 6;

    public static void AddHalo(this SpriteBatch batch, Flare flare, in Viewpoint view)
    {
        var (offset, color) = Look(flare, view);
        if (color.A <= 0f || !view.Touches(Bounds.Around(flare.Position, new(flare.Size)))) return;

        var distance = offset.Length();
        var nearer = 1f - Math.Min(Math.Min(flare.Size / 2f, Clearance) / distance, 0.5f);
        var radius = flare.Size / 2f * nearer;
        batch.Add(SpriteShape.Halo, offset * nearer, view.Right * radius, view.Up * radius, SpriteBatch.Ink(color, additive: true));
    }

    public static void AddWetReflection(this SpriteBatch batch, Flare flare, in Viewpoint view, float wetness)
    {
        var (offset, color) = Look(flare, view);
        var (eyeHeight, lampHeight) = (view.Eye.Y - RoadLevel, flare.Position.Y);
        if (color.A <= 0f || eyeHeight <= 0f || lampHeight <= 0f) return;

        var ink = SpriteBatch.Ink(color.WithAlpha(Math.Min(color.A, 1f) * wetness * 0.22f), additive: true);
        var (side, depth) = (view.Right * (flare.Size * 0.3f + lampHeight * 0.08f), lampHeight * 2.4f + flare.Size);
        var (foot, tip) = (RungAt(0f), RungAt(1f)); // under the lamp, and nearest the eye
        var from = foot;
        for (var piece = 1; piece <= TestedPieces; piece++)
        {
            var to = piece == TestedPieces ? tip : RungAt((float)piece / TestedPieces);
            if (view.Touches(Between(from, to, view.Eye)))
            {
                batch.Add(SpriteShape.Soft, foot, tip);
                return;
            }

            from = to;
        }

        // The image hangs below the lamp's foot: each share of it lies where the line of sight to a point that share of the
        // depth below the lamp meets the road, so the road that a share covers shortens towards the eye. Rungs weighed by
        // their farness spread the shape that way in one quad, where rungs of one weight would need many to come close.
        Rung RungAt(float share)
        {
            var nearer = eyeHeight / (eyeHeight + depth * share);
            return new((offset * nearer) with { Y = -eyeHeight }, side * nearer, share * 2f - 1f, ink, Weight: 1f / nearer);
        }
    }

    private static Bounds Between(Rung from, Rung to, Vector3 eye) => new(
        eye + Vector3.Min(from.Middle - Vector3.Abs(from.Side), to.Middle - Vector3.Abs(to.Side)),
        eye + Vector3.Max(from.Middle + Vector3.Abs(from.Side), to.Middle + Vector3.Abs(to.Side)));

    private static (Vector3 Offset, Color Color) Look(Flare flare, in Viewpoint view)
    {
        var offset = flare.Position - view.Eye;
        var depth = Vector3.Dot(offset, view.Forward);
        if (!view.Shows(flare) || depth < view.Near) return default;

        var facing = flare.Directional ? (-Vector3.Dot(offset.Direction, flare.Object.Forward) * 1.2f).Smooth() : 1f;
        return (offset, flare.Color.WithAlpha(flare.Color.A * flare.Brightness * facing * view.LeftAt(depth)));
    }
}
