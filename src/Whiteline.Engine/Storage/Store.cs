namespace Whiteline.Engine.Storage;

/// <summary>The values that outlive a run. Game code reads and writes them through typed keys such as <see cref="StoredInt"/>.</summary>
public sealed class Store
{
    public static Store Current => World.Current.Host.Store;

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>Grows with every real change, which is how the host knows when to save.</summary>
    public long Revision { get; private set; }

    /// <summary>Told the key when a whole number is written below its range, and so held at its lowest value.</summary>
    public Action<string>? WrittenBelowRange { get; set; }

    internal void Write<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value)) return;

        // A key has one type.
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
        table[key] = value;
        Revision++;
    }
}
