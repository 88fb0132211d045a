namespace Whiteline.Game.Modes;

/// <summary>Credits the coins of the closed course, whose pickups all lie on it from the start.</summary>
public sealed class CoursePickups : PickupSpawner
{
    public required PickupSet goldCoin, booster;
    public required Label goldCoinText;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(KX_PlayerHandler.OnGoldCoinPicked, coin => Celebrate(goldCoin, coin));
        Listen(KX_PlayerHandler.OnBoosterActivated, can => Celebrate(booster, can));
    }

    protected override void IncrementGoldCoin()
    {
        CreditGold(KX_StartPanel.DoubleCoin ? 2 : 1);
        goldCoinText.Show(goldPickCounter);
    }
}
