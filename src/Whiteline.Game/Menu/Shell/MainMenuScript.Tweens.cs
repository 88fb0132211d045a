/*
 * Scales and turns menu objects with short tweens. Most methods start a tween and return at once;
 * ShowCardAnim also runs SettleCard, which takes over the card when the pop ends.
 */
namespace Whiteline.Game.Menu;

// The small movements of cards and buttons.
public sealed partial class MainMenuScript
{
    private const float PopSeconds = 0.25f, SettleSeconds = 0.15f, TurnSeconds = 0.5f;

    public void ShowCardAnim(SceneObject obj, int noOfRotations, float maxSize)
    {
        obj.Active = true;
        obj.LocalScale = -Vector3.Right;
        obj.TweenScale(maxSize, PopSeconds);
        // Only exactly 2 adds this first half turn; any other count gets just the one in
        // SettleCard.
        if (noOfRotations == 2) TurnCard(obj, 0f);
        Run(SettleCard(obj, maxSize));
    }

    public void ScaleX_PanelAnim(SceneObject obj, int finalScale, int initialScale, float animTime) =>
        obj.TweenScale(Axis.X, initialScale, finalScale, animTime);

    public void DeScaleX_UIAnim(SceneObject obj, int finalScale, int initialScale) =>
        obj.TweenScale(Axis.X, initialScale, finalScale, PopSeconds).Then(() => obj.Active = false);

    public void ScalingPanelAnim(SceneObject obj, Vector3 finalScale, Vector3 initialScale)
    {
        obj.LocalScale = initialScale;
        obj.TweenScale(finalScale, PopSeconds);
    }

    /// <summary>
    /// Both vectors are scales, in spite of their names. The movement there and back takes twice
    /// animTime.
    /// </summary>
    public void ScaleUpandDownAnim(SceneObject obj, Vector3 initialPos, Vector3 finalScalePos, float animTime)
    {
        obj.LocalScale = initialPos;
        obj.TweenScale(finalScalePos, animTime).Then(() => obj.TweenScale(initialPos, animTime));
    }

    private static void TurnCard(SceneObject card, float from) =>
        Tween.Over(card, TurnSeconds, progress => card.LocalEuler = new(0f, from + 180f * progress, 0f));

    private IEnumerable<Wait> SettleCard(SceneObject card, float maxSize)
    {
        PlayBtnSound(MenuSound.CardTurn);
        yield return Wait.Seconds(PopSeconds);

        // With two rotations the first turn lasts 0.5 s and is only halfway after this 0.25 s
        // wait, so it is stopped before the second one sets the same angle.
        card.StopTweens();
        card.LocalScale = new(maxSize);
        card.TweenScale(1f, SettleSeconds);
        // Runs from 180 to 360 degrees, which leaves the card facing as it would at 0.
        TurnCard(card, 180f);
    }
}
