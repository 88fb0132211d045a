namespace Whiteline.Engine.Timing;

/// <summary>Resumes routines and delayed calls, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    private static ClockState Time => World.Current.Time;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, owner.RoutineGeneration);

        // An object that is off runs no routines, whether it went off just before this one began or just after.
        if (!owner.Object.IsActiveInScene) routine.Stop();
        return routine.IsRunning ? Begin(routine) : routine;
    }

    public Routine Call(Entity owner, Wait wait, Action action)
    {
        return Begin(new Routine(owner, Steps(), generation: null));

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public Routine Repeat(Entity owner, float first, float interval, Action action)
    {
        return Begin(new Routine(owner, Steps(), generation: null));

        IEnumerable<Wait> Steps()
        {
            // Each call is due an interval after the last was due, not after it ran, so the frame rate adds no drift.
            for (var due = Time.Time + first; ; due = Math.Max(due + interval, Time.Time))
            {
                yield return Wait.Seconds((float)(due - Time.Time));
                action();
            }
        }
    }

    public void Resume(WaitPoint point)
    {
        var clock = Time;
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(point, clock);
        if (point == WaitPoint.EndOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private Routine Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(Time);
        return routine;
    }
}
