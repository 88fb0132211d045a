namespace Whiteline.Game.Modes;

/// <summary>Counts the targets wrecked in a crush level.</summary>
public sealed partial class CrashStats : Component
{
    public enum CarType
    {
        Taxi,
        Ambulance,
        Firebrigade,
        NoCrash,
    }

    public SoundSource? crash;

    private readonly int[] wrecked = new int[Enum.GetValues<CarType>().Length];

    public static CrashStats? instance { get => field.Alive(); private set; }

    /// <summary>How many of a kind the stored crush level wants wrecked.</summary>
    public static int Wanted(CarType kind)
    {
        var targets = KX_GlobalControl.Instance?.CrushLevel(Saved.CrushNumber.Value).crashMode ?? default;
        return kind switch
        {
            CarType.Taxi => targets.taxitoDestroy,
            CarType.Ambulance => targets.ambulancetoDestroy,
            CarType.Firebrigade => targets.firbrigadeToDestroy,
            _ => 0,
        };
    }

    public bool stillToCollect(CarType vehicleType) => wrecked[(int)vehicleType] < Wanted(vehicleType);

    public void UpdateStats(CarType vehicleType)
    {
        if (stillToCollect(vehicleType)) wrecked[(int)vehicleType]++;
    }

    protected override void OnCreate() => instance = this;
}
