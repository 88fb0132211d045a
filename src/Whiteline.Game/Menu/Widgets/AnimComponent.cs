namespace Whiteline.Game.Menu;

public enum PartEntrance
{
    ScaleX,
    ScaleY,
    Fade,
    Appear,
}

/// <summary>How and when one part of a panel comes in. The delay counts from the panel's opening.</summary>
public sealed record AnimComponent(
    SceneObject animObj, PartEntrance animType, float animTime, float animDelay, float initialValue = 0f, float finalValue = 1f);
