namespace Whiteline.Game.Menu;

// The garage tutorial, which unveils the first bike and points to the way on.
public sealed partial class MainMenuScript
{
    /// <summary>Its marks, and the buttons that it locks.</summary>
    public SceneObject[] garageCarSelectTutorial = [];
    public Button[] garageBtnIntractability = [];

    /// <summary>The last mark, which waits for the bike's unlocking.</summary>
    public SceneObject selectBikeMark = null!;

    private static bool IsGarageTutorialOn => Saved.GarageTutorialStage.Value == 1;

    private void ResumeGarageTutorial()
    {
        if (IsGarageTutorialOn)
        {
            GoToGaragePanel();
            Analytics.Send("Garage_BikeUnlocked_");
        }

        garageCarSelectTutorial.SetActive(IsGarageTutorialOn);
        selectBikeMark.Active = false;
        foreach (var button in garageBtnIntractability) button.Interactable = !IsGarageTutorialOn;
    }

    /// <summary>The tutorial that arms this one ends with it, or every ride would shut the player out of the main panel again.</summary>
    private void SkipGarageTutorial()
    {
        if (IsTutorialDue) Saved.TutorialStage.Value = 0;
        Saved.GarageTutorialStage.Value = 0;
    }
}
