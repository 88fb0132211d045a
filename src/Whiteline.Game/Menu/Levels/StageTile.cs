/*
 * Shows whether a stage is locked, won or chosen, and enlarges the face of the chosen one.
 */
namespace Whiteline.Game.Menu;

/// <summary>One level or race of a list.</summary>
public sealed class StageTile : Component
{
    private const float ChosenScale = 1.5f, GrowSeconds = 0.15f;

    public required SceneObject face, lockCover, wonMark, chosenMark;

    public void Show(bool open, bool won, bool chosen)
    {
        (lockCover.Active, wonMark.Active, chosenMark.Active) = (!open, won, chosen);
        // A tween left from the last choice would compete with the new one.
        face.StopTweens();
        face.TweenScale(chosen ? ChosenScale : 1f, GrowSeconds);
    }
}
