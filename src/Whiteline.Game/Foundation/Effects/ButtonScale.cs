namespace Whiteline.Game.Foundation;

/// <summary>Makes its button bounce when clicked, and take no further click until it has settled.</summary>
public sealed class ButtonScale : Component
{
    private const float Swell = 0.2f;
    private const float Seconds = 1f;

    private Button Button => field ??= Object.Get<Button>();

    protected override void OnEnabled() => Button.Clicked += Bounce;

    protected override void OnDisabled() => Button.Clicked -= Bounce;

    // In real time, or a button that pauses the game would never settle.
    private void Bounce()
    {
        Button.Interactable = false;
        Object.PunchScale(Swell, Seconds).InRealTime().Then(() => Button.Interactable = true);
    }
}
