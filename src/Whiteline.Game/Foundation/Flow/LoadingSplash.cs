/*
 * Fills in missing saved settings, shows the version and clears the revive count at once, then
 * leaves the rest to two timers: setRes applies the screen rules after 0.45 seconds, and Load
 * opens the menu after 8.
 */
namespace Whiteline.Game.Foundation;

/// <summary>Prepares the session behind the title, and then opens the menu.</summary>
public sealed class LoadingSplash : Component
{
    public const string SceneName = "PluginsLoadingSplash";
    public const float Seconds = 8f;

    private const float ScreenRuleDelay = 0.45f;
    private const int TutorialPast = 2;
    private const int LandscapeBelowMegabytes = 1600;
    private const int LowEndFrameRate = 30;
    private const float LowEndResolution = 0.5f;
    private const float LowEndPhysicsStep = 0.032f;

    public required Label versionCode;

    protected override void OnStart()
    {
        WriteFirstRunKeys();
        versionCode.Text = $"v.{AppVersion.Text}";
        Saved.ReviveCount.Value = 0;
        After(ScreenRuleDelay, setRes);
        After(Seconds, Load);
    }

    /// <summary>Each only where it is missing, so that a spoiled one does not undo the choices that are still there.</summary>
    private static void WriteFirstRunKeys()
    {
        Saved.GameMode.SetIfMissing(GameMode.Endless);
        Saved.IsFuelLevel.SetIfMissing(false);
        Saved.AnalysisMode.SetIfMissing(false);
        Saved.TutorialStage.SetIfMissing(TutorialPast);
        Saved.GarageTutorialStage.SetIfMissing(TutorialPast);
    }

    private static void setRes()
    {
        var display = Display.Current;
        display.VerticalSync = false;
        // The memory rule stands apart from the weak-device rules below: 1,599 megabytes locks
        // landscape, 1,600 does not.
        if (Device.Current.SystemMemoryMegabytes < LandscapeBelowMegabytes) display.LandscapeOnly = true;
        if (!VRamGet.LowEndDevice) return;

        display.TargetFrameRate = LowEndFrameRate;
        display.ResolutionScale = LowEndResolution;
        // A step of 0.032 seconds is about 31 a second, close to one for each frame at 30 frames a
        // second.
        Clock.Step = LowEndPhysicsStep;
    }

    private static void Load()
    {
        // Counted here, so a run that ends behind the title adds no session.
        Saved.SessionCount.Value++;
        Stage.Load(SceneIndex.MainMenu);
    }
}
