namespace Whiteline.Game.Ride;

// The cut scene that stops time, flies ahead to show a danger, and flies back when the rider has read the warning.
public sealed partial class SmoothFollow
{
    private const float FlightSeconds = 2f;
    private const float DangerLane = 5f, DangerAhead = 150f;
    private const float RestFieldOfView = 60f;

    public static readonly Signal ShowDangerMessage = new();
    public static readonly Signal CutSceneBegan = new();

    /// <summary>Among them the pause button, whose resume would set time going under the cut scene.</summary>
    public SceneObject[] hiddenInCutScene = [];

    /// <summary>The shot taken on arrival. It ends by calling <see cref="ShowDangerPanel"/>.</summary>
    public Action? lookAheadShot;

    private Vector3 OldPosition;
    private Quaternion OldRotation;

    /// <summary>Nothing else has stopped the ride or has a claim on the clock.</summary>
    private bool CanCutAway =>
        IsChasing && Clock.Scale == 1f && !CheckPoint.insideCheckPoint && KX_OptionsHandler.instance is not { IsTimeSpokenFor: true };

    /// <param name="canShowDanger">Whether the danger can stand where the camera would look now; the shot waits for it.</param>
    public IEnumerable<Wait> MoveCameraPit(Func<bool>? canShowDanger = null)
    {
        yield return Wait.RealSeconds(5f);
        while (!CanCutAway || canShowDanger?.Invoke() == false) yield return Wait.NextFrame;
        if (target is null) yield break;

        gameStart = StartBool1 = false;
        Clock.Scale = 0f;
        (OldPosition, OldRotation) = (Position, Rotation);
        var DesiredPosition = new Vector3(DangerLane, target.Position.Y, target.Position.Z + DangerAhead);
        Object.TweenLocalPosition(DesiredPosition, FlightSeconds).InRealTime().Then(TurnToDanger);
        hiddenInCutScene.SetActive(false);
        CutSceneBegan.Raise();
    }

    public void ShowDangerPanel() => ShowDangerMessage.Raise();

    public IEnumerable<Wait> TimeReset()
    {
        yield return Wait.Seconds(1f);
        Clock.Scale = Math.Max(Clock.Scale, 1f);
        Position += Vector3.Forward * 0.5f;
    }

    private void TurnToDanger() =>
        Object.TweenLocalRotation(Quaternion.FromEuler(-3f, 0f, 0f), FlightSeconds).InRealTime()
            .Then(lookAheadShot ?? ShowDangerPanel);

    private void PitNextButtonFunction()
    {
        Saved.HelicopterSeen.Value = true;
        cam.FieldOfView = RestFieldOfView;
        Object.TweenLocalRotation(OldRotation, FlightSeconds).InRealTime();
        Object.TweenLocalPosition(OldPosition, FlightSeconds).InRealTime().Then(() =>
        {
            hiddenInCutScene.SetActive(true);
            gameStart = StartBool1 = true;
            Clock.Scale = 1f;
        });
    }
}
