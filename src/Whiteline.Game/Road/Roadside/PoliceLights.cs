/*
 * Steps two halos through a fixed table of on and off states in an endless routine, which starts
 * at the first red flash on enabling and is stopped on disabling.
 */
namespace Whiteline.Game.Road;

/// <summary>Flashes a police car's light bar, twice red and twice blue, through pauses too.</summary>
public sealed class PoliceLights : Component
{
    /// <summary>
    /// One round lasts 1.35 seconds, with the longest dark gap, 0.3, between red and blue.
    /// </summary>
    private static readonly (bool Red, bool Blue, float Seconds)[] Pattern =
    [
        (true, false, 0.15f), (false, false, 0.15f), (true, false, 0.15f), (false, false, 0.3f),
        (false, true, 0.15f), (false, false, 0.15f), (false, true, 0.15f), (false, false, 0.15f),
    ];

    public required SceneObject redHalo, blueHalo;

    protected override void OnEnabled() => Run(Flashers());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Flashers()
    {
        for (var step = 0; ; step = (step + 1) % Pattern.Length)
        {
            (redHalo.Active, blueHalo.Active, var seconds) = Pattern[step];
            yield return Wait.RealSeconds(seconds);
        }
    }
}
