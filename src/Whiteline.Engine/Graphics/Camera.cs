namespace Whiteline.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The camera that is drawn: of the enabled ones with the highest priority, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in World.Current.Roster<Camera>())
                if (best is null || camera.Priority >= best.Priority) best = camera;
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees. A window narrower than 16:9 sees more above and below, not less to the sides.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 400f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Streaks the edges of the picture outward, 0 to 1.</summary>
    public float SpeedBlur { get; set; }

    /// <summary>Blurs the whole picture, by about this many hundredths of its height.</summary>
    public float Defocus { get; set; }

    /// <summary>
    /// Lingers on something near and still, as the garage's cameras do on the bike, whose badges are read stroke by stroke:
    /// what it sees is thinned out only half as far as the quality allows.
    /// </summary>
    public bool Dwells { get; set; }

    /// <summary>The tangents of half the horizontal and half the vertical angle of view.</summary>
    public Vector2 Spread(float aspect)
    {
        var vertical = MathF.Tan(FieldOfView * Scalar.ToRadians / 2f) * Math.Max(1f, 16f / 9f / aspect);
        return new(vertical * aspect, vertical);
    }

    /// <summary>The pixel, from the window's bottom left, that shows a point; z is its distance ahead of the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var size = Display.Current.Size;
        var local = Rotation.Inverted.Turn(point - Position);
        return new((local.XY / (Spread(size.X / size.Y) * local.Z) + Vector2.One) / 2f * size, local.Z);
    }
}
