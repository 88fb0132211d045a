using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Gallery;

/// <summary>Something that the gallery makes a file of.</summary>
public abstract record Exhibit(string Name)
{
    /// <summary>Runs in an empty world of its own.</summary>
    /// <param name="path">Where the file goes, less its extension.</param>
    public abstract void Save(string path, Lazy<GameWindow> window);
}

/// <summary>A group of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> All { get; }
}
