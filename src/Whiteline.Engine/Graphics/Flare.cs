namespace Whiteline.Engine.Graphics;

/// <summary>A soft halo that faces the camera. It makes a lamp look bright without lighting anything.</summary>
public sealed class Flare : Listed<Flare>
{
    public Color Color { get; set; } = Color.White;
    public float Brightness { get; set; } = 1f;

    /// <summary>In metres across.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Fades as its object's forward axis turns away from the camera.</summary>
    public bool Directional { get; set; }
}
