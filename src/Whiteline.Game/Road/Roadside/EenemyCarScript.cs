namespace Whiteline.Game.Road;

/// <summary>A car that drives straight ahead by itself, and stops while the bike is right at it.</summary>
public sealed class EenemyCarScript : Component, ITriggerListener
{
    private const float StartDelay = 4f, Braking = 3f, TyreDegreesPerSecond = 1200f;

    public required SceneObject[] tyres;

    /// <summary>Rates of acceleration, of which the car draws one of the second to the fifth.</summary>
    public required float[] values;

    public float _speed;

    private float speed, tempTime;
    private bool start, tuch;

    public void OnTriggerEntered(Collider other) => tuch |= other.Owner.Tag == Tags.Player;

    public void OnTriggerLeft(Collider other) => tuch &= other.Owner.Tag != Tags.Player;

    protected override void OnStart()
    {
        tempTime = values[Dice.Rules.Int(1, 5)];
        After(StartDelay, () => start = true);
    }

    protected override void OnFrame()
    {
        if (!start) return;

        speed = tuch ? speed.Blend(0f, Clock.FrameTime * Braking) : speed.Blend(_speed, Clock.FrameTime * tempTime);
        Position += Object.Forward * (speed * Clock.FrameTime);
        foreach (var tyre in tyres) tyre.Rotate(TyreDegreesPerSecond * Clock.FrameTime, 0f, 0f);
    }
}
