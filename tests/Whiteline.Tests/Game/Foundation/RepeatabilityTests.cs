/*
 * Plays the same endless ride for 12 seconds from a given seed and compares the end as lines of
 * text: the encoded profile, the next number from each dice, and the state of the stage's objects.
 */
using System.Text;
using Whiteline.Playtest.Harness;

namespace Whiteline.Tests.Game.Foundation;

public sealed class RepeatabilityTests
{
    [Fact]
    public void Two_runs_with_one_seed_end_in_the_same_state()
    {
        var first = EndOfRun(seed: 5);
        Assert.Equal(first, EndOfRun(seed: 5));
        // Another seed must give another end, or the lines would not depend on chance and their
        // equality would show little.
        Assert.NotEqual(first, EndOfRun(seed: 6));
    }

    private static List<string> EndOfRun(int seed)
    {
        using var game = new Playthrough("repeat", new(seed));
        game.OpenRide(GameMode.Endless);
        game.SetKey(Key.Up, down: true);
        game.Wait(12f);
        return
        [
            Encoding.UTF8.GetString(SaveFormat.Encode(game.Profile)),
            $"{Dice.Rules.Float()} {Dice.Cosmetic.Float()}",
            .. Stage.Objects.Select(node => $"{node.Path} {node.Active} {node.Position} {node.Rotation}"),
        ];
    }
}
