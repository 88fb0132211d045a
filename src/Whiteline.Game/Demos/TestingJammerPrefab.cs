/*
 * Spawns a projectile on each new press and steers the latest one toward the target every frame.
 */
namespace Whiteline.Game.Demos;

/// <summary>Fires a projectile at a target with every press of the mouse.</summary>
public sealed class TestingJammerPrefab : Component
{
    public required Template projectile;
    public required SceneObject spawnPoint, target;
    public float speed = 1000f;

    private SceneObject? shot;

    protected override void OnFrame()
    {
        if (Controls.Touches is [{ Phase: TouchPhase.Began }, ..])
        {
            Log.Debug("mouse button oressed");
            // Replaces the reference, so an earlier projectile still in flight is no longer moved
            // from here.
            shot = projectile.Spawn(spawnPoint.Position);
        }

        if (shot.Alive() is not { } flying) return;

        flying.LookAt(target.Position);
        flying.Position = flying.Position.MoveToward(target.Position, speed * Clock.FrameTime);
    }
}
