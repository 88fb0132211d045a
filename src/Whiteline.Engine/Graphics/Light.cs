namespace Whiteline.Engine.Graphics;

/// <summary>
/// A lamp that lights what is round it, or a cone along its forward axis. Only the few that matter most are drawn.
/// </summary>
public sealed class Light : Listed<Light>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>One is about as strong as the sun, close to the lamp.</summary>
    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>The whole angle of the beam in degrees; 360 shines every way.</summary>
    public float Cone { get; set; } = 360f;
}
