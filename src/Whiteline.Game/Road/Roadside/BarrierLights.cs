namespace Whiteline.Game.Road;

/// <summary>Flashes the two pairs of lamps on a police barrier in turn, through pauses too.</summary>
public sealed class BarrierLights : Component
{
    private const float Flash = 0.1f;

    public required SceneObject redHalo, blueHalo, redHalo1, blueHalo1;

    protected override void OnEnabled() => Run(Flashers());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Flashers()
    {
        for (var red = true; ; red = !red)
        {
            redHalo.Active = redHalo1.Active = red;
            blueHalo.Active = blueHalo1.Active = !red;
            yield return Wait.RealSeconds(Flash);
        }
    }
}
