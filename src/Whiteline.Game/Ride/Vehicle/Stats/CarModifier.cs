namespace Whiteline.Game.Ride;

/// <summary>A ride's record of one bike: it turns the stored upgrades into handling, and dresses the bike.</summary>
public sealed partial class CarModifier : Component
{
    /// <summary>What a rival wins back of his handicap in an outrun race.</summary>
    private const float RaceBonus = 20f;

    private const float WheelieSeconds = 10f;

    // The garage's settings, held to what keeps the bike steady and its wheels under it.
    private const float TravelPerSuspension = 0.4f, GreatestExtraTravel = 0.06f;
    private const float CamberShown = 0.25f, GreatestCamber = 4f;

    /// <summary>Begins the bike's stored keys, and is the same in the garage.</summary>
    public required string carName;

    /// <summary>Top speeds, in km/h.</summary>
    public required float SpeedLevel01, SpeedLevel02, SpeedLevel03;

    /// <summary>Engine torques. A rival's engine is never upgraded.</summary>
    public required float AccLevel01, AccLevel02, AccLevel03;

    /// <summary>Steering angles at speed.</summary>
    public required float HandlingLevel01, HandlingLevel02, HandlingLevel03;

    /// <summary>Brake torques.</summary>
    public required float BrakesLevel01, BrakesLevel02, BrakesLevel03;

    public required BKV_CarControllerV3 thisCarController;
    public required SceneObject WheelieCOM, OrgCOM;

    /// <summary>A rival is this much slower than the player's bike, in km/h.</summary>
    public float rivalHandicap = 30f;

    private bool raceStart, raceAccept, raceEnd, RaceOnce;

    public bool isAI => thisCarController.AIController;

    private SavedBike Stored => Saved.Bike(carName);

    public void SetSpeed()
    {
        var source = isAI ? KX_PlayerHandler.instance?.Object.Find<CarModifier>() ?? this : this;
        carName = source.carName;
        if (AtLevel(Stored.SpeedLevel, source.SpeedLevel01, source.SpeedLevel02, source.SpeedLevel03) is { } speed)
            thisCarController.maxspeed = speed - (isAI ? rivalHandicap : 0f);
    }

    public void ApplyWheelieEffect()
    {
        thisCarController.COM = WheelieCOM;
        After(WheelieSeconds, ChangeToOrgCOM);
    }

    public void ChangeToOrgCOM() => thisCarController.COM = OrgCOM;

    protected override void OnCreate() => Wear(originalBody);

    protected override void OnEnabled()
    {
        if (isAI)
        {
            Listen(KX_OptionsHandler.OnRaceStart, RaceStart);
            Listen(KX_OptionsHandler.OnRaceAccept, RaceAccept);
            Listen(KX_OptionsHandler.OnRaceEnd, RaceEnd);
            return;
        }

        Listen(KX_PlayerHandler.OnGhostPicked, OnGhostPicked);
        Listen(KX_PlayerHandler.OnGhostOff, OnGhostOff);
        Listen(KX_PlayerHandler.OnShieldPicked, OnShieldPicked);
        Listen(KX_PlayerHandler.OnShieldOff, OnShieldOff);
        Listen(CheckPoint.checkpointstart, CheckPointStart);
    }

    protected override void OnStart()
    {
        var bike = thisCarController;
        if (!isAI)
        {
            AdvanceTutorials();
            SetUp(Stored.FrontSuspension.Value, Stored.FrontCamber.Value, bike.FrontLeftWheelCollider, bike.FrontRightWheelCollider);
            SetUp(Stored.BackSuspension.Value, Stored.RearCamber.Value, bike.RearLeftWheelCollider, bike.RearRightWheelCollider);
        }

        bike.brakeTorque = AtLevel(Stored.BrakesLevel, BrakesLevel01, BrakesLevel02, BrakesLevel03) ?? bike.brakeTorque;
        bike.highspeedsteerAngle = AtLevel(Stored.HandlingLevel, HandlingLevel01, HandlingLevel02, HandlingLevel03)
            ?? bike.highspeedsteerAngle;
        bike.engineTorque = isAI ? AccLevel01 : AtLevel(Stored.EngineLevel, AccLevel01, AccLevel02, AccLevel03) ?? AccLevel01;
        SetSpeed();
    }

    protected override void OnPhysicsStep()
    {
        var bike = thisCarController;
        if (raceAccept && !RaceOnce && bike.InTopGear)
        {
            (raceAccept, RaceOnce) = (false, true);
            bike.maxspeed += RaceBonus;
        }

        if (raceEnd && RaceOnce)
        {
            RaceOnce = false;
            bike.maxspeed -= RaceBonus;
        }

        raceEnd = false;
    }

    /// <summary>A rival who is taken off the road in mid-race never hears of its end.</summary>
    protected override void OnDisabled() => LeaveRace();

    private static float? AtLevel(StoredInt level, float first, float second, float third) => level.Or(1) switch
    {
        1 => first,
        2 => second,
        3 => third,
        _ => null,
    };

    private static void SetUp(float suspension, float camber, params ReadOnlySpan<BKV_WheelCollider> axle)
    {
        foreach (var wheel in axle)
        {
            wheel.wheelCollider.Travel += Math.Clamp(suspension * TravelPerSuspension, -GreatestExtraTravel, GreatestExtraTravel);
            wheel.camber = Math.Clamp(camber * CamberShown, -GreatestCamber, GreatestCamber);
        }
    }

    /// <summary>The first ride arms the garage's tour, and the one after it moves the tours on.</summary>
    private static void AdvanceTutorials()
    {
        if (Saved.GarageTutorialStage.Value == 1) Saved.GarageTutorialStage.Value = 0;
        if (Saved.TutorialCutStage.Value == 2) Saved.TutorialCutStage.Value = 1;
        if (Saved.TutorialStage.Value != 1) return;

        Saved.GarageTutorialStage.Value = 1;
        Saved.TutorialCutStage.Value = 2;
        Saved.NewlyUnlockedPlace.Value = Saved.NewlyUnlockedBike.Value = 0;
    }

    private void RaceAccept(SceneObject ai) => raceAccept |= ai == Object;

    private void RaceStart(SceneObject? ai) => raceStart |= ai == Object;

    private void RaceEnd(string winner)
    {
        if (raceStart) LeaveRace();
    }

    private void LeaveRace()
    {
        raceStart = raceAccept = false;
        raceEnd = true;
    }
}
