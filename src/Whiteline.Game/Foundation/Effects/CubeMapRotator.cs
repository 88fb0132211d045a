namespace Whiteline.Game.Foundation;

/// <summary>Wheels the clouds slowly round the sky.</summary>
public sealed class CubeMapRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 1f;

    public required Atmosphere skyboxMaterial;

    protected override void OnFrame() => skyboxMaterial.SkyTurn = Clock.Time * rotationSpeed;
}
