namespace Whiteline.Game.Road;

/// <summary>Lamps of a vehicle that light together: their lenses, their halos and the light they throw.</summary>
public sealed class CarLamp
{
    private const float Dark = 0.02f;

    /// <summary>A lamp's glare shrinks more slowly than its car: its size in metres grows by its own with every such distance.</summary>
    private const float GlareDistance = 50f;

    private readonly MeshView? lenses;
    private readonly Flare[] halos;
    private readonly Light? beam;
    private readonly float haloSize;

    public CarLamp(MeshView? lenses, Flare[] halos, Light? beam = null)
    {
        (this.lenses, this.halos, this.beam) = (lenses, halos, beam);
        haloSize = halos.FirstOrDefault()?.Size ?? 0f;
        Intensity = 0f;
    }

    /// <summary>From off at 0 to full at 1.</summary>
    public float Intensity
    {
        get;
        set
        {
            field = value;
            lenses?.Glow = value;
            beam?.Enabled = value > Dark;

            foreach (var halo in halos) Shine(halo, value);
        }
    }

    /// <summary>How much of the car is there: one that fades out of the camera's way takes its halos with it.</summary>
    public float Presence
    {
        get;
        set
        {
            field = value;
            foreach (var halo in halos) Shine(halo, Intensity);
        }
    } = 1f;

    public void Ease(float target, float amount) => Intensity = Intensity.Blend(target, amount);

    private void Shine(Flare halo, float intensity)
    {
        halo.Enabled = intensity > Dark;
        if (!halo.IsRunning || Camera.Main is not { } camera) return;

        // A dim lamp still has a fair halo, or tail lights could not be seen from afar.
        halo.Brightness = MathF.Sqrt(intensity) * Presence;
        halo.Size = haloSize * (1f + Vector3.Distance(halo.Position, camera.Position) / GlareDistance);
    }
}
