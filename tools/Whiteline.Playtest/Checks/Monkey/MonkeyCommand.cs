/*
 * Defines the command that sets a row of monkeys loose, one for each seed. A handful play one
 * after another in this process; a longer row is cut into batches, each run by a child process
 * through this same command. Play runs a single monkey and prints its trail on failure or on
 * request. The exit code is 1 if any of them failed.
 */
using System.CommandLine;

namespace Whiteline.Playtest.Checks;

public static class MonkeyCommand
{
    private const int SeedsPerProcess = 5;

    /// <summary>A monkey plays a minute in about two seconds; a process of them is allowed ten times that on top.</summary>
    private static readonly TimeSpan MostPerMinute = TimeSpan.FromSeconds(20);

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many monkeys.", DefaultValueFactory = _ => 4 };
        var first = new Option<int>("--seed") { Description = "The first one's seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time for each.", DefaultValueFactory = _ => 5f };
        var trail = new Option<bool>("--trail") { Description = "Says which panels and rides each one reached." };

        var command = new Command("monkey", "Clicks, types, rides, resizes, jumps the date and restarts at random.")
        {
            seeds, first, minutes, trail,
        };
        command.SetAction(parsed =>
        {
            // A first seed of 3 and a count of 4 give 3, 4, 5 and 6.
            var all = Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds)).ToList();
            var (length, showsTrail) = (parsed.GetValue(minutes), parsed.GetValue(trail));
            // Twelve seeds from 1 become batches of 5, 5 and 2, the last as "--seed 11 --seeds 2".
            // No batch exceeds the limit, so a child takes the other branch and starts no more
            // processes. At 5 minutes each, a batch gets 5 * 5 * 20 = 500 seconds on top of
            // MostTime.
            var passed = all.Count > SeedsPerProcess
                ? JourneyProcess.RunAll(all.Chunk(SeedsPerProcess)
                    .Select(batch => $"monkey --seed {batch[0]} --seeds {batch.Length} --minutes {length} --trail {showsTrail}"),
                    JourneyProcess.MostTime + SeedsPerProcess * length * MostPerMinute)
                : all.ConvertAll(seed => Play(seed, length, showsTrail));
            // The results are complete by now: ConvertAll plays each seed, so one failure does not
            // keep the later ones from running.
            return passed.Contains(false) ? 1 : 0;
        });
        return command;
    }

    private static bool Play(int seed, float minutes, bool showsTrail)
    {
        // Made outside the play, so that it can still be read after the play has failed.
        var trail = new MonkeyTrail();
        var passed = PlayCommand.Play($"monkey {seed}", new PlayOptions(seed), game => new Monkey(game, seed, trail).Play(minutes));
        if (!passed) Console.WriteLine($"       after {trail.LastActs}");
        if (showsTrail) Console.WriteLine($"       reached {string.Join(' ', trail.Reached)}");
        return passed;
    }
}
