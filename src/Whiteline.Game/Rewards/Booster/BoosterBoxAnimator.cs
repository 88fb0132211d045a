/*
 * Starts a shake when enabled and again every 3.5 seconds, since the wait covers the shake and the
 * rest.
 */
namespace Whiteline.Game.Rewards;

/// <summary>Rattles the box every few seconds.</summary>
public sealed class BoosterBoxAnimator : Component
{
    private const float Degrees = 10f, Swings = 5f, ShakeSeconds = 0.5f, RestSeconds = 3f;

    protected override void OnEnabled() => Run(Rattle());

    private IEnumerable<Wait> Rattle()
    {
        while (true)
        {
            Tween.Over(this, ShakeSeconds, Swing).Eased(Ease.Linear);
            yield return Wait.Seconds(ShakeSeconds + RestSeconds);
        }
    }

    /// <summary>
    /// Five half-waves fade to zero: t = 0.1 gives 10 * 1 * 0.9 = 9 degrees.
    /// </summary>
    private void Swing(float t) => Object.LocalEuler = new(0f, 0f, Degrees * MathF.Sin(t * Swings * MathF.PI) * (1f - t));
}
