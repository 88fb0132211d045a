using System.Collections.Concurrent;

namespace Whiteline.Engine;

/// <summary>Meshes, textures and sounds, each built once and shared by the worlds that ask for it. Any thread may ask.</summary>
public static class Assets
{
    /// <summary>The asset of this type and name, built on the first request. It must not change afterwards.</summary>
    public static T Once<T>(string name, Func<T> build) where T : class =>
        (T)Shelf<T>.Items.GetOrAdd(name, static (_, factory) => new Lazy<object>(factory), build).Value;

    /// <summary>The asset, if it has been built and not forgotten. Asking builds nothing.</summary>
    public static T? Kept<T>(string name) where T : class =>
        Shelf<T>.Items.TryGetValue(name, out var asset) && asset.IsValueCreated ? (T)asset.Value : null;

    /// <summary>
    /// Lets go of an asset, so that the next request builds it again. Whatever already holds it keeps it; only the
    /// shelf's hold goes, which is what keeps a large asset alive through scenes that never show it.
    /// </summary>
    public static void Forget<T>(string name) where T : class => Shelf<T>.Items.TryRemove(name, out _);

    // Each type keeps its own names. The values are held as objects because a native build would otherwise keep a
    // constructor without arguments for every type of asset, which none of them needs.
    private static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<string, Lazy<object>> Items = new();
    }
}
