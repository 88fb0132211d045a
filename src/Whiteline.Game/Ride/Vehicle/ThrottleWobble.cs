namespace Whiteline.Game.Ride;

/// <summary>The brief shudder in an engine's note as the gas is opened and the chain takes up its slack.</summary>
public sealed class ThrottleWobble
{
    private const float StepsPerSecond = 60f;
    private const float RevsDepth = 0.1f;

    public EngineShake engineShakeSetting;
    public ShakeLenghtType shakeLenghtSetting;

    /// <summary>How fast it shudders, in radians a second.</summary>
    public float shakeLength = 50f;

    public float shakeVolumeChange = 0.5f;
    public float randomChance = 0.5f;

    /// <summary>How far the shudder has got; it is over at 1.</summary>
    private float lenght;

    private bool wasOpen;

    public enum EngineShake { Off, Random, AllwaysOn }

    public enum ShakeLenghtType { Fix, Random }

    private float Frequency => shakeLenghtSetting == ShakeLenghtType.Fix ? shakeLength : Dice.Cosmetic.Int(10, 100);

    /// <summary>Call it every frame. While it shudders it replaces the throttle and disturbs the revs.</summary>
    public void Apply(bool throttleOpen, ref float throttle, ref float revs)
    {
        if (throttleOpen && !wasOpen) lenght = ShuddersThisTime() ? 0f : 1f;
        wasOpen = throttleOpen;
        if (!throttleOpen || lenght >= 1f) return;

        var range = shakeVolumeChange / 2f;
        throttle = 1f - range + range * MathF.Sin(Clock.Time * Frequency * revs);
        revs += MathF.Sin(Clock.Time * Frequency) * range * RevsDepth;
        lenght += Dice.Cosmetic.Float(0.01f, 0.12f) * Clock.FrameTime * StepsPerSecond;
    }

    private bool ShuddersThisTime() => engineShakeSetting switch
    {
        EngineShake.AllwaysOn => true,
        EngineShake.Random => Dice.Cosmetic.Float(0.1f) < randomChance,
        _ => false,
    };
}
