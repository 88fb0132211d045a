using System.Collections.Concurrent;

namespace Whiteline.Engine;

/// <summary>Meshes, textures and sounds, each built once per process and shared by its worlds. Any thread may ask.</summary>
public static class Assets
{
    /// <summary>The asset of this type and name, built on the first request. It must not change afterwards.</summary>
    public static T Once<T>(string name, Func<T> build) where T : class =>
        (T)Shelf<T>.Items.GetOrAdd(name, static (_, factory) => new Lazy<object>(factory), build).Value;

    // Each type keeps its own names. The values are held as objects because a native build would otherwise keep a
    // constructor without arguments for every type of asset, which none of them needs.
    private static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<string, Lazy<object>> Items = new();
    }
}
