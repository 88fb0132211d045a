namespace Whiteline.Game.Ride;

// An offer to double the coins that closes by itself when its bar has run down. A scene opts in with isDoubleRewardPopUp.
public sealed partial class KX_GamePlayHandler
{
    public bool isDoubleRewardPopUp;
    public float adTimer = 6f;
    public SceneObject? DoubleCoinsPopUpPanel;
    public Image? DoubleCoinsFill;

    private bool isUserClickedOnAd;

    public void ClosePopUpWithoutAd() => isUserClickedOnAd = true;

    public void ShowInterstitalOnPopUp()
    {
        (isUserClickedOnAd, isDoubleRewardPopUp) = (true, false);
        DoubleCoinsPopUpPanel?.Active = false;
    }

    private void RunDownDoubleCoinsOffer()
    {
        DoubleCoinsFill?.Fill -= Clock.FrameTime / adTimer;
        if (DoubleCoinsFill?.Fill <= 0f && !isUserClickedOnAd) ShowInterstitalOnPopUp();
    }
}
