namespace Whiteline.Desktop.Rendering;

/// <summary>A quad for each particle.</summary>
internal static class ParticleSprites
{
    /// <summary>In radians a second.</summary>
    private const float TumbleRate = 9f, RollRate = 1.2f;

    /// <summary>Half a streak's least width, for each metre of distance: about a pixel, below which it would flicker.</summary>
    private const float ThinnestStreak = 0.0014f;

    private const float ScrambledSeed = 613f;

    /// <param name="daylight">What the scene's light does to smoke.</param>
    public static void AddParticles(this SpriteBatch batch, ParticleEmitter emitter, in Viewpoint view, Color daylight)
    {
        var toView = emitter.LocalSpace ? emitter.Object.Matrix : Matrix4x4.Identity;
        toView.Translation -= view.Eye;
        var scale = toView.Y.Length();
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (LeftOut(particle, view.Particles)) continue;

            var centre = Vector3.Transform(particle.Position, toView);
            var radius = emitter.SizeOf(particle) * scale / 2f;

            // One that brushes the lens would fill the screen, blinding the player and costing a whole frame's pixels.
            var depth = Vector3.Dot(centre, view.Forward);
            var clear = depth.Between(view.Near + radius * 2f, view.Near * 2f + radius * 5f);
            var color = emitter.ColorOf(particle);
            if (emitter is { Look: ParticleLook.Smoke, Additive: false }) color *= daylight;
            color = color.WithAlpha(color.A * clear);
            if (color.A <= 0f) continue;

            if (emitter.Look == ParticleLook.Streak)
            {
                var path = Vector3.TransformNormal(particle.Velocity + emitter.Wind, toView) * (emitter.Stretch / 2f);
                var width = Math.Max(radius, depth * ThinnestStreak);
                var ink = SpriteBatch.Ink(color.WithAlpha(color.A * MathF.Sqrt(radius / width)), emitter.Additive);
                batch.Add(SpriteShape.Soft, centre, Vector3.Cross(path, centre).Direction * width, path + path.Direction * width, ink);
            }
            else batch.AddTurning(emitter, particle, centre, view.Right * radius, view.Up * radius, color);
        }
    }

    /// <summary>
    /// The same particles each frame, so that none blinks, but not those of the lowest seeds, which may all be one colour of
    /// a palette.
    /// </summary>
    private static bool LeftOut(in Particle particle, float drawn) => drawn < 1f && (particle.Seed * ScrambledSeed).Wrap(1f) >= drawn;

    private static void AddTurning(
        this SpriteBatch batch, ParticleEmitter emitter, in Particle particle, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var (shape, angle) = emitter.Look switch
        {
            ParticleLook.Smoke => (SpriteShape.Puff, particle.Seed * 100f + (particle.Seed - 0.5f) * RollRate * particle.Age),
            ParticleLook.Flake => (SpriteShape.Flake, particle.Seed * 100f + particle.Age * TumbleRate / 3f),
            ParticleLook.Star => (SpriteShape.Star, 0f),
            _ => (SpriteShape.Soft, 0f),
        };
        var (sine, cosine) = MathF.SinCos(angle);
        Vector3 across = right * cosine + up * sine, along = up * cosine - right * sine;
        if (shape == SpriteShape.Flake)
        {
            var tumble = MathF.Cos(particle.Seed * 700f + particle.Age * TumbleRate);
            along *= tumble * 0.7f;
            color = color.Shaded(0.7f + 0.3f * MathF.Abs(tumble));
        }

        batch.Add(shape, centre, across, along, SpriteBatch.Ink(color, emitter.Additive));
    }
}
