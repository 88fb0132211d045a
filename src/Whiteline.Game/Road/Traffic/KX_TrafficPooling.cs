namespace Whiteline.Game.Road;

/// <summary>Makes the ride's traffic once, and from then on moves every car that has been passed to the road ahead.</summary>
public sealed partial class KX_TrafficPooling : Component
{
    /// <summary>A kind of traffic, and how many of it there are at each density.</summary>
    public sealed record TrafficCars(
        Template trafficCar, int frequenceEasy = 1, int frequenceMedium = 1, int frequenceHard = 1, bool isAI = false);

    private const int CarsAmongRiders = 5;

    /// <summary>Light traffic already fills the pool, so heavier traffic needs a larger one to be any heavier.</summary>
    private const int CarsPerDensityStep = 3;

    private const int RoomyMemoryMegabytes = 2200;
    private const float ParkingRange = 110f, ParkedBehind = 50f;
    private const float SettlingSeconds = 1.5f;

    // How far behind the camera a car is when it is sent ahead again. From the fifth ride on it first goes dark, and waits.
    private const float PassedAt = 0.5f, DarkAt = 20f, PassedLateAt = 35f;

    /// <summary>The x of each lane, from the pit lane's side.</summary>
    public required float[] lines;

    /// <summary>Entries 0, 1 and 3 are the targets of the crush levels. The kinds at the end are left out of a small pool.</summary>
    public required TrafficCars[] trafficCars;

    private readonly List<KX_TrafficCar> _trafficCars = [];
    private SceneObject reference = null!;
    private Routine? trafficTaskloop;
    private int endlessTrafficQuantity = 7, EaseDistance, carsMade;
    private bool fifthSession, CheckPointEntr, Reviving;

    public static KX_TrafficPooling? Instance { get => field = field.Alive() ?? Stage.Find<KX_TrafficPooling>(); private set; }

    public IReadOnlyList<KX_TrafficCar> Cars => _trafficCars;

    private float CameraZ => reference.Position.Z;

    protected override void OnEnabled()
    {
        Listen(KX_OptionsHandler.OnRaceStart, _ => isRacing = true);
        Listen(KX_GameOverPanel.OnCrashed, OnCrashed);
        Listen(KX_GameOverPanel.OnRevive, OnRevive);
        Listen(CheckPoint.checkpointstart, ChekPointEntrd);
        Listen(CheckPoint.checkpointend, ChekPointExt);
        Listen(KX_PlayerHandler.OnPlayerSpawned, playerSpawned);
        Listen(KX_PlayerHandler.OnFireBoostPicked, _ => OnRampageBegan());
        Listen(KX_PlayerHandler.OnGhostPicked, _ => OnRampageBegan());
        Listen(KX_PlayerHandler.OnFireBoostOff, () => OnRampageEnded(KX_PlayerHandler.instance?.ghostOn));
        Listen(KX_PlayerHandler.OnGhostOff, () => OnRampageEnded(KX_PlayerHandler.instance?.FireBoostOn));
    }

    protected override void OnStart()
    {
        var sessions = Saved.OneWaySessions.Value;
        if (sessions >= 2) endlessTrafficQuantity = Device.Current.SystemMemoryMegabytes >= RoomyMemoryMegabytes ? 10 : 3;
        if (sessions >= 3) EaseDistance = 25;
        fifthSession = sessions >= 5;

        reference = (KX_GamePlayHandler.Instance?.mainCamera ?? Camera.Main!).Object;
        if (Saved.GameMode.Value != GameMode.FreeRide) Saved.Difficulty.Value = Difficulty.Easy;
        endlessTrafficQuantity += (int)Saved.Difficulty.Value * CarsPerDensityStep;
        trafficTaskloop = Run(CreateTraffic());
    }

    protected override void OnAfterFrame()
    {
        if (Reviving || KX_GamePlayHandler.Instance is not { gameStarted: true, tutorialGameStart: false }) return;

        foreach (var car in _trafficCars) Recycle(car);
        RecycleRiders();
    }

