namespace Whiteline.Playtest.Journeys;

/// <summary>Spins until every sector has paid, and tries to lose a prize, or to have it twice, on the way.</summary>
public sealed class LuckyDraw() : Journey("lucky-draw")
{
    /// <summary>
    /// The draw is even among the sectors that still pay, so all nine take about 25 spins. That one is still missing after
    /// this many has a chance below one in ten thousand, so it means a sector that is never drawn.
    /// </summary>
    private const int MostSpins = 100;

    /// <summary>What each sector adds to the <see cref="Holdings"/>.</summary>
    private static readonly Dictionary<string, int[]> Gains = new()
    {
        ["Paint"] = [0, 0, 1, 0, 0, 0, 0],
        ["Decal"] = [0, 0, 0, 1, 0, 0, 0],
        ["Upgrade"] = [0, 0, 0, 0, 1, 0, 0],
        ["Set-up"] = [0, 0, 0, 0, 0, 1, 0],
        ["Rims"] = [0, 0, 0, 0, 0, 0, 1],
        ["3 silver"] = [0, 3, 0, 0, 0, 0, 0],
        ["Coin mix"] = [50, 2, 0, 0, 0, 0, 0],
        ["100 gold"] = [100, 0, 0, 0, 0, 0, 0],
        ["Jackpot"] = [0, 0, 0, 0, 0, 0, 0],
    };

    private static int[] Holdings =>
    [
        Saved.Gold.Value, Saved.Silver.Value, Saved.WheelFreePaint.Value, Saved.WheelFreeDecals.Value, Saved.WheelFreeUpgrades.Value,
        Saved.WheelFreeModifications.Value, Saved.WheelFreeRims.Value,
    ];

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        Open(game);
        game.Shot("ready");
        game.Click("Spin");
        game.WatchVideo(toTheEnd: false);
        game.Expect(WheelPrize.Waiting is null, "no spin for half a video");

        Spin(game);
        game.Wait(1f);
        game.Shot("spinning");
        var drawn = WheelPrize.Waiting;
        game.Press(Key.Escape);
        Open(game);
        game.WaitUntil(() => game.CanClick("Collect"));
        game.Press(Key.Escape);
        game.LaunchExperienced();
        game.TapToPlay();
        Open(game);
        game.Expect(WheelPrize.Waiting == drawn && !game.CanClick("Spin"), "the prize to have waited");

        HashSet<string> seen = [];
        for (var spins = 1; Collect(game, seen) < Gains.Count; spins++)
        {
            game.Expect(spins < MostSpins, $"every sector in {MostSpins} spins, but only {string.Join(", ", seen)} paid");
            Spin(game);
        }

        game.LaunchExperienced();
        game.TapToPlay();
        Open(game);
        game.Wait(2f);
        game.Shot("jackpot-won");
        game.Expect(game.CanClick("Spin") && !game.CanClick("Collect"), "nothing left to collect");
    }

    private static void Open(Playthrough game)
    {
        game.Click("Main panel/Lucky draw");
        game.WaitForPanel(MenuPanel.LuckyDraw);
    }

    private static void Spin(Playthrough game)
    {
        game.DoubleClick("Spin");
        game.WatchVideo();
    }

    /// <summary>Takes the prize and says how many sectors have now paid.</summary>
    private static int Collect(Playthrough game, HashSet<string> seen)
    {
        game.WaitUntil(() => game.CanClick("Collect"));
        var sector = MainMenuScript.ins!.fortuneWheelManager.Circle.AllBelow<Label>().MaxBy(label => label.Position.Y)!.Text;
        game.Shot("prize", worthAPicture: seen.Add(sector));

        var expected = Holdings.Zip(Gains[sector], (held, gain) => held + gain).ToArray();
        game.DoubleClick("Collect");
        game.Expect(AdsManager.Instance is { IsAdBreakPanelEnabled: false }, "the second click not to start a video");
        game.Expect(Holdings.SequenceEqual(expected), $"the sector under the pointer, {sector}, to be paid once");
        game.ExpectEqual(seen.Contains("Jackpot"), Prices.OfBikes[5].IsOwned);
        return seen.Count;
    }
}
