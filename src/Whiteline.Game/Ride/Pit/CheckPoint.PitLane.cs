namespace Whiteline.Game.Ride;

// The way through the pit lane: in behind a fade, up to the box, and out behind another.
public sealed partial class CheckPoint
{
    /// <summary>How far beyond the start of the lane the box and the exit are.</summary>
    public const float BoxDistance = 37f, ExitDistance = 57f;

    public const string Opening = "Opening";

    private const float DriveInSeconds = 6f, DriveOutSeconds = 3.5f, FadeSeconds = 0.7f;

    public required Image ScreenFader;

    /// <summary>The booms at the two ends of the lane.</summary>
    public required Animator Enterance, Exit;

    /// <summary>Where the bike's origin is put. The lane lies higher than the road.</summary>
    public required SceneObject StartPoint;

    public required PitCamera pitCamera;

    /// <summary>The pause and camera buttons, which have no use in the pit.</summary>
    public required SceneObject rideButtons;

    public SceneObject GaragePanel = null!, topBar = null!;

    private Tween? fade;

    /// <summary>Leaves the pit garage.</summary>
    public void Skip()
    {
        DriveTo(ExitDistance, DriveOutSeconds).Eased(Ease.Linear);
        Exit.Restart(Opening);
        GaragePanel.Active = topBar.Active = false;
        if (IsOwnBikeShown) ResetGarageCarSettings();
        Run(LeavePitLane());
        Saved.Bike(carmodifier.carName).PitTries.Value--;
    }

    private IEnumerable<Wait> EnterPitLane()
    {
        HeliScript.instance?.SendHeliBack();
        rider!.ReturnToChaseView();
        rideButtons.Active = false;
        yield return Wait.RealSeconds(1f);

        Cover(true);
        yield return Wait.RealSeconds(1f);

        (stop, Clock.Scale) = (false, 1f);
        if (SmoothFollow.gameOver)
        {
            // The ride's goal fell within the slow motion, and the results need the screen.
            Cover(false);
            yield break;
        }

        CheckPointUI.Active = false;
        checkpointstart.Raise();
        EndTry();
        yield return Wait.Seconds(1f);

        Cover(false);
        (Player.Position, Player.Rotation) = (StartPoint.Position, Quaternion.Identity);
        pitCamera.Film(Player);
        DriveTo(BoxDistance, DriveInSeconds).Then(ShowGarage);
        yield return Wait.Seconds(0.5f);

        Enterance.Restart(Opening);
        ShowBrowsing();
    }

    private IEnumerable<Wait> LeavePitLane()
    {
        yield return Wait.Seconds(2.5f);

        Cover(true);
        yield return Wait.Seconds(1.25f);

        MoveOnFrom(LocalPosition.Z);
        insideCheckPoint = pitLaneClosed = pitCamera.Active = false;
        Player.Position = new(0f, KX_GamePlayHandler.Instance!.spawnLocation.Y, Player.Position.Z);
        Player.Rotation = Quaternion.Identity;
        checkpointend.Raise();

        CheckPointUI.BeginNextStretch(Player.Position.Z);
        CheckPointUI.Active = rideButtons.Active = true;
        Cover(false);
        Enterance.Hold(Opening, 0f);
        Exit.Hold(Opening, 0f);
        foreach (var confetti in confettis) confetti.Clear();
    }

    /// <summary>The bike is frozen in the pit, so its wheels are turned from here.</summary>
    private Tween DriveTo(float distance, float seconds) =>
        Tween.To(Player, () => Player.Position.Z, RollTo, StartPoint.Position.Z + distance, seconds, float.Lerp);

    private void RollTo(float z)
    {
        var step = z - Player.Position.Z;
        Player.Position = Player.Position with { Z = z };
        carmodifier.Body.rig.Roll(step);
        if (Clock.FrameTime > 0f) rider!.carController.speed = step / Clock.FrameTime * BKV_CarControllerV3.KmhPerMetrePerSecond;
    }

    private void Cover(bool covered)
    {
        fade?.Stop();
        ScreenFader.Active = true;
        fade = ScreenFader.TweenAlpha(covered ? 1f : 0f, FadeSeconds).InRealTime().Then(() => ScreenFader.Active = covered);
    }

    private void ShowGarage()
    {
        Log.Debug("Showing Garage panel");
        rider!.carController.speed = 0f;
        GaragePanel.Active = topBar.Active = true;
        ResetUIInfo(false);
        CongratulateOnce();
    }
}
