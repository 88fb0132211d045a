namespace Whiteline.Engine.Storage;

/// <summary>A directory of the real file system.</summary>
public sealed class DiskFolder(string directory) : IFolder
{
    /// <summary>Tells trouble with the disk, which is to be expected, from a mistake in the program.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public bool Holds(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(directory);
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    private string PathOf(string name) => Path.Combine(directory, name);
}
