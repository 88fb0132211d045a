namespace Whiteline.Game.Demos;

/// <summary>Tweens its object's image to one of two colours in turn.</summary>
public sealed class ColorAnimTween : Component
{
    private const float TweenSeconds = 3f;

    public float animTime = 3f;
    public Color fromColor, toColor;

    private bool atEnd;

    public IEnumerable<Wait> WaitForColorChange()
    {
        yield return Wait.Seconds(animTime);
        atEnd = !atEnd;
        ChangeColor(atEnd ? toColor : fromColor);
    }

    public void ChangeColor(Color color) => Object.Get<Image>().TweenColor(color, TweenSeconds);
}
