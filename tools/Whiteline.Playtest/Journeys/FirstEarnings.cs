using Whiteline.Content.Tables;
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>
/// A new player rides the career from the first challenge on the bike they were given, claiming no goal and watching no
/// video, and finds an upgrade within reach after a ride or two and the next bike after about five.
/// </summary>
public sealed class FirstEarnings() : Journey("first-earnings")
{
    private const int Rides = 7;

    public override void Play(Playthrough game)
    {
        game.FramesPerSecond = 25f;
        game.Launch();
        game.WaitForScene(SceneIndex.MainMenu);
        game.Click("Tap to play", seconds: 10f);
        foreach (var pointer in FirstRun.Pointers) FirstRun.Follow(game, pointer);
        game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true }, what: "the first ride");

        var upgrade = Prices.Garage.enginePrice.Concat(Prices.Garage.gearPrice).Concat(Prices.Garage.tyresPrice)
            .Concat(Prices.Garage.breaksPrice).Where(price => price > 0).Min();
        var bike = Prices.OfBikes[1].Cost.Gold;
        var purse = new List<int> { Saved.Gold.Value };
        for (var ride = 1; ride <= Rides; ride++)
        {
            var level = ChallengeLevel.Chosen;
            using (LevelTactics.RiderFor(game, level)) game.WaitUntil(() => SmoothFollow.gameOver, 240f, "the end of the ride");
            game.ReadResults();
            purse.Add(Saved.Gold.Value);
            Console.WriteLine($"first-earnings: ride {ride}, {level.Objective.challengeName}, "
                + $"{(Mode_Challenges.complete ? "won" : "lost")}, {purse[^1] - purse[^2]} gold, {purse[^1]} in all");
            if (ride < Rides) game.RideOn();
        }

        Console.WriteLine($"first-earnings: from {purse[0]} gold; the cheapest upgrade costs {upgrade}, the second bike {bike}");
        var ridesToUpgrade = purse.FindIndex(gold => gold >= upgrade);
        var ridesToBike = purse.FindIndex(gold => gold >= bike);
        game.Expect(ridesToUpgrade is 1 or 2, $"an upgrade after one or two rides, not {ridesToUpgrade}");
        game.Expect(ridesToBike is >= 4 and <= 6, $"the second bike after about five rides, not {ridesToBike}");
    }
}
