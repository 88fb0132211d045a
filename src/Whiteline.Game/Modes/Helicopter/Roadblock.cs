namespace Whiteline.Game.Modes;

/// <summary>Keeps the closed police lane ahead and clear of the pit, and shows the very first one in a cut scene.</summary>
public sealed class Roadblock : Component
{
    /// <summary>From the start or the pit to the first closure, and from one to the next.</summary>
    public const float FirstDistance = 1300f, Spacing = 3000f;

    /// <summary>Its cones, hatching and signs reach this far back, and no tunnel or crossing may lie there.</summary>
    public const float ReachBefore = 120f;

    private const float Length = 20f, LeftBehind = 120f, ClearOfGate = 400f;

    /// <summary>The cut scene is set off this far before the place, and puts the closure this far before the bike.</summary>
    private const float WarningDistance = 380f, ShownAhead = 164f, ClearOfCars = 45f;

    /// <summary>Everything of the closure that can be seen or touched.</summary>
    public required SceneObject closure;

    public required ViolationLane lane;
    public required CheckPoint gate;
    public required SmoothFollow chaseCamera;

    private static float BikeZ => KX_PlayerHandler.instance?.Position.Z ?? 0f;

    protected override void OnEnabled()
    {
        Listen(CheckPoint.checkpointend, () => SetUpFrom(BikeZ + FirstDistance));
        Listen(SmoothFollow.CutSceneBegan, Reveal);
    }

    protected override void OnStart()
    {
        SetUpFrom(FirstDistance);
        closure.Active = Saved.HelicopterSeen.Value;
        if (closure.Active) return;

        After(Wait.Until(() => BikeZ > Position.Z - WarningDistance), () => chaseCamera.Run(chaseCamera.MoveCameraPit(IsShownPlaceOpen)));
    }

    protected override void OnFrame()
    {
        var next = Position.Z + Spacing;
        if (closure.Active && BikeZ > Position.Z + LeftBehind && next < gate.Position.Z - ClearOfGate) SetUpFrom(next);
    }

    private void SetUpFrom(float z)
    {
        Position = Position with { Z = KX_RoadPooling.instance?.NextOpen(z, Length, Length, unenclosedBefore: ReachBefore) ?? z };
        if (closure.Active) lane.CarReset();
    }

    /// <summary>Where the cut scene would put the closure now there is neither tunnel nor crossing.</summary>
    private static bool IsShownPlaceOpen() =>
        KX_RoadPooling.instance?.Fits(BikeZ + ShownAhead, Length, Length, unenclosedBefore: ReachBefore) ?? true;

    /// <summary>The camera flies a fixed distance, so the closure goes to where it will arrive.</summary>
    private void Reveal()
    {
        Position = Position with { Z = BikeZ + ShownAhead };
        closure.Active = true;
        Stage.FindAll<KX_TrafficCar>().Where(car => MathF.Abs(car.Position.Z - Position.Z) < ClearOfCars).ToList().SetActive(false);

        KX_GamePlayHandler.OnHeliSpawned.Raise();
        HeliScript.instance?.MoveHeliToScene();
    }
}
