namespace Whiteline.Engine.Storage;

public enum SaveCondition
{
    /// <summary>Read as it was written, or not there because this is the first run.</summary>
    Intact,

    /// <summary>Sound but for some values, which were taken from the last good copy if it has them.</summary>
    Mended,

    /// <summary>Damaged or gone; the last good copy was read instead.</summary>
    Recovered,

    /// <summary>Damaged, with no good copy.</summary>
    Lost,
}

/// <summary>
/// The save and its last good copy. Wherever a write is cut short, the save is either the old one or the new one,
/// and a file that could not be read is never written over.
/// </summary>
public sealed class SaveFile(IFolder folder)
{
    public const string Name = "save.json";
    public const string LastGoodName = "save.previous.json";
    private const string TemporaryName = "save.tmp";

    private readonly Queue<string> unreadable = [];
    private byte[]? lastGood;

    public (Store Store, SaveCondition Condition) Load()
    {
        List<string> spoiledKeys = [];
        var saved = Read(Name, spoiledKeys);
        if (saved is not null && spoiledKeys.Count == 0) return (saved, SaveCondition.Intact);

        var previous = Read(LastGoodName, []);
        if (saved is not null)
        {
            if (previous is not null) spoiledKeys.ForEach(key => saved.Copy(key, previous));
            return (saved, SaveCondition.Mended);
        }

        if (previous is not null) return (previous, SaveCondition.Recovered);
        return (new Store(), unreadable.Count > 0 ? SaveCondition.Lost : SaveCondition.Intact);
    }

    /// <summary>Throws what the folder throws, and may then be called again.</summary>
    public void Write(byte[] content)
    {
        SetUnreadableAside();
        if (lastGood is not null) Replace(LastGoodName, lastGood);
        Replace(Name, content);
        lastGood = content;
    }

    private Store? Read(string name, List<string> spoiledKeys)
    {
        if (!folder.Holds(name)) return null;

        var content = TryRead(name);
        var store = content is null ? null : SaveFormat.Decode(content, spoiledKeys);
        if (store is null || spoiledKeys.Count > 0) unreadable.Enqueue(name);
        else lastGood = content;
        return store;
    }

    private byte[]? TryRead(string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        while (unreadable.TryPeek(out var name))
        {
            var asides = Enumerable.InfiniteSequence(1, 1).Select(number => $"save.damaged-{number}.json");
            if (folder.Holds(name)) folder.Rename(name, asides.First(aside => !folder.Holds(aside)));

            // Only now: if the renaming fails, the next write has to try it again.
            unreadable.Dequeue();
        }
    }

    private void Replace(string name, byte[] content)
    {
        folder.Write(TemporaryName, content);
        folder.Rename(TemporaryName, name);
    }
}
