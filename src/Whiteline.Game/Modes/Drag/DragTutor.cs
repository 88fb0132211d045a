namespace Whiteline.Game.Modes;

/// <summary>The drag race's prompts: the lessons in shifting and in nitro, and the reminder to a rider stuck in a gear.</summary>
public sealed class DragTutor : Component
{
    public const int NitroLessonDue = 1, NitroLessonDone = 2;
    public const float PromptTimeScale = 0.01f;

    private const int SecondGear = 1, LastTaughtGear = 3;
    private const float NitroLessonDelay = 0.65f, ReminderDelay = 2f, ReminderRpm = 6500f;

    public required BKV_CarControllerV3 PlayerCar;
    public required Button GearUp, nos;

    /// <summary>Each is a hand at the button, and a few words.</summary>
    public required SceneObject shiftPrompt, nitroPrompt;

    private bool slow;

    public bool isTutorial { get; private set; }

    /// <summary>The needle is in the green during the first race.</summary>
    public void ChangeGearTutorial()
    {
        GearUp.Interactable = true;
        if (PlayerCar.currentGear <= LastTaughtGear) Prompt(shiftPrompt, holdsTime: true);
    }

    /// <summary>The needle has run past the last good zone.</summary>
    public void RemindIfStuck()
    {
        if (isTutorial) return;

        var gearNum = PlayerCar.currentGear;
        After(ReminderDelay, () =>
        {
            var stuck = PlayerCar is { changingGear: false, engineRPM: > ReminderRpm } && PlayerCar.currentGear == gearNum;
            if (stuck) GearUpOnBoarding();
        });
    }

    public void GearUpOnBoarding() => Prompt(shiftPrompt, holdsTime: PlayerCar.currentGear == 0);

    /// <summary>A shift has begun, so the bike is still in the gear that it is leaving.</summary>
    public void Shifted()
    {
        if (shiftPrompt.Active) EndPrompt();
        if (isTutorial) GearUp.Interactable = PlayerCar.currentGear >= LastTaughtGear;
        if (Saved.NitroTutorialStage.Value == NitroLessonDue && PlayerCar.currentGear == SecondGear)
            After(NitroLessonDelay, NosTutorial);
    }

    public void NosTutorial()
    {
        if (FinishLine.end) return;

        (GearUp.Interactable, nos.Active) = (false, true);
        Prompt(nitroPrompt, holdsTime: true);
        nos.Pressed += DisableNosTut;
    }

    public void DisableNosTut()
    {
        nos.Pressed -= DisableNosTut;
        EndPrompt();
        GearUp.Interactable = true;
        Saved.NitroTutorialStage.Value = NitroLessonDone;
    }

    protected override void OnCreate()
    {
        isTutorial = DragProgress.GearTutorialDue;
        GearUp.Interactable = !isTutorial;
    }

    /// <summary>Resuming from a pause sets time going, though the prompt still waits for its answer.</summary>
    protected override void OnFrame()
    {
        if (slow) Clock.Scale = MathF.Min(Clock.Scale, PromptTimeScale);
    }

    /// <summary>The finish takes the buttons away, and with them any way to answer.</summary>
    protected override void OnDisabled() => EndPrompt();

    private void Prompt(SceneObject prompt, bool holdsTime)
    {
        if (!IsRunning) return;

        (prompt.Active, slow) = (true, holdsTime);
        if (slow) Clock.Scale = PromptTimeScale;
    }

    private void EndPrompt()
    {
        if (slow) Clock.Scale = 1f;
        shiftPrompt.Active = nitroPrompt.Active = slow = false;
    }
}
