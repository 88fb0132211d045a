using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Steps that the stories of many rides share.</summary>
public static class RideSteps
{
    extension(Playthrough game)
    {
        /// <summary>Rides into cars until the last life is gone.</summary>
        public void Crash()
        {
            using var rammer = new Autopilot(game) { Seeks = Autopilot.IsTraffic, NeverBrakes = true };
            game.WaitUntil(() => KX_PlayerHandler.isRevive, 400f, "a fatal crash");
        }

        /// <summary>Waits for the results to play out, and takes the card and the level that they may offer.</summary>
        public void ReadResults(bool putsOffRating = true)
        {
            game.WaitUntil(() => game.Sees("Coins earned") || game.CanClick("Tap to claim"), what: "the results");
            if (game.CanClick("Tap to claim")) game.Click("Tap to claim");
            game.WaitForText("Coins earned");
            game.Wait(3.2f);
            if (game.CanClick("Level up/Claim"))
            {
                game.Shot("level-up");
                game.Click("Level up/Claim");
                game.Wait(0.5f);
            }

            if (putsOffRating && game.Sees("Enjoying Whiteline?")) game.Click("Later");
        }
    }
}
