namespace Whiteline.Game.Ride;

/// <summary>Walks the rider through brake, right and left in slow motion. A step counts only once its hint has been shown.</summary>
public sealed class KX_TutorialPanel : Component
{
    /// <summary>The animation states of one steering hint.</summary>
    public sealed record Hint(string Caption, string Frame, string Bike);

    private enum Step
    {
        Waiting,
        Brake,
        Right,
        Left,
    }

    public const string EmptyText = "EmptyText";

    private const float HintSeconds = 0.5f;

    public static readonly Hint RightHint = new("TiltRightText", "RotateRight", "MoveRight");
    public static readonly Hint LeftHint = new("TiltLeftText", "RotateLEft", "MoveLeft");

    public required SceneObject brakeButton;
    public required Animator mainPanel, carImage, bottomText;

    private Step step;

    /// <summary>Called when the panel has come in.</summary>
    public void SetBrakeBool() => step = Step.Brake;

    protected override void OnFrame()
    {
        // Tilt steering reads the keys even under the pause panel, and the last step sets time going.
        if (KX_GamePlayHandler.Instance is not { tutorialGameStart: true, paused: false } ride) return;

        switch (step)
        {
            case Step.Brake when BKV_MobileButtons.brakeButtonbool:
                brakeButton.Active = false;
                Run(BrakeSettings());
                Analytics.Send("Tutorial_Brakes_Applied");
                break;
            case Step.Right when BKV_MobileButtons.rightTurnBool:
                Run(RightSettings());
                Analytics.Send("Tutorial_Turned_Right");
                break;
            case Step.Left when BKV_MobileButtons.leftTurnBool:
                Active = ride.tutorialGameStart = false;
                Clock.Scale = 1f;
                Analytics.Send("Tutorial_Turned_Left");
                Analytics.Send("First_Tutorial_Completed");
                break;
        }
    }

    private IEnumerable<Wait> BrakeSettings() => Teach(Step.Right, RightHint, delay: 0.15f);

    private IEnumerable<Wait> RightSettings() => Teach(Step.Left, LeftHint, delay: 0.35f);

    private IEnumerable<Wait> Teach(Step next, Hint hint, float delay)
    {
        (step, mainPanel.Active) = (Step.Waiting, false);
        bottomText.Restart(EmptyText);
        yield return Wait.Seconds(delay);

        mainPanel.Active = true;
        bottomText.Restart(hint.Caption);
        mainPanel.Restart(hint.Frame);
        carImage.Restart(hint.Bike);
        yield return Wait.Seconds(HintSeconds);

        step = next;
    }
}
