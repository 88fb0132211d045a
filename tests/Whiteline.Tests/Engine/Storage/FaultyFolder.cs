namespace Whiteline.Tests.Engine.Storage;

/// <summary>A folder in memory whose disk gives out after a chosen number of changes.</summary>
internal sealed class FaultyFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];
    public int ChangesLeft { get; set; } = int.MaxValue;
    public bool RefusesReads { get; set; }

    /// <summary>Every save that was put in place, in order.</summary>
    public List<byte[]> Saves { get; } = [];

    public bool Holds(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => RefusesReads ? throw new UnauthorizedAccessException() : Files[name];

    public void Write(string name, byte[] content)
    {
        Files[name] = content[..(content.Length / 2)];
        SpendChange();
        Files[name] = content;
    }

    public void Rename(string name, string newName)
    {
        SpendChange();
        Files[newName] = Files[name];
        Files.Remove(name);
        if (newName == SaveFile.Name) Saves.Add(Files[newName]);
    }

    private void SpendChange()
    {
        if (ChangesLeft == 0) throw new IOException("No space left on device");
        ChangesLeft--;
    }
}
