namespace Whiteline.Engine.Modelling;

/// <summary>A slice across a body that lies along z.</summary>
/// <param name="Squareness">1 is a diamond, 2 an ellipse, 4 a well-rounded box and 10 nearly a sharp one.</param>
/// <param name="Taper">Narrows the top and widens the bottom by this share; below zero, the other way round.</param>
public readonly record struct CrossSection(float Z, float Bottom, float Top, float Width, float Squareness = 2f, float Taper = 0f)
{
    /// <summary>The section's outline, from the top round by the right.</summary>
    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            var (across, up) = (Square(sin), Square(cos));
            ring[i] = new(across * Width / 2f * (1f - Taper * up), (Top + Bottom + up * (Top - Bottom)) / 2f, Z);
        }

        return ring;
    }

    private float Square(float round) => MathF.CopySign(MathF.Pow(MathF.Abs(round), 2f / Squareness), round);
}
