namespace Whiteline.Engine.Storage;

/// <summary>
/// The values that outlive a run. Game code reads and writes them through typed keys such as <see cref="StoredInt"/>.
/// </summary>
public sealed class Store
{
    public static Store Current => World.Current.Host.Store;

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>Grows with every real change, which is how the host knows when to save.</summary>
    public long Revision { get; private set; }

    /// <summary>
    /// Told of every number that is written outside its key's range, or is no number, and so is not stored as given.
    /// </summary>
    public event Action<string, double>? WrittenOutOfRange;

    internal void ReportOutOfRange(string key, double value) => WrittenOutOfRange?.Invoke(key, value);

    /// <summary>Takes over what another store holds under a key, if anything.</summary>
    internal void Copy(string key, Store source)
    {
        if (source.Ints.TryGetValue(key, out var whole)) Write(Ints, key, whole);
        if (source.Floats.TryGetValue(key, out var real)) Write(Floats, key, real);
        if (source.Strings.TryGetValue(key, out var text)) Write(Strings, key, text);
    }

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
