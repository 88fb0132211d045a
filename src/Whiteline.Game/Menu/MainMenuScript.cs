/*
 * Starts the menu scene in stages. OnCreate publishes the instance, takes some buttons from weak
 * devices and may open the tap panel. OnEnabled brings stored progress up to date and creates the
 * garage's bikes, and OnStart starts the music, settles the remaining keys and opens the menu.
 * While the tap panel is up, OnStart leaves that last step to TapToPlay.
 */
namespace Whiteline.Game.Menu;

/// <summary>Runs the menu scene. This file starts it up; each of its concerns has a file in that concern's folder.</summary>
public sealed partial class MainMenuScript : Component
{
    private const int ChallengeThatOpensEndless = 3;
    private const int NitroLessonOver = 2;

    public SceneObject TapToPlayPanel = null!;

    /// <summary>What a weak device is not offered.</summary>
    public SceneObject[] NightButtons = [], buttonsToDisable = [];

    public static MainMenuScript? ins { get => field.Alive(); private set; }

    public void TurnOffNightButtons() => NightButtons.SetActive(false);

    public void GoToTapToPlayPanel()
    {
        // The flag is used up here, so a later visit skips the panel unless something sets it
        // again.
        Saved.JustLaunched.Value = false;
        TapToPlayPanel.Active = true;
        Hide(MenuPanel.Main, MenuPanel.TopBar);
    }

    public void TapToPlay()
    {
        TapToPlayPanel.Active = false;
        GoToMainMenu(MenuPanel.Main);
    }

    protected override void OnCreate()
    {
        ins = this;
        if (QualityHandler.Instance?.GetDeviceTier() == QualityHandler.DeviceTier.Low)
        {
            TurnOffNightButtons();
            buttonsToDisable.SetActive(false);
        }

        Saved.RaceSelected.SetIfMissing(1);
        if (Saved.JustLaunched.Value) GoToTapToPlayPanel();
    }

    protected override void OnEnabled()
    {
        // A scale of 0 freezes game time while the window is out of focus; regaining focus sets it
        // to 1, whatever it was before.
        Listen(Controls.FocusChanged, focused => Clock.Scale = focused ? 1f : 0f);
        ResetUIInfo();
        Saved.MenuVisits.Value++;
        Saved.ChallengesUnlocked.Value = true;
        if (Saved.HasProfile.Value) UpdateDragKeys();
        // Comes after UpdateDragKeys, which gives the open class its first value.
        DragClasses.OpenThoseDue();
        CacheBtnsPositions();
        CreateGarageBikes();
    }

    protected override void OnStart()
    {
        AudioManager.Instance?.PlayMenuAudio();
        Saved.TovTutorial.SetIfMissing(true);
        SettingStartUpSaveKeysForGame();
        // A two-way choice from the last ride does not carry over into a new visit.
        Saved.TrafficFlow.Value = TrafficFlow.OneWay;
        if (Saved.ChallengeWon(ChallengeThatOpensEndless).Value) Saved.EndlessUnlocked.Value = true;
        (Clock.Scale, Clock.Step) = (1f, Saved.PhysicsStep.Value);

        if (!TapToPlayPanel.Active) GoToMainMenu(MenuPanel.None);
        ShowPanelOpeningEffect();

        if (!Saved.HasProfile.Value)
        {
            Saved.FuelTime.Value = Clock.Now;
            SaveUserInfo();
        }

        MapPlace.OpenFreePlaces();
        ShowStoredVolumes();
        Saved.VolumeSlidersSet.Value = true;
    }

    private static void UpdateDragKeys()
    {
        Saved.OpenDragClass.SetIfMissing(DragClass.None);

        var tutorialsPending = !Saved.GearTutorialDone.Value || Saved.NitroTutorialStage.Value == 0;
        // A stored mode such as drag settles both lessons together: nitro goes to 2 and gears to
        // true, even if only one was pending.
        if (tutorialsPending && Saved.GameMode.Value is not (GameMode.Endless or GameMode.Challenges))
            (Saved.NitroTutorialStage.Value, Saved.GearTutorialDone.Value) = (NitroLessonOver, true);
    }
}
