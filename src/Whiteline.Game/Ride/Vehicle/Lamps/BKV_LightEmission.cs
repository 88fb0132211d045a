namespace Whiteline.Game.Ride;

/// <summary>Makes a lamp's glass glow as brightly as the lamp shines.</summary>
public sealed class BKV_LightEmission : Component
{
    public required BKV_Light sharedLight;
    public required MeshView lightRenderer;

    protected override void OnAfterFrame() => lightRenderer.Glow = sharedLight.IsRunning ? sharedLight.Level : 0f;
}
