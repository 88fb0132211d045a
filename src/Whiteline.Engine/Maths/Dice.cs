namespace Whiteline.Engine.Maths;

/// <summary>A seeded stream of random numbers. Content makes its own, so that a model is the same in every run.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream for anything that changes how the game plays.</summary>
    public static Dice Rules => World.Current.RuleDice;

    /// <summary>The stream for shakes, sparks and sounds, which may be drawn from any number of times.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>.</summary>
    public int Int(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public float Float(float min = 0f, float max = 1f) => min + (max - min) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1f), Float(-1f), Float(-1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }
}
