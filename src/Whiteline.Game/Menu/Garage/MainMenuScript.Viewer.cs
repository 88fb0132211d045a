/*
 * Swaps the main panel and top bar for a view in which the player pans the camera round the bike,
 * and back again.
 */
namespace Whiteline.Game.Menu;

// The bike viewer of the main panel.
public sealed partial class MainMenuScript
{
    private const float ViewerFieldOfView = 60f;

    public SceneObject bikeViewPanel = null!;
    public Animator menuCameraAnimation = null!;
    public PanCamera panCamera = null!;

    public void OpenBikeViewer()
    {
        Hide(MenuPanel.Main, MenuPanel.TopBar);
        ShowBikeViewer(true);
        panCamera.Object.Get<Camera>().FieldOfView = ViewerFieldOfView;
    }

    public void BikeViewClose()
    {
        ShowBikeViewer(false);
        ShowAtOnce(MenuPanel.Main);
        ShowAtOnce(MenuPanel.TopBar);
    }

    private void ShowBikeViewer(bool shown)
    {
        bikeViewPanel.Active = panCamera.Enabled = shown;
        // The animator stops while the pan camera is on and resumes afterwards, so that the two do
        // not both drive the camera.
        menuCameraAnimation.Enabled = !shown;
    }
}
