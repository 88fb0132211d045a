namespace Whiteline.Desktop.Rendering;

/// <summary>Keeps the GPU's copies of assets while they are in use.</summary>
internal abstract class Residents<TAsset, TCopy> where TAsset : class
{
    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];

    /// <summary>Frees what has not been drawn since the last call.</summary>
    public void ReleaseUnused()
    {
        foreach (var (asset, copy) in copies)
        {
            if (used.Contains(asset)) continue;

            Release(copy);
            copies.Remove(asset);
        }

        used.Clear();
    }

    protected TCopy CopyOf(TAsset asset)
    {
        used.Add(asset);
        return copies.TryGetValue(asset, out var copy) ? copy : copies[asset] = Upload(asset);
    }

    /// <summary>The copy that <see cref="CopyOf"/> has made, without making one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    protected TCopy MadeCopyOf(TAsset asset) => copies.TryGetValue(asset, out var copy)
        ? copy
        : throw new InvalidOperationException($"{asset} has no copy to draw from.");

    /// <summary>Frees its copy now. The next use, if there is one, will make a new copy.</summary>
    public void Forget(TAsset asset)
    {
        used.Remove(asset);
        if (copies.Remove(asset, out var copy)) Release(copy);
    }

    protected abstract TCopy Upload(TAsset asset);

    protected abstract void Release(TCopy copy);
}
