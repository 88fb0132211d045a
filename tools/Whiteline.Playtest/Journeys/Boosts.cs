/*
 * Opens a ride with silver for exactly one boost, then tries each way to get more: buying,
 * watching a video and spinning. The checks read the live bike and KX_StartPanel's static
 * DoubleCoin, which outlives any one ride. That is why the story ends by starting a second ride
 * and looking at the flag again.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>Buys boosts before a race, for silver and for videos, and finds that they last for that ride only.</summary>
public sealed class Boosts() : Journey("boosts")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.NewRacing, choose: () => Saved.Silver.Value = KX_StartPanel.Price);
        game.Wait(1f);
        game.Shot("offers");
        var bike = KX_PlayerHandler.instance!;

        game.Click("Extra life/Buy");
        game.Click("Double coins/Buy");
        game.Wait(0.5f);
        game.Shot("too-poor");
        game.Expect(game.Sees("Not Enough Coins") && Saved.Silver.Value == 0, "the last silver to be spent");
        // The extra life takes the whole purse down to 0, so the second purchase must fail without
        // switching on double coins.
        game.Expect(bike.livesCount == 4 && !KX_StartPanel.DoubleCoin, "the life, and nothing else");

        game.Click("Double coins/Free");
        game.WatchVideo(toTheEnd: false);
        game.Expect(!KX_StartPanel.DoubleCoin, "nothing for half a video");
        game.Click("Double coins/Free");
        game.WatchVideo();
        game.Expect(KX_StartPanel.DoubleCoin);

        game.Click("Spin for a boost");
        game.WatchVideo();
        game.Shot("spinning");
        game.WaitUntil(() => game.Sees("Won") || game.Sees("No boost this time"));
        game.Wait(0.5f);
        game.Shot("spun");

        game.Click("Boosts/Start");
        game.Expect(!game.Sees("Boost your race"), "the panel to close");
        game.LeaveForTheMenu();
        game.RideByTheMap(ModeChoice.Endless);
        game.Expect(!KX_StartPanel.DoubleCoin, "double coins to end with their ride");
    }
}
