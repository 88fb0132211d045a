namespace Whiteline.Game.Ride;

// Contact with traffic: a scrape throws sparks, a blow at speed costs a life, and after a blow the bike blinks.
public sealed partial class KX_PlayerHandler : IContactListener
{
    private const float CostlySpeed = 80f;
    private const float BlinkSeconds = 3f, BlinkPeriod = 0.04f;
    private const float ShortShake = 0.2f, LongShake = 0.75f;
    private const int SmokeBelowLives = 4;

    public ParticleEmitter? collisionParticleL, collisionParticleR;
    public SceneObject? smokeParticle;
    public required Collider boxCollider;

    private MeshView[] allMeshes = [];

    /// <summary>The running shield has been reported as used.</summary>
    private bool SheildEventCheck;

    public void OnContactBegan(in Contact contact)
    {
        combo = 0;
        if (Tuning.IsTraffic(contact.Other.Owner)) DetectSide(contact);
    }

    public void OnContactHeld(in Contact contact)
    {
        if (!Tuning.IsTraffic(contact.Other.Owner) || ghostOn || shieldOn || CheckPoint.insideCheckPoint) return;
        var sparks = Impact.Of(contact.Normal) switch
        {
            Impact.Left => collisionParticleL,
            Impact.Right => collisionParticleR,
            _ => null,
        };
        sparks?.Position = new(contact.Point.X, 0.5f, contact.Point.Z + 1f);
        sparks?.Emitting = true;
    }

    public void OnContactEnded(in Contact contact)
    {
        collisionParticleL?.Emitting = false;
        collisionParticleR?.Emitting = false;
    }

    private void DetectSide(in Contact contact)
    {
        if (FireBoostOn || CheckPoint.insideCheckPoint) return;
        if (shieldOn && !SheildEventCheck)
        {
            Analytics.Send("ShieldUsed");
            SheildEventCheck = true;
        }

        if (shieldOn || ghostOn) return;

        var impact = Impact.Of(contact.Normal);
        if (impact == Impact.Front) HitHeadOn(contact.Other.Owner.Get<KX_TrafficCar>());
        else if (impact != Impact.Rear && CanBeHarmed) (impact == Impact.Left ? leftSide : rightSide).Scraped(contact.Other.Owner.Name);
    }

    private bool CanBeHarmed => !Checkpoint && !rigid.IsKinematic;

    private void HitHeadOn(KX_TrafficCar car)
    {
        if (Saved.GameMode.Value != GameMode.OneRival) car.bodyCollider.Object.Layer = Layers.AlreadyHit;

        if (speed > CostlySpeed && !Checkpoint && LoseLife())
        {
            if (CanBeHarmed) CrashIntoTraffic();
            return;
        }

        StartBlink();

        // km/h taken as m/s, so that the car is thrown well clear.
        car.Object.Get<Body>().Velocity = Vector3.Forward * (car.wrongTrafficVechicle ? -speed : speed);
    }

    /// <summary>True when it was the last one.</summary>
    private bool LoseLife()
    {
        Log.Debug($"livesCount :- {livesCount}");
        if (livesCount < 1) return false;

        Jolt(livesCount <= 3 && Saved.GameMode.Value == GameMode.Endless ? ShortShake : LongShake);
        OnCarHit.Raise(--livesCount);
        return livesCount <= 0;
    }

    private void Jolt(float seconds)
    {
        shake = true;
        After(seconds, OffShake);
    }

    /// <summary>Dips the point that the chase camera aims at, as a bump in the road would.</summary>
    public void Shake() => SmoothFollow.instance?.target?.Position -= Vector3.Up * (0.025f * Clock.Scale);

    private void OffShake() => shake = false;

    private void StartBlink()
    {
        // Gathered anew each time, because the pit garage can change the bike's body.
        if (!isBlink) allMeshes = [.. Object.AllBelow<MeshView>().Where(mesh => mesh.Enabled)];
        isBlink = true;
        boxCollider.Object.Layer = Layers.AlreadyHit;
        After(BlinkSeconds, ReSpawn);
    }

    private void Blink() => ShowMeshes((Clock.Time + BlinkPeriod / 4f).Wrap(BlinkPeriod) < BlinkPeriod / 2f);

    private void ReSpawn()
    {
        isBlink = false;
        boxCollider.Object.Layer = Layers.Bike;
        ShowMeshes(true);
    }

    private void ShowMeshes(bool shown)
    {
        foreach (var mesh in allMeshes) mesh.Enabled = shown;
    }
}
