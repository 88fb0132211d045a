namespace Whiteline.Tests.Engine.Scenes;

/// <summary>Writes down its callbacks, and can be told to act in one of them.</summary>
internal sealed class Probe(string name, List<string> log) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];
    public Signal? Hears { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled()
    {
        if (Hears is not null) Listen(Hears, () => Note("heard"));
        Note("enable");
    }

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string callback)
    {
        log.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
