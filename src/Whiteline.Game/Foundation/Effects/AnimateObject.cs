namespace Whiteline.Game.Foundation;

/// <summary>Glides its object to a place in its parent when it starts.</summary>
public sealed class AnimateObject : Component
{
    private const float Seconds = 0.5f;

    public float valueX;
    public float valueY;

    protected override void OnStart() =>
        Object.TweenLocalPosition(new Vector3(valueX, valueY, LocalPosition.Z), Seconds).Eased(Ease.InOutSine);
}
