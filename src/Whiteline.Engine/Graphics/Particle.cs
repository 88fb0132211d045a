namespace Whiteline.Engine.Graphics;

public enum ParticleLook
{
    /// <summary>A round glow: flame, embers, glints.</summary>
    Soft,

    /// <summary>A ragged puff that darkens with the scene's light: smoke, dust, spray.</summary>
    Smoke,

    /// <summary>Drawn out along its motion: sparks, rain.</summary>
    Streak,

    /// <summary>A hard-edged scrap that tumbles: confetti, debris.</summary>
    Flake,

    /// <summary>A four-pointed twinkle.</summary>
    Star,
}

/// <summary>One particle, in its emitter's chosen space.</summary>
/// <param name="Seed">0 to 1, for whatever should differ from one to the next.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Seed)
{
    public float Age { get; set; }

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Progress => Age / Life;
}
