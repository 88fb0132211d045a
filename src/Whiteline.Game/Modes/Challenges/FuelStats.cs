namespace Whiteline.Game.Modes;

/// <summary>The tank of a fuel level: it drains, calls for cans and shows what is left.</summary>
public sealed class FuelStats : Component
{
    public const float FullTank = 100f;

    /// <summary>How often in a second a level's drain is taken, whatever the frame rate.</summary>
    public const float DrainsPerSecond = 60f;

    public const string LowParameter = "Low";

    private const float LowBelow = 30f;

    public required SpawnPickUps pickUps;
    public required Image fuelBg;
    public required Label fuelText;
    public required Animator alarm;

    /// <summary>Seconds since the last can.</summary>
    private float spawnIndex;

    public static FuelStats? instance { get => field.Alive(); private set; }

    /// <summary>In percent.</summary>
    public float fuelValue { get; set; } = FullTank;

    public void Burn(Objective level, float seconds)
    {
        fuelValue = fuelValue.MoveToward(0f, level.fuelDecrementspeed * DrainsPerSecond * seconds);
        spawnIndex += seconds;
        if (spawnIndex < level.fuelSpawnTime) return;

        spawnIndex = 0f;
        SpawnFuel();
    }

    public void SpawnFuel()
    {
        if (PickupSpawner.Player() is { gameOver: false }) pickUps.SpawnFuel();
    }

    protected override void OnCreate()
    {
        instance = this;
        TelvManager.Instance?.SendEvent("tt_level_start", Saved.FuelNumber.Value);
    }

    protected override void OnFrame()
    {
        fuelBg.Fill = fuelValue / FullTank;
        fuelText.Show($"{(int)fuelValue}%");
        alarm.Set(LowParameter, fuelValue < LowBelow);
    }
}
