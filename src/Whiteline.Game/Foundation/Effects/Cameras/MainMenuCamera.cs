namespace Whiteline.Game.Foundation;

/// <summary>Turns its target for as long as the screen is held.</summary>
public sealed class MainMenuCamera : Component
{
    public required SceneObject target;
    public float rotationDamping, minX, maxX;

    /// <summary>How far ahead of the target's own pitch and yaw it is drawn.</summary>
    public float inputX, inputY;

    protected override void OnAfterFrame()
    {
        if (Controls.Touches.Count == 0) return;

        var current = target.Euler with { Z = 0f };
        var wanted = new Vector3(Math.Clamp(current.X + inputX, minX, maxX), current.Y + inputY, 0f);
        target.Euler = current.Blend(wanted, rotationDamping * Clock.FrameTime);
        Object.LookAt(target.Position);
    }
}
