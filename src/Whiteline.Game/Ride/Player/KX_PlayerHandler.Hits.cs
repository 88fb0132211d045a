namespace Whiteline.Game.Ride;

// Contact with traffic: a scrape throws sparks, a blow at speed costs a life, and after a blow the bike blinks.
public sealed partial class KX_PlayerHandler : IContactListener
{
    private const float CostlySpeed = 80f;
    private const float BlinkSeconds = 3f, BlinkPeriod = 0.04f;
    private const float FaintestBlink = 0.45f, StrongestBlink = 0.7f;
    private const float SparkHeight = 0.5f, SparkLead = 1f;
    private const float ShortShake = 0.2f, LongShake = 0.75f;
    private const int SmokeBelowLives = 4;
    private const float BumpDepth = 0.025f;

    public ParticleEmitter? collisionParticleL, collisionParticleR;
    public SceneObject? smokeParticle;
    public required Collider boxCollider;

    /// <summary>The body that began the blink. The pit garage may have changed it for another by the end.</summary>
    private BikeLooks? blinking;

    /// <summary>The running shield has been reported as used.</summary>
    private bool SheildEventCheck;

    public void OnContactBegan(in Contact contact)
    {
        combo = 0;
        if (Tuning.IsTraffic(contact.Other.Owner)) DetectSide(contact);
    }

    public void OnContactHeld(in Contact contact)
    {
        if (ghostOn || shieldOn || CheckPoint.insideCheckPoint) return;
        if (Tuning.IsTraffic(contact.Other.Owner)) HandleCollisionParticles(contact);
    }

    public void OnContactEnded(in Contact contact)
    {
        collisionParticleL?.Emitting = false;
        collisionParticleR?.Emitting = false;
    }

    /// <summary>Dips the point that the chase camera aims at, as a bump in the road would.</summary>
    public void Shake() => SmoothFollow.instance?.target?.Position -= Vector3.Up * (BumpDepth * Clock.Scale);

    private void HandleCollisionParticles(in Contact contact)
    {
        var sparks = Impact.Of(contact.Normal) switch
        {
            Impact.Left => collisionParticleL,
            Impact.Right => collisionParticleR,
            _ => null,
        };
        sparks?.Position = new(contact.Point.X, SparkHeight, contact.Point.Z + SparkLead);
        sparks?.Emitting = true;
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
        else CollisionHandle(contact.Other.Owner, impact);
    }

    /// <summary>A scrape spoils the near miss of that car; a blow from the front comes here only when it is fatal.</summary>
    private void CollisionHandle(SceneObject car, Impact side)
    {
        if (Checkpoint || rigid.IsKinematic) return;

        switch (side)
        {
            case Impact.Left: leftSide.Scraped(car.Name); break;
            case Impact.Right: rightSide.Scraped(car.Name); break;
            case Impact.Front: CrashIntoTraffic(); break;
        }
    }

    private void HitHeadOn(KX_TrafficCar car)
    {
        if (Saved.GameMode.Value != GameMode.OneRival) car.bodyCollider.Object.Layer = Layers.AlreadyHit;

        if (speed > CostlySpeed && !Checkpoint && LoseLife())
        {
            CollisionHandle(car.Object, Impact.Front);
            return;
        }

        StartBlink();

        // km/h taken as m/s, so that the car is thrown well clear.
        car.rigid.Velocity = Vector3.Forward * (car.wrongTrafficVechicle ? -speed : speed);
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

    private void OffShake() => shake = false;

    private void StartBlink()
    {
        blinking ??= Object.Get<CarModifier>().Looks;
        isBlink = true;
        boxCollider.Object.Layer = Layers.AlreadyHit;
        After(BlinkSeconds, ReSpawn);
    }

    /// <summary>A shimmer: at this rate, vanishing altogether would be a strobe light in the middle of the screen.</summary>
    private void Blink()
    {
        var wave = MathF.Abs(2f * Clock.Time.Wrap(BlinkPeriod) / BlinkPeriod - 1f);

        // From the cockpit even a shimmer would fill half the screen.
        blinking?.Opacity = hoodCamera is { Active: true } ? StrongestBlink : FaintestBlink.Blend(StrongestBlink, wave);
    }

    private void ReSpawn()
    {
        isBlink = false;
        boxCollider.Object.Layer = Layers.Bike;
        blinking?.Opacity = 1f;
        blinking = null;
    }
}
