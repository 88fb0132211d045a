namespace Whiteline.Game.Road;

/// <summary>A vehicle of the traffic: it cruises in its lane, minds the gap ahead and now and then changes lane.</summary>
public sealed partial class KX_TrafficCar : Component, ITriggerListener
{
    /// <summary>The gap that stands for an empty road.</summary>
    public const float FreeRoad = 80f;

    private const float StoppingGap = 10f;
    private const float BrakingGap = 50f;
    private const float CruisingGap = 60f;
    private const float ConstantSpeed = 26f;

    // The share of what is left to do that is done per second.
    private const float TurningRate = 0.5f, PickUpRate = 3f, SteadyingRate = 10f;

    public required BoxCollider bodyCollider;
    public required Template<CarWreck> wreckCarMesh;
    public required SoundClip engineSound;
    public required MeshView paintwork;

    /// <summary>It takes one of these whenever it is placed, so that a small pool looks like a whole motorway.</summary>
    public required Color[] paints;

    /// <summary>In lanes 0 and 2. Drag keeps the car at about three quarters of the speed it asks for.</summary>
    public float maximumSpeed = 10f;

    /// <summary>In lanes 1 and 3.</summary>
    public float maximumSpeed02;

    public bool isConstantSpeed;
    public CrashStats.CarType carType = CrashStats.CarType.NoCrash;

    /// <summary>Marks the car as a target of a crush level.</summary>
    public SceneObject? Arrow;

    private bool inCrushLevel, inTwoWayTraffic;

    /// <summary>The bike has a fire boost or a ghost, so no car is solid.</summary>
    public static bool FireBoostOn { get; set; }

    public Body rigid { get; private set; } = null!;

    /// <summary>Reaches from the car's tail to one length beyond its nose.</summary>
    public BoxCollider triggerCollider { get; private set; } = null!;

    public float distance { get; private set; } = FreeRoad;
    public float desiredSpeed { get; private set; }

    /// <summary>Oncoming.</summary>
    public bool wrongTrafficVechicle { get; set; }

    public bool isBlink { get; set; }
    public bool isDestructable { get; private set; }

    /// <summary>The z of the end that a rider passes last.</summary>
    public float FarEnd => Position.Z + bodyCollider.Size.Z / 2f;

    public void OnReAligned()
    {
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        distance = FreeRoad;
        Straighten();
        Solidify();
        Repaint();
    }

    public void DestructablePowerOff()
    {
        Arrow?.Active = false;
        isDestructable = false;
    }

    void ITriggerListener.OnTriggerHeld(Collider other)
    {
        if (!other.IsTrigger && IsTraffic(other)) distance = Vector3.Distance(Position, other.Position);
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (IsTraffic(other)) distance = FreeRoad;
    }

    protected override void OnCreate()
    {
        var ride = KX_GamePlayHandler.Instance;
        inTwoWayTraffic = ride?.mode == KX_GamePlayHandler.Mode.TwoWay;
        headlightsOn = ride?.dayOrNight is KX_GamePlayHandler.DayOrNight.Night or KX_GamePlayHandler.DayOrNight.Rainy;
        inCrushLevel = Saved.IsCrushLevel.Value;
        isDestructable = inCrushLevel && CheckisDestructAble();
        Arrow?.Active = isDestructable;

        rigid = Object.Get<Body>();
        rigid.Drag = 1f;
        rigid.AngularDrag = 4f;
        rigid.MaxAngularSpeed = 2.5f;
        rigid.Frozen = inTwoWayTraffic ? HeldInLane | Freeze.TurnY : HeldInLane;

        foreach (var part in Object.Tree()) part.Layer = Layers.Traffic;
        AddLookAhead();
        AddEngineSound();
        Repaint();
    }

    protected override void OnEnabled() => Listen(KX_PlayerHandler.OnWreck, OnWrecked);

    protected override void OnStart()
    {
        var first = Dice.Rules.Int(10, 50);
        Every(Dice.Rules.Int(15, 50), ChangeLines, first);
    }

    protected override void OnFrame()
    {
        bodyCollider.IsTrigger = inCrushLevel ? isDestructable : FireBoostOn;
        UpdateLights();
        TurnWheels();
        FadeInTheWay();
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.FrameTime;
        var _maximumSpeed = currentLine is 0 or 2 ? maximumSpeed : maximumSpeed02;
        desiredSpeed = isConstantSpeed ? ConstantSpeed : _maximumSpeed * distance.Between(StoppingGap, CruisingGap);

        if (!inTwoWayTraffic) Rotation = Rotation.Blend(steeringAngle, step * TurningRate);
        rigid.Velocity = rigid.Velocity.Swing(Object.Forward * desiredSpeed, step * PickUpRate);
        rigid.AngularVelocity = rigid.AngularVelocity.Swing(Vector3.Zero, step * SteadyingRate);
        if (!inTwoWayTraffic) Steer();
    }

    private static bool IsTraffic(Collider other) => KX_VantrelProperties.Instance.IsTraffic(other.Object);

    private bool CheckisDestructAble() => CrashStats.Wanted(carType) > 0;

    private void AddLookAhead()
    {
        var size = bodyCollider.Size;
        triggerCollider = new BoxCollider
        {
            IsTrigger = true, Size = size with { Z = size.Z * 2f }, Centre = bodyCollider.Centre + Vector3.Forward * size.Z / 2f,
        };
        Object.Add(new SceneObject("TriggerVolume") { Layer = Layers.IgnoreRays }.With(triggerCollider));
    }

    private void AddEngineSound() =>
        BKV_CreateAudioSource.NewAudioSource(Object, "Engine Sound", 2f, 5f, engineSound, loop: true, playNow: true).Pitch = 1.5f;

    private void Repaint() => paintwork.Tint = Dice.Cosmetic.Pick(paints);

    private void OnWrecked(SceneObject touched, bool byFireBoost)
    {
        if (touched.Parent != Object) return;

        wreckCarMesh.Spawn(Position, Rotation).Paint(paintwork.Tint.WithAlpha(1f));
        Active = false;
    }
}
