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
        (bikeViewPanel.Active, menuCameraAnimation.Enabled, panCamera.Enabled) = (true, false, true);
        panCamera.Object.Get<Camera>().FieldOfView = ViewerFieldOfView;
    }

    public void BikeViewClose()
    {
        (bikeViewPanel.Active, menuCameraAnimation.Enabled, panCamera.Enabled) = (false, true, false);
        ShowAtOnce(MenuPanel.Main);
        ShowAtOnce(MenuPanel.TopBar);
    }
}
