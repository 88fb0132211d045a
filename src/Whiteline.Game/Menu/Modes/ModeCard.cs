/*
 * Gives a mode's card its two kinds of change: Rest puts it flat at once, and Show animates it
 * towards the chosen or the unchosen look.
 */
namespace Whiteline.Game.Menu;

/// <summary>A mode's card, which rises and grows while it is the chosen one.</summary>
public sealed class ModeCard : Component
{
    public const float Rise = 30f;

    private const float RiseSeconds = 0.25f, Growth = 1.05f, GrowSeconds = 0.45f;

    public required ModeChoice mode;
    public required Button button;
    public required SceneObject chosenMark, chosenFill, description;

    public void Rest(bool described)
    {
        // A tween still running would carry the card away from the pose set next.
        Object.StopTweens();
        (LocalPosition, LocalScale) = (Vector3.Zero, Vector3.One);
        chosenMark.Active = chosenFill.Active = false;
        description.Active = described;
    }

    public void Show(bool chosen)
    {
        chosenMark.Active = chosenFill.Active = description.Active = chosen;
        Object.StopTweens();
        // The goal is a fixed height, 30 or 0, and not a step from the present one, so choosing
        // the same card twice does not raise it further.
        var move = Object.TweenLocalPosition(Axis.Y, chosen ? Rise : 0f, RiseSeconds);
        if (chosen && mode == ModeChoice.Endless) move.Then(() => Log.Debug("Movement Complete"));
        Object.TweenScale(chosen ? Growth : 1f, GrowSeconds);
    }
}
