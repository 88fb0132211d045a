namespace Whiteline.Game.Demos;

/// <summary>One cloud of the demonstration, "cloud1" to "cloud6". Its button shows it and hides the others.</summary>
public sealed class visibility : Component
{
    public required ParticleEmitter cloud;
    public required Button button;

    private float fullRate;

    protected override void OnStart()
    {
        fullRate = cloud.Rate;
        button.Clicked += ShowAlone;
    }

    protected override void OnFrame() => (cloud.Rate, cloud.Color) = (fullRate * transparency.density, Color.White.Shaded(1f - transparency.darkness));

    private void ShowAlone()
    {
        foreach (var other in Stage.FindAll<visibility>()) other.cloud.Enabled = other == this;
    }
}