    private static void playerSpawned(KX_PlayerHandler player)
    {
        if (Saved.OneWaySessions.Value >= 4) player.livesCount = 1;
    }

    private IEnumerable<Wait> CreateTraffic()
    {
        var mode = Saved.GameMode.Value;
        if (mode is GameMode.OneRival or GameMode.Drag) yield break;

        Log.Debug($"This AI running for traffic:{Clock.Time}");
        var limit = mode == GameMode.Racing ? CarsAmongRiders : endlessTrafficQuantity;
        foreach (var (index, kind) in trafficCars.Index())
        {
            for (var copies = frequence(index); copies > 0; copies--)
            {
                if (!kind.isAI && _trafficCars.Count < limit) _trafficCars.Add(Create(kind).Get<KX_TrafficCar>());
                else if (kind.isAI && mode == GameMode.Racing) _aiCars.Add(Create(kind).Get<KX_AIHandler>());
            }

            yield return Wait.EndOfFrame;
        }

        if (_aiCars.Count > 0) After(FirstRiderDelay, AIDelay);
    }

    private int frequence(int index)
    {
        if (Saved.IsCrushLevel.Value && index is 0 or 1 or 3) return SetFrequencyForCrashMode();

        return Saved.Difficulty.Value switch
        {
            Difficulty.Easy => trafficCars[index].frequenceEasy,
            Difficulty.Medium => trafficCars[index].frequenceMedium,
            _ => trafficCars[index].frequenceHard,
        };
    }

    /// <summary>A crush level has one of each target, whatever the density.</summary>
    private static int SetFrequencyForCrashMode()
    {
        Log.Debug("set");
        return 1;
    }

    /// <summary>A copy that waits up the road, switched off, until the camera has passed it.</summary>
    private SceneObject Create(TrafficCars kind)
    {
        var copy = kind.trafficCar.Build().Hidden();
        copy.Position = copy.Position with { Z = CameraZ + Draw(FirstLead) + EaseDistance };

        // Near misses tell cars apart by name.
        return Stage.Add(copy.Named($"{copy.Name} {++carsMade}"));
    }

    private void Recycle(KX_TrafficCar car)
    {
        // From its far end, or half a bus would vanish from view.
        var behind = CameraZ - car.FarEnd;
        if (CheckPointEntr)
        {
            Log.Debug("Check Point Entered");
            if (car.Position.Z - CameraZ > ParkingRange) ReAlignTraffic(car, CameraZ - ParkedBehind);
        }
        else if (behind > (fifthSession ? PassedLateAt : PassedAt))
        {
            ReAlignTraffic(car, CameraZ + Draw(RecycledLead));
            if (!fifthSession) Log.Debug("fifth Session Started");
        }
        else if (fifthSession && behind > DarkAt)
        {
            car.Active = false;
        }
    }

    private void OnCrashed()
    {
        Reviving = true;
        _aiCars.SetActive(false);
        _trafficCars.SetActive(false);
    }

    private void OnRevive()
    {
        Reviving = true;
        var z = CameraZ + Draw(ReviveLead);
        foreach (var car in _trafficCars) ReAlignTraffic(car, z += Draw(ReviveGap));

        After(SettlingSeconds, StopRevivng);
        AIDelay();
    }

    private void StopRevivng() => Reviving = false;

    private void ChekPointEntrd() => CheckPointEntr = true;

    private void ChekPointExt()
    {
        CheckPointEntr = false;
        trafficTaskloop?.Stop();
        while (_trafficCars.Count > endlessTrafficQuantity)
        {
            _trafficCars[^1].Object.Destroy();
            _trafficCars.RemoveAt(_trafficCars.Count - 1);
        }

        foreach (var (index, car) in _trafficCars.Index()) ReAlignTraffic2(car, index);
    }
}
