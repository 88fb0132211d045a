namespace Whiteline.Game.Road;

/// <summary>Lamps of a vehicle that light together: their lenses, their halos and the light they throw.</summary>
public sealed class CarLamp
{
    private const float Dark = 0.02f;

    private readonly MeshView? lenses;
    private readonly Flare[] halos;
    private readonly Light? beam;

    public CarLamp(MeshView? lenses, Flare[] halos, Light? beam = null)
    {
        (this.lenses, this.halos, this.beam) = (lenses, halos, beam);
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

            // A dim lamp still has a fair halo, or tail lights could not be seen from afar.
            foreach (var halo in halos) (halo.Brightness, halo.Enabled) = (MathF.Sqrt(value), value > Dark);
        }
    }

    public void Ease(float target, float amount) => Intensity = Intensity.Blend(target, amount);
}
