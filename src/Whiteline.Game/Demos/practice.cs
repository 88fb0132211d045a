namespace Whiteline.Game.Demos;

/// <summary>Burns a tank of fuel into distance.</summary>
public sealed class practice : Component
{
    private const float BurnRate = 140f;

    public float fuel = 100f, distance;

    protected override void OnFrame()
    {
        if (fuel <= 0f) return;

        fuel -= BurnRate * Clock.Step;
        distance += BurnRate * Clock.Step;
    }
}
