namespace Whiteline.Game.Modes;

/// <summary>Turns the searchlight or the jammer toward its target, and marks where it strikes the road.</summary>
public sealed class LookAtTarget : Component, ITriggerListener
{
    private const float Touching = 0.001f;

    /// <summary>The bike, unless something else is given.</summary>
    public SceneObject? target;

    public float speed = 8f;
    public Template? RoadHitParticles;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Object.Layer == Layers.Asphalt) RoadHitParticles?.Spawn(Position, parent: Object.Parent).Destroy(1f);
    }

    protected override void OnAfterFrame()
    {
        target = target.Alive() ?? KX_PlayerHandler.instance?.Object;
        if (target?.Position - Position is { } sight && sight.Length() > Touching)
            Rotation = Rotation.Blend(Quaternion.Facing(sight), speed * Clock.FrameTime);
    }
}
