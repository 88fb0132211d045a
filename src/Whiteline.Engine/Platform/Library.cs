namespace Whiteline.Engine.Platform;

/// <summary>Settings that rules ask for by path, without knowing who makes them.</summary>
public sealed class Library
{
    private readonly Dictionary<string, Func<object>> recipes = [];

    public static Library Current => World.Current.Host.Library;

    public Func<object> this[string path] { set => recipes[path] = value; }

    /// <summary>A new copy, which is the caller's to keep and change.</summary>
    public T Load<T>(string path) where T : class =>
        recipes.GetValueOrDefault(path)?.Invoke() as T
            ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
