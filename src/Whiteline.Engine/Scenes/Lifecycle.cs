namespace Whiteline.Engine.Scenes;

[Flags]
internal enum Phase
{
    PhysicsStep = 1,
    Frame = 2,
    Animation = 4,
    AfterFrame = 8,
}

/// <summary>Starts, ticks and destroys components, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();

    private readonly List<Component>[] tickers = [.. Phases.Select(_ => new List<Component>())];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Entity> doomed = new();

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            unstarted.Enqueue(component);
            return;
        }

        foreach (var phase in Phases)
        {
            if (!component.Wants(phase) || (component.ListedPhases & phase) != 0) continue;
            component.ListedPhases |= phase;
            TickersOf(phase).Add(component);
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component)) component.Start();
    }

    public void Run(Phase phase)
    {
        StartPending();

        // The list closes its gaps as it is walked. Whatever joins meanwhile waits for the next round.
        var list = TickersOf(phase);
        int count = list.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.Wants(phase))
            {
                list[kept++] = component;
                component.Tick(phase);
            }
            else component.ListedPhases &= ~phase;
        }

        list.RemoveRange(kept, count - kept);
    }

    public void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var entity)) entity.DestroyNow();
    }

    private List<Component> TickersOf(Phase phase) => tickers[BitOperations.Log2((uint)phase)];
}
