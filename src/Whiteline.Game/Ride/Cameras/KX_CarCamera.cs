/*
 * Films the ride after a short opening glide, in a view the player cycles with a key. After each
 * frame it looks for a bike if it has none, glides until the opening ends, then blends the lens
 * and has Film place the camera. Top and TPS trail a wanted point through Approach, which needs
 * the positions saved at the end of the previous frame, so that save must stay last. Once the
 * player has crashed, only the lens still moves.
 */
namespace Whiteline.Game.Ride;

/// <summary>A self-contained ride camera with a view from above, one from behind and one over the handlebars.</summary>
public sealed class KX_CarCamera : Component
{
    /// <summary>
    /// ChangeCamera steps through these in order and wraps after FPS, so FPS must stay last.
    /// </summary>
    public enum CameraMode
    {
        Top,
        TPS,
        FPS,
    }

    private const float OpeningSeconds = 1.5f, OpeningSpeed = 3f;
    private const float BombDistance = 10f;

    public float topFOV = 60f, tpsFOV = 60f, fpsFOV = 60f;
    public float distance = 8f;
    public float height = 8.5f;

    /// <summary>The pitch of the view from above, in degrees.</summary>
    public float rotation = 30f;

    public SceneObject? mirrors;

    private Camera cam = null!;
    private KX_PlayerHandler? playerCar;
    private BKV_HoodCamera? hoodCam;
    private BKV_TPSCamera? tpsCam;
    private Vector3 targetPosition = new(0f, 0f, 50f), pastFollowerPosition, pastTargetPosition;
    private float targetFieldOfView = 60f;
    private float speed, startedAt;
    private bool gameover;

    public CameraMode cameraMode { get; private set; }

    private float Age => Clock.Time - startedAt;

    public void ChangeCamera() => cameraMode = cameraMode == CameraMode.FPS ? CameraMode.Top : cameraMode + 1;

    protected override void OnEnabled()
    {
        Listen(KX_PlayerHandler.OnPlayerSpawned, OnPlayerSpawned);
        Listen(KX_PlayerHandler.OnPlayerDied, OnPlayerCrashed);
    }

    protected override void OnStart()
    {
        (cam, startedAt) = (Object.Get<Camera>(), Clock.Time);
        Position = new(2f, 1f, 55f);
        Object.Euler = new(0f, -40f, 0f);
        if (KX_GamePlayHandler.Instance?.mode == KX_GamePlayHandler.Mode.Bomb) distance = BombDistance;
    }

    protected override void OnPhysicsStep()
    {
        // This smoothed speed sets how tightly Approach follows; at zero the camera does not move
        // at all.
        if (playerCar is not null) speed = speed.Blend(playerCar.carController.speed, 1.5f * Clock.FrameTime);
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(BKV_Settings.Instance.changeCameraKB)) ChangeCamera();
    }

    protected override void OnAfterFrame()
    {
        if (playerCar is null)
        {
            // Catches a bike whose spawn signal was not heard here.
            if (KX_PlayerHandler.instance is { } bike) OnPlayerSpawned(bike);
            return;
        }

        if (Age < OpeningSeconds) Position += Vector3.Forward * (OpeningSpeed * Clock.FrameTime);
        else
        {
            cam.FieldOfView = cam.FieldOfView.Blend(targetFieldOfView, 3f * Clock.FrameTime);
            if (!gameover) Film(playerCar);
        }

        (pastFollowerPosition, pastTargetPosition) = (Position, targetPosition);
    }

    private void OnPlayerSpawned(KX_PlayerHandler player)
    {
        playerCar = player;
        hoodCam = player.Object.FindBelow<BKV_HoodCamera>();
        tpsCam = player.Object.FindBelow<BKV_TPSCamera>();
    }

    private void OnPlayerCrashed(KX_PlayerHandler player) => gameover = true;

    private void Film(KX_PlayerHandler bike)
    {
        switch (cameraMode)
        {
            case CameraMode.Top:
                PitchToward(rotation);
                // X ignores the bike, so the view keeps to the middle of the road. At a pitch of
                // 30 degrees and a distance of 8, it trails by 8 × cos 30°, about 6.9 m.
                Approach(new(-Object.Forward.X * distance, height, bike.Position.Z - Object.Forward.Z * distance), speed / 10f);
                targetFieldOfView = topFOV;
                mirrors?.Active = false;
                break;
            case CameraMode.TPS when tpsCam is not null:
                PitchToward(rotation / 4f);
                Approach(tpsCam.Position with { X = bike.Position.X }, speed / 3f);
                targetFieldOfView = tpsFOV;
                break;
            case CameraMode.FPS when hoodCam is not null:
                PitchToward(0f);
                // Sliding at 4 along the camera's right rolls it by -2 degrees.
                if (KX_VantrelProperties.Instance._tiltCamera)
                    Object.LocalEuler = Object.LocalEuler with { Z = -0.5f * Vector3.Dot(bike.rigid.Velocity, Object.Right) };
                (Position, targetFieldOfView) = (hoodCam.Position, fpsFOV);
                mirrors?.Active = true;
                break;
            // A mode whose marker the bike lacks falls back to Top, which films from the next
            // frame.
            default:
                cameraMode = CameraMode.Top;
                break;
        }
    }

    /// <summary>
    /// The goal has no yaw or roll, so this also unwinds the 40 degree turn of the opening.
    /// </summary>
    private void PitchToward(float degrees) => Rotation = Rotation.Blend(Quaternion.FromEuler(degrees, 0f, 0f), 2f * Clock.FrameTime);

    /// <summary>The exact lag behind a target that moved steadily through the frame, so the frame rate does not show.</summary>
    private void Approach(Vector3 wanted, float rate)
    {
        targetPosition = wanted;
        // The last factor grows from 0 over 0.85 s after the opening, which eases the chase in.
        var t = Clock.FrameTime * rate * Math.Clamp(Age - OpeningSeconds, 0f, 0.85f);
        // Avoids dividing by zero below; targetPosition is already stored, so the next frame
        // starts from a current target.
        if (t < 1e-5f) return;

        // With t = 1 and both starting at 0, a target that moves to 1 leaves the camera at 0.37.
        var lag = (wanted - pastTargetPosition) / t;
        Position = wanted - lag + (pastFollowerPosition - pastTargetPosition + lag) * MathF.Exp(-t);
    }
}
