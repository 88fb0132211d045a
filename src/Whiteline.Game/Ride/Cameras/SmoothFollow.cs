namespace Whiteline.Game.Ride;

/// <summary>The chase camera. Its static flags also tell the roadside whether the ride is running.</summary>
public sealed partial class SmoothFollow : Component
{
    public const int RaisedView = 0, LowView = 1, HighView = 2;

    private const float HighViewHeight = 7f, HighViewPitch = 27f;
    private const float FlyInDistance = 8f, FlyInSpeed = 80f;
    private const float DragSwingSpeed = 18f;

    private static readonly Vector3 PoliceViewAngles = new(20f, 60f, 0f);

    public SceneObject? target;
    public float distance = 10f;
    public float height = 5f;
    public float rotationDamping;
    public float heightDamping;
    public SceneObject? confettiParticles;

    public static SmoothFollow? instance { get => field.Alive(); private set; }
    public static bool gameStart { get; set; }
    public static bool gameOver { get; set; }
    public static bool challengeCamStop { get; set; }

    /// <summary>The view: <see cref="RaisedView"/>, <see cref="LowView"/> or <see cref="HighView"/>.</summary>
    public static int firstCam { get; set; }

    /// <summary>The distance at the start of the ride, which zooms return to.</summary>
    public float camDis { get; private set; }

    /// <summary>While false, something else moves the camera.</summary>
    public bool testtt { get; set; } = true;

    /// <summary>With <see cref="dragrace"/>: the camera swings out beside the bike.</summary>
    public bool testtt2 { get; set; }

    /// <summary>With <see cref="testtt2"/>: the swing is over, and the camera follows as usual.</summary>
    public bool testtt3 { get; set; }

    public bool dragrace { get; set; }

    /// <summary>Allows the fly-in while the ride is not running. A cut scene clears it.</summary>
    public bool StartBool1 { get; private set; } = true;

    public Camera cam { get; private set; } = null!;

    /// <summary>Riding behind the bike, as opposed to waiting, frozen or lent to someone else.</summary>
    public bool IsChasing => IsRunning && testtt && gameStart && !gameOver;

    protected override void OnCreate()
    {
        cam = Object.Get<Camera>();
        challengeCamStop = true;
    }

    protected override void OnEnabled() => Listen(KX_OptionsHandler.OnHeliBack, PitNextButtonFunction);

    protected override void OnStart()
    {
        (instance, firstCam, camDis) = (this, LowView, distance);
        gameStart = gameOver = false;
        Log.Debug($"game mode : {(int)Saved.GameMode.Value}");
    }

    protected override void OnAfterFrame()
    {
        if (!testtt) return;
        target = target.Alive() ?? Stage.FindTagged(Tags.CameraPoint);
        if (target is null) return;

        if (gameOver) WatchTheEnd(target);
        else if (!gameStart) AwaitStart(target.Position);
        else if (firstCam == HighView) LookDownOnRoad(target.Position);
        else Chase(target);
    }

    /// <summary>Only a challenge, whose bike rolls on after the goal, is still followed.</summary>
    private void WatchTheEnd(SceneObject followed)
    {
        if (Saved.GameMode.Value != GameMode.Challenges) return;
        if (Mode_Challenges.complete && KX_PlayerHandler.instance is { livesCount: >= 1 }) confettiParticles?.Active = true;
        Follow(followed);
        challengeCamStop = false;
    }

    private void AwaitStart(Vector3 point)
    {
        var mode = Saved.GameMode.Value;
        if (mode == GameMode.PoliceChase)
        {
            Position = new(point.X - 10f, 5f, point.Z - 10f);
            Object.LocalEuler = PoliceViewAngles;
        }
        else if (StartBool1)
        {
            var x = mode == GameMode.Racing ? KX_GamePlayHandler.RacingSpawnOffset : 0f;
            Position = Position.MoveToward(new(x, HighViewHeight, point.Z - FlyInDistance), FlyInSpeed * Clock.RealFrameTime);
            Object.LocalEuler = new(HighViewPitch, 0f, 0f);
        }
    }

    private void LookDownOnRoad(Vector3 point)
    {
        Position = new(0f, HighViewHeight, point.Z - (distance + camDis / 1.5f));
        Object.LocalEuler = new(HighViewPitch, 0f, 0f);
    }

    private void Chase(SceneObject followed)
    {
        if (!dragrace || (testtt2 && testtt3)) Follow(followed);
        else if (testtt2)
        {
            var beside = Position.MoveToward(followed.Position + Vector3.Right * distance, DragSwingSpeed * Clock.FrameTime);
            Position = beside with { Y = DampedHeight(followed) };
        }

        Object.LookAt(followed.Position);
    }

    private void Follow(SceneObject followed)
    {
        var yaw = Object.Euler.Y;
        yaw += yaw.TurnTo(followed.Euler.Y) * (rotationDamping * Clock.FrameTime).Clamp01();
        var behind = followed.Position - Quaternion.Around(Vector3.Up, yaw).Turn(Vector3.Forward) * distance;
        Position = behind with { Y = DampedHeight(followed) };
    }

    private float DampedHeight(SceneObject followed) =>
        Position.Y.Blend(followed.Position.Y + height, heightDamping * Clock.FrameTime);
}
