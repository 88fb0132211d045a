namespace Whiteline.Game.Modes;

/// <summary>Counts the targets wrecked in a crush level.</summary>
public sealed class CrashStats : Component
{
    public enum CarType
    {
        Taxi,
        Ambulance,
        Firebrigade,
        NoCrash,
    }

    /// <summary>A row of the HUD, shown while a kind needs it.</summary>
    public sealed record Line(SceneObject Root, Label title, Label totalCount, SceneObject Tick);

    private const float FinishDelay = 2f;

    /// <summary>In the order of the rows.</summary>
    private static readonly (CarType Type, string Title, string Message)[] Kinds =
    [
        (CarType.Ambulance, "Ambulance", "Ambulance Destroyed"),
        (CarType.Taxi, "Taxi ", "Taxi Destroyed"),
        (CarType.Firebrigade, "FireBrigade", "FireBrigade Destroyed"),
    ];

    public required Line[] lines;
    public required SoundSource crash;
    public required Label crashText;

    /// <summary>Holds the message, and plays its entrance whenever it is switched on.</summary>
    public required SceneObject notice;

    private readonly Dictionary<CarType, int> wrecked = [];

    public static CrashStats? instance { get => field.Alive(); private set; }

    /// <summary>Every target has been met, and the last wreck has had its moment.</summary>
    public bool GameOver { get; private set; }

    /// <summary>The referee has taken the win.</summary>
    public bool gameCompleted { get; set; }

    /// <summary>How many of a kind the stored level wants wrecked.</summary>
    public static int Wanted(CarType type)
    {
        if (!Saved.IsCrushLevel.Value || KX_GlobalControl.Instance is not { } levels) return 0;
        var targets = levels.CrushLevel(Saved.CrushNumber.Value).crashMode;
        return type switch
        {
            CarType.Taxi => targets.taxitoDestroy,
            CarType.Ambulance => targets.ambulancetoDestroy,
            CarType.Firebrigade => targets.firbrigadeToDestroy,
            _ => 0,
        };
    }

    public bool stillToCollect(CarType vehicleType) => wrecked.GetValueOrDefault(vehicleType) < Wanted(vehicleType);

    public void UpdateStats(CarType vehicleType)
    {
        if (stillToCollect(vehicleType)) wrecked[vehicleType] = wrecked.GetValueOrDefault(vehicleType) + 1;
        if (vehicleType != CarType.NoCrash)
        {
            crashText.Text = Kinds.First(kind => kind.Type == vehicleType).Message;
            notice.ShowAfresh();
        }

        UpdateUi();
        checkGameFinished();
    }

    public void UpdateUi()
    {
        var wanted = Kinds.Where(kind => Wanted(kind.Type) > 0).ToArray();
        foreach (var (row, line) in lines.Index())
        {
            line.Root.Active = row < wanted.Length;
            if (!line.Root.Active) continue;

            var (type, title, _) = wanted[row];
            line.title.Text = title;
            line.totalCount.Text = $"{wrecked.GetValueOrDefault(type)}/{Wanted(type)}";
            line.Tick.Active = !stillToCollect(type);
        }
    }

    public void checkGameFinished()
    {
        if (!Kinds.Any(kind => stillToCollect(kind.Type))) After(FinishDelay, GameFinished);
    }

    public void GameFinished() => GameOver = true;

    protected override void OnCreate()
    {
        instance = this;
        UpdateUi();
    }
}
