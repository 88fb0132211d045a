/*
 * Animates UI properties by handing Tween a getter, a setter, an end value and a way to blend, so
 * a tween can read the present value and write the next. TweenText has no value to blend: it shows
 * a growing prefix, rounded down, so five letters at progress 0.5 show two.
 */
namespace Whiteline.Engine.Ui;

public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds, float.Lerp);

    public static Tween TweenAlpha(this UiGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds, float.Lerp);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds, (from, to, t) => from.Blend(to, t));

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, end, seconds, float.Lerp);

    /// <summary>Types the text out.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) =>
        Tween.Over(label, seconds, progress => label.Show(text.AsSpan(0, (int)(text.Length * progress.Clamp01()))));
}
