// A process has one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Whiteline.Tests;

/// <summary>A test in an empty world with fresh static state. Any logged error fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = Open(new Host());

    protected World World { get; private set; }

    /// <summary>A test that expects an error takes it out of here.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Puts an object with these parts in the scene and returns the first part.</summary>
    protected static T Place<T>(T part, params Entity[] others) where T : Entity
    {
        Stage.Add(new SceneObject(typeof(T).Name).With([part, .. others]));
        return part;
    }

    /// <summary>Ends the world and starts another, as a new launch would.</summary>
    protected void Relaunch(Host host, params SceneDefinition[] scenes)
    {
        World.Dispose();
        World = Open(host, scenes);
    }

    protected void Frames(int count = 1, float framesPerSecond = 50f)
    {
        for (var i = 0; i < count; i++) World.Advance(1f / framesPerSecond);
    }

    /// <summary>Plays that many real seconds.</summary>
    protected void Play(float seconds, float framesPerSecond = 50f) =>
        Frames((int)MathF.Round(seconds * framesPerSecond), framesPerSecond);

    private World Open(Host host, params SceneDefinition[] scenes)
    {
        StaticState.OfGame.Reset();
        return new World(host with { ErrorLog = Errors.Add, Library = GameLibrary.Build() }, scenes);
    }
}
