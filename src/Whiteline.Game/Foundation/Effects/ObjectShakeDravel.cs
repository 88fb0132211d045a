/*
 * Adds fractal gradient noise to a part's resting local position in each late frame in which the
 * bike is at or above its top speed and outside a checkpoint. OnEnabled records the resting place,
 * OnStart picks where in the noise this part begins, and OnAfterFrame moves on from there.
 */
using System.IO.Hashing;

namespace Whiteline.Game.Foundation;

/// <summary>Wobbles a part of a bike while the bike runs at its top speed.</summary>
public sealed class ObjectShakeDravel : Component
{
    private const double ClockSpread = 10_000;

    private static int _seed;

    public bool _enablePositionNoise = true;
    public float _positionFrequency = 0.5f;
    public float _positionAmplitude = 0.1f;
    public Vector3 _positionScale = Vector3.One;
    public int _positionFractalLevel = 3;

    private Vector3 _initialPosition;
    private Vector3 _time;
    private BKV_CarControllerV3? bkv;

    protected override void OnEnabled() => _initialPosition = LocalPosition;

    protected override void OnStart()
    {
        // Successive parts take successive seeds, so their wobbles differ.
        var seed = _seed++;
        _time = new(StartOfClock(0, seed), StartOfClock(1, seed), StartOfClock(2, seed));
        bkv = Object.Root.Find<BKV_CarControllerV3>();
    }

    protected override void OnAfterFrame()
    {
        if (!_enablePositionNoise || bkv is null || bkv.speed < bkv.maxspeed || CheckPoint.insideCheckPoint) return;

        _time += new Vector3(Clock.FrameTime * _positionFrequency);
        var wobble = GradientNoise.Fractal(_time, _positionFractalLevel) * GradientNoise.FractalNorm;
        LocalPosition = _initialPosition + wobble * _positionScale * _positionAmplitude;
    }

    /// <summary>
    /// The hash over 2^32 lies in [0, 1), so the result runs from -10,000 to just below 0; a hash
    /// of 2^31 gives -5,000.
    /// </summary>
    private static float StartOfClock(int clock, int seed) =>
        (float)(ClockSpread * (XxHash32.HashToUInt32(BitConverter.GetBytes(clock), seed) / (uint.MaxValue + 1.0) - 1));
}
