/*
 * Gives subclasses tweens that bring a part in by width, height or opacity. The end value comes
 * before the start value in each parameter list.
 */
namespace Whiteline.Game.Menu;

/// <summary>The three ways in which a part of a panel can come in.</summary>
public abstract class AnimatingComponents : Component
{
    protected static void ScaleXAnimFun(SceneObject obj, float finalScale, float initialScale, float timeTaken) =>
        obj.TweenScale(Axis.X, initialScale, finalScale, timeTaken);

    protected static void ScaleYAnimFun(SceneObject obj, float finalScale, float initialScale, float timeTaken) =>
        obj.TweenScale(Axis.Y, initialScale, finalScale, timeTaken);

    protected static void FadeInOutAnimFunc(SceneObject obj, float finalScale, float initialScale, float timeTaken)
    {
        // The part needs an Image of its own. Its alpha is set first because the tween is given
        // only the end value.
        var image = obj.Get<Image>();
        image.Alpha = initialScale;
        image.TweenAlpha(finalScale, timeTaken);
    }
}
