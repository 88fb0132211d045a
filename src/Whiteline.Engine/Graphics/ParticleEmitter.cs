namespace Whiteline.Engine.Graphics;

/// <summary>Throws particles along its object's forward axis. It starts afresh each time it is enabled.</summary>
public sealed partial class ParticleEmitter : Listed<ParticleEmitter>
{
    /// <summary>Switches the stream on and off. Particles that are out live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>, and on being enabled while <see cref="Emitting"/>.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds for which the stream runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>For one-off effects: the object goes with its last particle.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Runs on through pauses and slow motion.</summary>
    public bool RealTime { get; set; }

    public int Capacity { get; set; } = 600;

    /// <summary>The size of the box round the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The whole angle of the spray in degrees; 360 is every way.</summary>
    public float Cone { get; set; } = 30f;

    public Between Life { get; set; } = 1f;
    public Between Speed { get; set; } = 1f;

    /// <summary>Particles move, turn and scale with the object, instead of staying where they were thrown.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>The share of the object's own velocity that particles in world space start with.</summary>
    public float InheritsVelocity { get; set; }

    /// <summary>Downward, in m/s²; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles come to rest in the air, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity, in the particles' space, that all of them have on top of their own.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>Degrees a second at which particles circle the object's forward axis.</summary>
    public float Swirl { get; set; }

    public ParticleLook Look { get; set; }
    public bool Additive { get; set; }

    /// <summary>In metres across, at birth.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>A streak is as long as the way it goes in this many seconds.</summary>
    public float Stretch { get; set; } = 0.03f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at death, if it changes. Particles fade out toward their end either way.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Each particle takes one of these, multiplied with its colour.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; set; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; set; } = 0.6f;

    public float SizeOf(in Particle particle) => particle.Size * 1f.Blend(Growth, particle.Progress);

    public Color ColorOf(in Particle particle)
    {
        var progress = particle.Progress;
        var color = EndColor is { } end ? Color.Blend(end, progress) : Color;
        if (Palette.Length > 0) color *= Palette[(int)(particle.Seed * Palette.Length) % Palette.Length];

        var appearing = FadeIn > 0f ? progress / FadeIn : 1f;
        var vanishing = FadeOut > 0f ? (1f - progress) / FadeOut : 1f;
        return color.WithAlpha(color.A * Math.Min(appearing, vanishing).Clamp01());
    }
}
