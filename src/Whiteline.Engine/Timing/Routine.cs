/*
 * Steps through an iterator of waits. Resume moves it to the next wait and notes the frame and due
 * time; ResumeIfDue calls Resume when the wait's point comes round and its time is up. Stopping,
 * finishing, throwing or losing the owner ends it.
 */
namespace Whiteline.Engine.Timing;

/// <summary>The handle of a routine or a delayed call.</summary>
public sealed class Routine
{
    private readonly Entity owner;
    private readonly IEnumerator<Wait> steps;

    // Null for a delayed call, which outlasts its object being switched off.
    private readonly int? generation;
    private Wait wait;
    private double dueAt;
    private long waitingSince;
    private bool ended;

    internal Routine(Entity owner, IEnumerable<Wait> steps, int? generation)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.generation = generation;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && !WasStoppedByOwner;

    private bool WasStoppedByOwner => generation is not null && generation != ((Component)owner).RoutineGeneration;

    public void Stop() => ended = true;

    internal void ResumeIfDue(WaitPoint point, ClockState clock)
    {
        if (wait.Point != point || !IsRunning) return;
        // A wait begun in this frame holds until another frame, even if its duration is zero.
        if (point == WaitPoint.Frame && (clock.Frame == waitingSince || Now(clock) + ClockState.Slack < dueAt)) return;
        Resume(clock);
    }

    internal void Resume(ClockState clock)
    {
        try
        {
            // While the condition is false the wait stays as it is, to be tried again.
            if (wait.Condition?.Invoke() == false) return;

            if (!steps.MoveNext()) ended = true;
            else (wait, waitingSince) = (steps.Current, clock.Frame);
            // Must follow the new wait, which picks the clock: 0.5 s begun at 2.0 is due at 2.5.
            dueAt = Now(clock) + wait.Duration;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(owner, error);
        }
    }

    private double Now(ClockState clock) => wait.IsRealTime ? clock.RealTime : clock.Time;
}
