namespace Whiteline.Tests.Engine.Storage;

/// <summary>A folder in memory whose disk gives out after a chosen number of changes.</summary>
/// <remarks>The autosave writes from a thread of its own while a test reads, so every change is made under a lock.</remarks>
internal sealed class FaultyFolder : IFolder
{
    private readonly Lock changing = new();
    private readonly List<byte[]> saves = [];

    public Dictionary<string, byte[]> Files { get; } = [];
    public int ChangesLeft { get; set; } = int.MaxValue;
    public bool RefusesReads { get; set; }

    /// <summary>Every save that was put in place so far, in order, as a copy that later saves leave alone.</summary>
    public IReadOnlyList<byte[]> Saves
    {
        get
        {
            lock (changing) return [.. saves];
        }
    }

    public bool Holds(string name)
    {
        lock (changing) return Files.ContainsKey(name);
    }

    public byte[] Read(string name)
    {
        lock (changing) return RefusesReads ? throw new UnauthorizedAccessException() : Files[name];
    }

    public void Write(string name, byte[] content)
    {
        lock (changing)
        {
            Files[name] = content[..(content.Length / 2)];
            SpendChange();
            Files[name] = content;
        }
    }

    public void Rename(string name, string newName)
    {
        lock (changing)
        {
            SpendChange();
            Files[newName] = Files[name];
            Files.Remove(name);
            if (newName == SaveFile.Name) saves.Add(Files[newName]);
        }
    }

    private void SpendChange()
    {
        if (ChangesLeft == 0) throw new IOException("No space left on device");
        ChangesLeft--;
    }
}
