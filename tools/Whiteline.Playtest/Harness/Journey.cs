namespace Whiteline.Playtest.Harness;

/// <summary>One story of a player, told by playing it. Every class that derives from this is found by itself.</summary>
public abstract class Journey(string name)
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name),
    ];

    public string Name => name;

    /// <summary>The game has not been launched yet, and its profile is empty.</summary>
    public abstract void Play(Playthrough game);
}
