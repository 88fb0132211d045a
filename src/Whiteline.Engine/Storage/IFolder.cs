namespace Whiteline.Engine.Storage;

/// <summary>The few things that saving asks of a disk. Each of them may fail.</summary>
public interface IFolder
{
    bool Holds(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes have reached the disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Takes the place of any file of the new name, in one step.</summary>
    void Rename(string name, string newName);
}
