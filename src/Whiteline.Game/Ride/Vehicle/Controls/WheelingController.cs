namespace Whiteline.Game.Ride;

/// <summary>The wheelie button: while it is held and its meter lasts, the bike's front rises and the camera moves to watch.</summary>
public sealed class WheelingController : Component
{
    private const float MeterSeconds = 5f;
    private const float RiseDegreesPerSecond = 50f, FallDegreesPerSecond = 30f;
    private static readonly Quaternion Raised = Quaternion.FromEuler(-20f, 0f, 0f);

    public required Image wheeliFiller;

    private SceneObject? wheelingPoint, target, WheeliCamPoint, CamPointDefaultPos;

    public static bool isWheeling { get; private set; }

    public bool pressing { get; private set; }

    public void OnPointerDown() => pressing = true;

    public void OnPointerUp() => pressing = false;

    public void OnPress(bool isPressed) => pressing = isPressed;

    protected override void OnEnabled()
    {
        Listen(BKV_CarControllerV3.OnBKVPlayerSpawned, _ => FindBike());
        FindBike();
    }

    protected override void OnFrame()
    {
        isWheeling = pressing &= wheeliFiller.Fill > 0f;
        wheeliFiller.Fill += (pressing ? -1f : 1f) * Clock.FrameTime / MeterSeconds;
        Pose((pressing ? RiseDegreesPerSecond : FallDegreesPerSecond) * Clock.FrameTime, 5f * Clock.FrameTime);
    }

    /// <summary>A crash or the pit lane hides the button, and must not leave the bike on its back wheel.</summary>
    protected override void OnDisabled()
    {
        if (wheelingPoint?.LocalRotation == Quaternion.Identity && !pressing) return;

        isWheeling = pressing = false;
        Pose(float.MaxValue, 1f);
    }

    private void FindBike()
    {
        if (wheelingPoint.Alive() is not null) return;

        wheelingPoint = Stage.FindTagged(Tags.BikeWheeling);
        target = Stage.FindTagged(Tags.CameraPoint);
        WheeliCamPoint = Stage.FindTagged(Tags.CameraPointWheeli);
        CamPointDefaultPos = Stage.FindTagged(Tags.CameraPointOld);
    }

    private void Pose(float degrees, float cameraShare)
    {
        wheelingPoint?.LocalRotation = wheelingPoint.LocalRotation.TurnToward(pressing ? Raised : Quaternion.Identity, degrees);

        // The three points are siblings, and their local positions stay exact however far the bike has come.
        if ((pressing ? WheeliCamPoint : CamPointDefaultPos) is { } goal)
            target?.LocalPosition = target.LocalPosition.Blend(goal.LocalPosition, cameraShare);
    }
}
