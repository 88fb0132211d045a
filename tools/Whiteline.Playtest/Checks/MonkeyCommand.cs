/*
 * Declares the monkey command, which plays a run of consecutive seeds and returns 1 if one of them
 * fails, otherwise 0. Up to five seeds are played in this process; more are split into batches
 * that run the same command in processes of their own.
 */
using System.CommandLine;

namespace Whiteline.Playtest.Checks;

public static class MonkeyCommand
{
    private const int SeedsPerProcess = 5;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many monkeys.", DefaultValueFactory = _ => 4 };
        var first = new Option<int>("--seed") { Description = "The first one's seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time for each.", DefaultValueFactory = _ => 5f };

        var command = new Command("monkey", "Clicks, types, resizes, jumps the date and restarts at random.") { seeds, first, minutes };
        command.SetAction(parsed =>
        {
            var (all, length) = (Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds)).ToList(), parsed.GetValue(minutes));
            // Twelve seeds from 1 become batches starting at 1, 6 and 11, the last with two. No
            // batch exceeds the limit, so a batch is played directly and not split again.
            var passed = all.Count > SeedsPerProcess
                ? JourneyProcess.RunAll(all.Chunk(SeedsPerProcess).Select(batch => $"monkey --seed {batch[0]} --seeds {batch.Length} --minutes {length}"))
                : all.ConvertAll(seed => PlayCommand.Play($"monkey {seed}", new PlayOptions(seed), game => new Monkey(game, seed).Play(length)));
            return passed.Contains(false) ? 1 : 0;
        });
        return command;
    }
}
