namespace Whiteline.Game.Rewards;

/// <summary>The offer to double a ride's score by sharing the game. It can be taken once.</summary>
public sealed class DoubleMoney : Component
{
    /// <summary>The panel has closed, and the results have yet to see whether the offer was taken.</summary>
    public static bool check;

    public required ShareNetwork shareScript;
    public SceneObject doubleMoneyPanel = null!, offer = null!;

    private bool isTaken;

    public void DoubleMoneyButton() => doubleMoneyPanel.Active = true;

    public void ShareGameButton()
    {
        shareScript.shareText();
        Vorlareward();
    }

    public void Vorlareward()
    {
        if (!isTaken) Saved.DoubleCheck.Value = true;
        (isTaken, offer.Active) = (true, false);
        BackFromPanel();
    }

    public void BackFromPanel() => (doubleMoneyPanel.Active, check) = (false, true);

    protected override void OnStart() => check = false;
}
