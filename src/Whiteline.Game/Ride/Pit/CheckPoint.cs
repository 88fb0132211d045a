namespace Whiteline.Game.Ride;

/// <summary>The gate across the road that leads to the pit lane. The lane closure and the pit itself travel with it.</summary>
public sealed partial class CheckPoint : Component, ITriggerListener
{
    /// <summary>The open road that the pit needs, before the gate and beyond it.</summary>
    public const float RoomBefore = 20f, RoomBeyond = 100f;

    /// <summary>How far before the gate its lane is closed. No tunnel or crossing may lie there, for the closure travels with the gate.</summary>
    public const float LaneClosureLength = 250f;

    private const float SlowDownRate = 10f;

    public static readonly Signal checkpointstart = new();
    public static readonly Signal checkpointend = new();

    /// <summary>The least distance from one gate to the next.</summary>
    public required int CheckPointDistanc;

    public required ParticleEmitter[] confettis;
    public required SoundClip checkPointEnter;
    public required PitDistanceBar CheckPointUI;

    private KX_PlayerHandler? rider;

    /// <summary>The ride is sinking into slow motion behind the gate.</summary>
    private bool stop;

    /// <summary>From the gate until the bike is back on the road: no hits and no pickups.</summary>
    public static bool insideCheckPoint { get; set; }

    /// <summary>Traffic keeps out of the lane beside the pit.</summary>
    public static bool pitLaneClosed { get; set; }

    private SceneObject Player => rider!.Object;

    private CarModifier carmodifier => Player.Get<CarModifier>();

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        // A bike that rolls on after the end of its ride has no business in the pit.
        if (other.Object.Root.Tag != Tags.Player || SmoothFollow.gameOver) return;

        Sound.Play(checkPointEnter);
        if (insideCheckPoint) return;

        insideCheckPoint = stop = true;
        foreach (var confetti in confettis) confetti.Play();
        Run(EnterPitLane());
    }

    protected override void OnCreate()
    {
        if (Saved.GameMode.Value == GameMode.Racing) Active = false;
        pitLaneClosed = GaragePanel.Active = topBar.Active = false;
    }

    protected override void OnEnabled()
    {
        insideCheckPoint = false;
        Listen(ItemPricingUI.buyClickedItem, BuyPicked);
    }

    protected override void OnFrame()
    {
        if (rider is null && !FindRider()) return;

        if (stop) SlowDown();
        if (KX_GamePlayHandler.Instance is { gameStarted: true } && !insideCheckPoint) CheckPointUI.Active = true;
    }

    protected override void OnAfterFrame()
    {
        if (rider is not null) CheckPointUI.Show(rider.Position.Z, Position.Z);
    }

    private bool FindRider()
    {
        rider = KX_GamePlayHandler.Instance?.player?.Get<KX_PlayerHandler>();
        if (rider is null) return false;

        currentCar = tryCurrentCar = Saved.SelectedBike.Value;
        CheckPointUI.From = rider.Position.Z;
        MoveOnFrom(rider.Position.Z);
        return true;
    }

    private void MoveOnFrom(float z)
    {
        var road = KX_RoadPooling.instance;
        z += CheckPointDistanc;
        z = road?.NextOpen(z, RoomBefore, RoomBeyond, unenclosedBefore: LaneClosureLength) ?? z;
        LocalPosition = Vector3.Forward * z;
        road?.ClearRoadside(z - RoomBefore, z + RoomBeyond);
    }

    /// <summary>The slide runs on the very time that it slows, so it never quite stops.</summary>
    private void SlowDown()
    {
        Clock.Scale = Clock.Scale.Blend(0f, SlowDownRate * Clock.FrameTime);
        rider!.looks.LocalRotation = carmodifier.Body.rig.bikeHandle.LocalRotation = Quaternion.Identity;
    }
}
