namespace Whiteline.Game.Menu;

/// <summary>The garage panel's orbit. It glides to the part that is being worked on, until the player takes hold of it.</summary>
public sealed class GarageCamera : BikeOrbit
{
    public const float UsualDistance = 3.94f;

    private const float ShowBikeDistance = 3f, DistanceRate = 6f, GlideRate = 4.5f;

    /// <summary>The camera whose view it takes over without a cut.</summary>
    public required SceneObject handOver;

    /// <summary>The whole bike.</summary>
    public required CameraShot home;

    private CameraShot shot;

    /// <summary>The heading that it is gliding to, or null once the player has turned the view.</summary>
    private float? heading;

    public void GoTo(CameraShot next)
    {
        shot = next;
        heading = target.Euler.Y + next.Yaw;
        Zoom = 1f;
    }

    protected override void OnEnabled()
    {
        (rotationXAxis, rotationYAxis) = (handOver.Euler.X, handOver.Euler.Y);
        distance = UsualDistance;
        lookAt = handOver.Position + handOver.Forward * distance - target.Position;
        if (MainMenuScript.ins is not { OpenWindow: not GarageWindow.None }) (shot, heading) = (home, OpeningYaw);
    }

    protected override void OnAfterFrame()
    {
        var glide = Clock.FrameTime * GlideRate;
        if (IsDragged) heading = null;
        if (heading is { } yaw)
        {
            rotationYAxis += rotationYAxis.TurnTo(yaw) * glide.Clamp01();
            rotationXAxis = rotationXAxis.Blend(shot.Pitch, glide);
        }

        var wanted = garageManage.instance is { isShowUI: true } ? ShowBikeDistance : UsualDistance * shot.Nearness;
        distance = distance.Blend(wanted, Clock.FrameTime * DistanceRate);
        lookAt = lookAt.Blend(target.Rotation.Turn(shot.Focus), glide);
        CameraMovement();
    }
}
