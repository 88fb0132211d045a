using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Whiteline.Desktop.Rendering;

/// <summary>The levels of detail of every mesh that has been asked about. The coarser ones come a little later, from another thread.</summary>
internal sealed class MeshLevels
{
    private readonly ConditionalWeakTable<Mesh, MeshLevel[]> known = [];
    private readonly BlockingCollection<Mesh>? waiting;

    /// <param name="thinsOut">Otherwise a mesh has only the one level.</param>
    public MeshLevels(bool thinsOut)
    {
        if (!thinsOut) return;

        waiting = [];
        new Thread(() =>
        {
            var simplifier = new Simplifier();
            foreach (var mesh in waiting.GetConsumingEnumerable()) known.AddOrUpdate(mesh, MeshLevel.AllOf(mesh, simplifier));
        })
        { Name = "Mesh levels", IsBackground = true }.Start();
    }

    public MeshLevel[] Of(Mesh mesh)
    {
        if (known.TryGetValue(mesh, out var levels)) return levels;

        known.Add(mesh, levels = [MeshLevel.Whole(mesh)]);
        waiting?.Add(mesh);
        return levels;
    }
}
