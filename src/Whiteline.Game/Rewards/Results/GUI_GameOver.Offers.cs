namespace Whiteline.Game.Rewards;

// What the results ask of the player: a share, and a rating.
public sealed partial class GUI_GameOver
{
    public GUI_RateUs? rateUsPanel;

    public IEnumerable<Wait> ShowRateUS()
    {
        yield return Wait.NextFrame;
        while (MainXPPanel.IsActiveInScene) yield return Wait.NextFrame;
        if (GUI_RateUs.IsGoodMoment) rateUsPanel?.ShowRateUsPanel();
    }

    protected override void OnFrame()
    {
        if (!DoubleMoney.check) return;

        DoubleMoney.check = false;
        if (!Saved.DoubleCheck.Value) return;

        Saved.DoubleCheck.Value = false;
        DoubleScore();
    }
}
