using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Gallery;

/// <summary>Something that the gallery makes a file of.</summary>
public abstract record Exhibit(string Name)
{
    /// <summary>Runs in an empty world of its own.</summary>
    /// <param name="path">Where the file goes, less its extension.</param>
    public abstract void Save(string path, Lazy<GameWindow> window);

    /// <summary>
    /// The window, opened on first use, whose size the running world is told: the gallery never pumps it, which is how a
    /// world learns it otherwise.
    /// </summary>
    protected static GameWindow Shown(Lazy<GameWindow> window)
    {
        World.Current.Host.Display.Size = window.Value.Size.Vector;
        return window.Value;
    }
}

/// <summary>A group of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> All { get; }
}
