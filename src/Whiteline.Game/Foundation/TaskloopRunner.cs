namespace Whiteline.Game.Foundation;

/// <summary>Runs an action a little later for a caller that may be gone by then.</summary>
public sealed class TaskloopRunner : Singleton<TaskloopRunner>
{
    public void WaitForFixedUpdateAndExecute(Action action) => After(Wait.PhysicsStep, action);

    public void WaitTillFrameEndAndExecute(Action action) => After(Wait.EndOfFrame, action);

    public void WaitForUpdateAndExecute(Action action) => After(Wait.NextFrame, action);

    public void WaitForRealTimeDelayAndExecute(Action action, float delay) => After(Wait.RealSeconds(delay), action);
}
