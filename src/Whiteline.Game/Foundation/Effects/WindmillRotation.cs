namespace Whiteline.Game.Foundation;

/// <summary>Spins a rotor that faces the prevailing wind, from a random angle so that no two turn in step.</summary>
public sealed class WindmillRotation : Component
{
    public const float WindHeading = 25f;
    private const float DegreesPerSecond = 180f;

    private float angle;

    protected override void OnStart() => TurnTo(Dice.Cosmetic.Int(0, 360));

    protected override void OnFrame() => TurnTo(angle + DegreesPerSecond * Clock.FrameTime);

    private void TurnTo(float degrees)
    {
        angle = degrees.Wrap(360f);
        Object.LocalEuler = new(0f, WindHeading, angle);
    }
}
