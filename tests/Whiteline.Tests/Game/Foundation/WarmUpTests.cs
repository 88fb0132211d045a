/*
 * Hands the task from WarmUp.Begin to xUnit, which awaits it and fails the test if it faults.
 */
namespace Whiteline.Tests.Game.Foundation;

public sealed class WarmUpTests
{
    [Fact]
    public Task Every_job_runs_without_a_world() => WarmUp.Begin();
}
