namespace Whiteline.Game.Modes;

/// <summary>
/// The police helicopter that chases a rider who has run a closed lane. Its object keeps level with the bike, so the
/// helicopter, its circle of light and its jammer all move in a space where the bike stands at z = 0.
/// </summary>
public sealed class HeliScript : Component
{
    private const float CircleOffset = 3f, CreepSpeed = 1.75f;
    private const float JammerSeconds = 2.5f, JammerAimSeconds = 1f;

    public static readonly Vector3 Away = new(0f, 5.5f, -10f);
    public static readonly Quaternion FacingRight = Quaternion.FromEuler(0f, 90f, 20f);
    private static readonly Quaternion FacingLeft = Quaternion.FromEuler(0f, -90f, 20f);
    private static readonly Vector3 Station = new(0f, 4.5f, 45f), Muzzle = new(0f, 4.5f, 42f), FlyByPoint = new(5f, 5.5f, 200f);

    public required SceneObject helicopter, FollowLight, FireParticle;
    public required LookAtTarget lightAimer;
    public required Template FollowRoadObject;
    public required Template<LookAtTarget> Jammer;
    public required SoundClip FireJammerSound, JammerHitSound;

    private SceneObject? InstantitedFollowObject;
    private LookAtTarget? InstantiatedJammer;
    private bool isChasing, MoveCursor, FireMissile;

    public static HeliScript? instance { get => field.Alive(); private set; }

    /// <summary>The chase is to begin.</summary>
    public bool ShowHeliInScene { get; set; }

    /// <summary>Ends the chase at whatever stage it is.</summary>
    public void SendHeliBack()
    {
        StopFlying();
        RemoveCircleAndJammer();
        lightAimer.Enabled = FollowLight.Active = FireParticle.Active = false;
        isChasing = MoveCursor = FireMissile = false;
        if (KX_PlayerHandler.instance is { } bike) bike.HeliStayBool = bike.HeliAttackBool = false;
        FlyAway(2f);
    }

    /// <summary>Shows itself far up the road, and leaves without a chase. It flies while time stands still.</summary>
    public void MoveHeliToScene()
    {
        StopFlying();
        helicopter.Active = FollowLight.Active = true;
        Run(FlyBy());
    }

    protected override void OnEnabled()
    {
        Listen(CheckPoint.checkpointstart, chkEntr);
        Listen(KX_GameOverPanel.OnCrashed, OnCrashed);
        Listen(KX_PlayerHandler.jammerHitDone, JammerHitDone);
    }

    protected override void OnStart() => (instance, FollowLight.Active) = (this, false);

    protected override void OnFrame()
    {
        if (SmoothFollow.gameOver || KX_PlayerHandler.instance is not { } bike) return;

        Position = Vector3.Forward * bike.Position.Z;
        if (bike.HeliAttackBool && !FireMissile) Run(Fire(bike));

        // A second violation must not put a second circle on the road.
        if (ShowHeliInScene && !isChasing) StartChase(bike);
        ShowHeliInScene = false;

        if (MoveCursor && InstantitedFollowObject is { } circle)
            circle.LocalPosition = Vector3.Right * circle.LocalPosition.X.MoveToward(bike.Position.X, CreepSpeed * Clock.FrameTime);
    }

    private void StartChase(KX_PlayerHandler bike)
    {
        StopFlying();
        isChasing = helicopter.Active = FollowLight.Active = true;
        helicopter.TweenLocalPosition(Station, 1.5f)
            .Then(() => helicopter.TweenLocalRotation(FacingLeft, 2.5f).Eased(Ease.OutSine).InRealTime());
        Run(DropCircle(bike));
    }

    private IEnumerable<Wait> DropCircle(KX_PlayerHandler bike)
    {
        yield return Wait.Seconds(4f);

        var x = bike.Position.X + (bike.Position.X > 0f ? -CircleOffset : CircleOffset);
        lightAimer.target = InstantitedFollowObject = FollowRoadObject.Spawn(Position with { X = x }, parent: Object);
        lightAimer.Enabled = true;
        yield return Wait.Seconds(1f);

        MoveCursor = true;
    }

    /// <summary>The jammer lands where the bike was across the road when it was fired.</summary>
    private IEnumerable<Wait> Fire(KX_PlayerHandler bike)
    {
        RemoveCircleAndJammer();
        FireMissile = FireParticle.Active = true;
        FollowLight.Active = false;
        Sound.Play(FireJammerSound);

        var jammer = InstantiatedJammer = Jammer.Spawn(Object.ToWorld(Muzzle), parent: Object);
        jammer.target = bike.Object;
        var HitPosition = Vector3.Right * bike.Position.X;
        for (var flown = 0f; flown < JammerSeconds;)
        {
            yield return Wait.NextFrame;

            // Slow motion does not hold it up, but a pause must not let it pass.
            if (Clock.Scale > 0f) flown += Clock.RealFrameTime;
            jammer.LocalPosition = Vector3.Lerp(Muzzle, HitPosition, flown.Between(0f, JammerSeconds));
            jammer.Enabled = flown < JammerAimSeconds;
        }

        SendHeliBack();
    }

    private IEnumerable<Wait> FlyBy()
    {
        helicopter.TweenLocalPosition(FlyByPoint, 4f).InRealTime()
            .Then(() => helicopter.TweenLocalRotation(FacingLeft, 2f).InRealTime());
        yield return Wait.RealSeconds(4f + 2f + 5f);

        FlyAway(5f);
    }

    private void FlyAway(float seconds) => helicopter.TweenLocalPosition(Away, seconds).InRealTime().Then(Hide);

    private void Hide()
    {
        helicopter.LocalRotation = FacingRight;
        helicopter.Active = FollowLight.Active = false;
    }

    private void StopFlying()
    {
        StopRoutines();
        helicopter.StopTweens();
    }

    private void RemoveCircleAndJammer()
    {
        InstantitedFollowObject?.Destroy();
        InstantiatedJammer?.Object.Destroy();
        (InstantitedFollowObject, InstantiatedJammer) = (null, null);
    }

    private void chkEntr() => RemoveCircleAndJammer();

    private void JammerHitDone() => Sound.Play(JammerHitSound);

    /// <summary>It takes no part in the rest of the ride.</summary>
    private void OnCrashed()
    {
        SendHeliBack();
        Active = false;
    }
}
