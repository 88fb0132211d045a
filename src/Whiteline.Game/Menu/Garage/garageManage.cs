/*
 * Switches the garage between its controls and a bare view of the bike, with both directions going
 * through ShowBikeAlone. Enabling the panel replays its entrance, and DisableAnimator then stops
 * the animator and lets the panel take input.
 */
namespace Whiteline.Game.Menu;

/// <summary>Clears the garage's controls away, for a closer look at the bike.</summary>
public sealed class garageManage : Component
{
    public required SceneObject garageUI, showBikeUI, camBtn;

    private Animator anim = null!;

    public static garageManage? instance { get => field.Alive(); private set; }

    public bool isShowUI { get; private set; }

    public void ShowCameraView() => ShowBikeAlone(true);

    public void CloseShowBike() => ShowBikeAlone(false);

    /// <summary>At the end of the panel's entrance.</summary>
    public void DisableAnimator() => (Object.Get<UiGroup>().TakesInput, anim.Enabled) = (true, false);

    protected override void OnCreate() => (instance, anim) = (this, Object.Get<Animator>());

    protected override void OnEnabled()
    {
        camBtn.Active = Saved.RideTutorialDone.Value;
        anim.Enabled = true;
        // The animator is given the object's own name, so renaming the object changes what it is
        // asked to play.
        anim.Restart(Object.Name);
    }

    private void ShowBikeAlone(bool alone)
    {
        isShowUI = showBikeUI.Active = alone;
        garageUI.Active = !alone;
        MainMenuScript.ins?.menuPanels[MenuPanel.TopBar].Active = !alone;
        // Entering the view keeps the current shot; only leaving sends the camera home.
        if (!alone) MainMenuScript.ins?.ResettingCameraView();
    }
}
