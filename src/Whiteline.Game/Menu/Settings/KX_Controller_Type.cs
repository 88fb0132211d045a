/*
 * Switches the steering scheme and keeps the toggles and bikes in step with it. A click saves this
 * toggle's scheme, then has every toggle found on the stage repaint itself from the saved value,
 * and each repaint also calls on the bikes found there. No toggle keeps a chosen state of its own.
 */
namespace Whiteline.Game.Menu;

/// <summary>One of the pair of toggles between tilt steering and on-screen buttons. It can stand in any scene.</summary>
public sealed class KX_Controller_Type : Component
{
    public enum controllerType
    {
        keypad,
        accelerometer,
    }

    public required controllerType _controllerType;
    public required Image sprite;
    public required Label text;
    public required Picture colorEnabled;

    private Picture? defCol;
    private Color defaultTextColor;

    /// <summary>
    /// Searches the stage again when the remembered toggle is no longer alive, and gives null if
    /// there is none.
    /// </summary>
    public static KX_Controller_Type? Instance => field = field.Alive() ?? Stage.Find<KX_Controller_Type>();

    private SteeringControl Scheme => _controllerType == controllerType.keypad ? SteeringControl.Buttons : SteeringControl.Tilt;

    public void OnClick()
    {
        Log.Debug(Scheme == SteeringControl.Buttons ? "keyboard" : "tilt");
        Saved.Steering.Value = Scheme;
        Analytics.Send(Scheme == SteeringControl.Buttons ? "ControllerType_Buttons" : "ControllerType_Tilt");
        // Comes after the save, because Check paints from the saved scheme. The other toggle is
        // included so that it loses its highlight.
        foreach (var toggle in Stage.FindAll<KX_Controller_Type>().ToList()) toggle.Check();
    }

    public void Check()
    {
        Log.Debug($"{_controllerType}");
        OnChangeOnBtn();
    }

    public void OnChangeOnBtn()
    {
        (sprite.Picture, text.Color) = Saved.Steering.Value == Scheme ? (colorEnabled, Color.White) : (defCol, defaultTextColor);
        foreach (var bike in Stage.FindAll<BKV_CarControllerV3>().ToList()) bike.GetControllerType();
    }

    /// <summary>
    /// Taken before the first Check in OnStart, which may repaint both; later, the chosen look
    /// could be remembered as the plain one.
    /// </summary>
    protected override void OnCreate() => (defCol, defaultTextColor) = (sprite.Picture, text.Color);

    protected override void OnStart()
    {
        Saved.Steering.SetIfMissing(SteeringControl.Tilt);
        Check();
    }
}
