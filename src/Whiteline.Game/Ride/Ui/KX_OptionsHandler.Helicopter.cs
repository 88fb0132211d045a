namespace Whiteline.Game.Ride;

// The helicopter's lock-on timer, and the warning that ends its cut scene.
public sealed partial class KX_OptionsHandler
{
    public const float LockOnSeconds = 3f;

    /// <summary>The timer, and the read-out that carries it. A ride without a helicopter has neither.</summary>
    public Image? HeliTimer;
    public SceneObject? heliTimerPanel;

    public SceneObject? PitDangerPanel;

    private float tempTimer;

    public void OnPressNextPitButton()
    {
        OnHeliBack.Raise();
        Mobilebuttons.Active = true;
        PitDangerPanel?.Active = false;
    }

    private void ShowPitMessage()
    {
        Mobilebuttons.Active = false;
        PitDangerPanel?.Active = true;
    }

    private void RunHeliTimer()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;

        var isHeld = !SmoothFollow.gameOver && bike is { HeliStayBool: true, HeliAttackBool: false };
        tempTimer = isHeld ? tempTimer + Clock.FrameTime : 0f;
        if (tempTimer >= LockOnSeconds)
        {
            isHeld = bike.HeliStayBool = false;
            bike.HeliAttackBool = true;
        }

        HeliTimer?.Fill = (tempTimer / LockOnSeconds).Clamp01();
        heliTimerPanel?.Active = isHeld;
    }
}
