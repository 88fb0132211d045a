namespace Whiteline.Game.Road;

/// <summary>The spawner of the fuel levels. It puts down a can when it is asked to, and nothing else.</summary>
public sealed class SpawnPickUps : PickupSpawner
{
    public required PickupSet fuel;

    public bool isGoldCoin;
    public required SceneObject goldCoinObject;

    public void SpawnFuel()
    {
        if (Player() is not null) Drop(fuel);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        goldCoinObject.Active = isGoldCoin;
        Listen(KX_PlayerHandler.OnFuelPicked, OnFuelPicked);
    }

    protected override void IncrementGoldCoin() => CreditGold(1);

    private void OnFuelPicked(SceneObject can)
    {
        FuelStats.instance?.fuelValue = FuelStats.FullTank;
        Celebrate(fuel, can);
    }
}
