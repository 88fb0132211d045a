namespace Whiteline.Game.Foundation;

/// <summary>Unfolds its object along one axis, a moment after it is switched on.</summary>
public sealed class ScalingTween : Component
{
    public float delay = 0.3f;
    public float duration = 0.2f;
    public bool doScaleX;
    public bool doScaleY;

    private Tween? unfolding;

    protected override void OnEnabled()
    {
        if (!doScaleX && !doScaleY) return;

        var axis = doScaleX ? Axis.X : Axis.Y;
        LocalScale = Vector3.One.WithElement((int)axis, 0f);
        unfolding = Object.TweenScale(axis, 1f, duration).Eased(Ease.OutBack).Delayed(delay);
    }

    protected override void OnDisabled() => unfolding?.Stop();
}
