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

    /// <summary>
    /// Brings the callbacks of objects, or of single components, in line with their switches. All flags change first,
    /// so that each callback sees the final state, and everything is created before anything is enabled.
    /// </summary>
    public static void Settle(params ReadOnlySpan<Entity> entities)
    {
        foreach (var entity in entities) (entity as SceneObject)?.MarkActivity();
        foreach (var entity in entities) entity.ForEachComponent(static component => component.Create());
        foreach (var entity in entities) entity.ForEachComponent(static component => component.FollowObject());
    }

    public void StartLater(Component component) => unstarted.Enqueue(component);

    public void StartTicking(Component component)
    {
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
