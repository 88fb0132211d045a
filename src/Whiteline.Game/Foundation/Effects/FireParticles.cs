namespace Whiteline.Game.Foundation;

/// <summary>Swirls its object's particles the faster, the faster the bike goes.</summary>
public sealed class FireParticles : Component
{
    private const float SpeedPerRadian = 5f;

    private ParticleEmitter particle = null!;

    protected override void OnStart() => particle = Object.Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is { } bike) particle.Swirl = bike.speed / SpeedPerRadian * Scalar.ToDegrees;
    }
}
