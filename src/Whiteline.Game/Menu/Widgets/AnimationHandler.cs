/*
 * Tweens a panel's scale along one axis, or the X of its first child, over the two public
 * durations. The four scale methods share Scale, and the DeScale pair switch the object off once
 * the tween is done. GenericAnimPlayFunc uses Slide in both directions, but only the way in waits
 * first.
 */
namespace Whiteline.Game.Menu;

/// <summary>Slides and unfolds panels for any scene.</summary>
public sealed class AnimationHandler : Singleton<AnimationHandler>
{
    private const float SlideDelay = 0.15f;

    public float panelMovementTime = 0.3f, panelScalingTime = 0.5f;

    public void ScaleX_PanelAnim(SceneObject obj, int finalScale, int initialScale) => Scale(obj, Axis.X, finalScale, initialScale);

    public void ScaleY_PanelAnim(SceneObject obj, int finalScale, int initialScale) => Scale(obj, Axis.Y, finalScale, initialScale);

    public void DeScaleX_PanelAnim(SceneObject obj, int finalScale, int initialScale) =>
        Scale(obj, Axis.X, finalScale, initialScale).Then(() => obj.Active = false);

    public void DeScaleY_PanelAnim(SceneObject obj, int finalScale, int initialScale) =>
        Scale(obj, Axis.Y, finalScale, initialScale).Then(() => obj.Active = false);

    /// <summary>Slides the panel's first child sideways: in, after showing the panel, or out, before hiding it.</summary>
    public void GenericAnimPlayFunc(SceneObject obj, int startPoint, int endPoint, bool funcType)
    {
        // Alive is asked after the delay, so a panel lost meanwhile reaches Slide as null and is
        // skipped.
        if (funcType) After(SlideDelay, () => Slide(obj.Alive(), startPoint, endPoint));
        else Slide(obj, startPoint, endPoint)?.Then(() => obj.Active = false);
    }

    private Tween Scale(SceneObject obj, Axis axis, int finalScale, int initialScale) =>
        obj.TweenScale(axis, initialScale, finalScale, panelScalingTime).Then(obj.StopTweens);

    private Tween? Slide(SceneObject? panel, int from, int to)
    {
        // Without a first child there is no tween to wait for, so a slide out leaves the panel's
        // Active untouched.
        if (panel is not { Children: [var body, ..] }) return null;

        panel.Active = true;
        body.LocalPosition = body.LocalPosition with { X = from };
        return body.TweenLocalPosition(Axis.X, to, panelMovementTime).Then(body.StopTweens);
    }
}
