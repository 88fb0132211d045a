namespace Whiteline.Game.Ride;

// The body that the bike wears, and the looks of the ghost and the shield.
public sealed partial class CarModifier
{
    /// <summary>A power-up's look blinks for this long before it ends.</summary>
    private const float WarningSeconds = 2f;

    private const float BlinksPerSecond = 7.5f;

    public required BodyEffects originalBody;

    /// <summary>The bodies of all the garage's bikes, in its order, for the pit garage to try on.</summary>
    public BodyEffects?[] playerCarsTemp = [];

    private float ghostTimer, shieldTimer;

    /// <summary>The body being worn.</summary>
    public BodyEffects Body => worn ?? originalBody;

    public BikeLooks Looks => Body.rig.looks;
    public bool isGhost { get; private set; }
    public bool isShield { get; private set; }

    private BodyEffects? worn;

    private static bool BlinkIsOn => (Clock.Time * BlinksPerSecond).Wrap(1f) > 0.5f;

    /// <summary>Shows that body in place of the present one, and rides on under its name.</summary>
    public void Wear(BodyEffects body)
    {
        worn?.Active = false;
        (worn, carName, body.Active) = (body, body.carName, true);
        thisCarController.Mount(body.rig);
        if (isAI) return;

        Looks.ShowStored();
        (Looks.Ghost, Looks.shield.Active) = (isGhost, isShield);
    }

    public void SaveColor(Color color) => Stored.SaveColor(color);

    public void CheckPointStart()
    {
        if (playerCarsTemp.Length > 0) return;

        playerCarsTemp = new BodyEffects?[Saved.BikeCount];
        playerCarsTemp[originalBody.rig.looks.bikeIndex] = originalBody;
    }

    protected override void OnFrame()
    {
        if (isGhost && RunsOut(ref ghostTimer)) Blink();
        if (isShield && RunsOut(ref shieldTimer)) BlinkShield();
    }

    /// <summary>Counts down. During the tour of first pickups nothing blinks.</summary>
    private static bool RunsOut(ref float timer)
    {
        timer -= Clock.FrameTime;
        return timer < WarningSeconds && Saved.PickupTourStage.Value != 0;
    }

    private void Blink() => Looks.Ghost = BlinkIsOn;

    private void BlinkShield() => Looks.shield.Active = BlinkIsOn;

    private void OnGhostPicked(SceneObject pickup)
    {
        Looks.Ghost = isGhost = true;
        ghostTimer = KX_PlayerHandler.instance?.waitForGhost ?? KX_PlayerHandler.PowerUpSeconds;
    }

    private void OnGhostOff() => Looks.Ghost = isGhost = false;

    private void OnShieldPicked(SceneObject pickup)
    {
        Looks.shield.Active = isShield = true;
        shieldTimer = KX_PlayerHandler.instance?.waitForShield ?? KX_PlayerHandler.PowerUpSeconds;
    }

    private void OnShieldOff() => Looks.shield.Active = isShield = false;
}
