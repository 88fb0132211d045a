/*
 * Moves between two heights at a steady speed, and switches itself off at the start if CrashStats
 * wants none of its type.
 */
namespace Whiteline.Game.Modes;

/// <summary>Bobs over a vehicle that a crush level wants wrecked.</summary>
public sealed class CrashArrow : Component
{
    private const float MetresPerSecond = 1f;

    public required CrashStats.CarType carType;

    /// <summary>The heights that it moves between.</summary>
    public required float initialPosition, targetPosition;

    private float currentposition, updistance;

    public bool CheckisDestructAble() => CrashStats.Wanted(carType) > 0;

    protected override void OnStart()
    {
        // Starting at one end makes the first frame set updistance.
        currentposition = initialPosition;
        Active = CheckisDestructAble();
    }

    protected override void OnFrame()
    {
        // The exact comparisons rely on MoveToward stopping on its target; between the ends,
        // updistance keeps its value.
        if (currentposition == initialPosition) updistance = targetPosition;
        else if (currentposition == targetPosition) updistance = initialPosition;

        currentposition = currentposition.MoveToward(updistance, MetresPerSecond * Clock.FrameTime);
        LocalPosition = LocalPosition with { Y = currentposition };
    }
}
