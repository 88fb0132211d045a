/*
 * Only saved values change here, so the caller must run this before it reads the new level or
 * loads a scene. Fuel levels wrap round to the first, while crush levels and challenges stay at
 * their last.
 */
namespace Whiteline.Game.Ride;

/// <summary>Moves the stored ride choice on from a won level to the one that follows it.</summary>
public static class NextLevel
{
    public static bool IsTwoWay(int challenge) => challenge is 6 or 10 or 15 or 16 or 17 or 23 or 24 or 25 or 27 or 28 or 30;

    public static void Advance()
    {
        if (Saved.IsFuelLevel.Value)
        {
            Saved.FirstFuelLevelDone.Value = true;
            // Numbers run from 1: with 5 levels, 4 gives 5, and 5 gives 1.
            Saved.FuelNumber.Value = Saved.FuelNumber.Value % Saved.FuelLevelCount + 1;
        }
        else if (Saved.IsCrushLevel.Value)
        {
            Saved.CrushNumber.Value = Math.Min(Saved.CrushNumber.Value + 1, Saved.CrushLevelCount);
        }
        else if (Saved.CurrentLevel.Value is var won and >= 1 and <= Saved.ChallengeCount)
        {
            var next = Math.Min(won + 1, Saved.ChallengeCount);
            Saved.ChallengeNumber.Value = next;
            // KX_GamePlayHandler takes its mode from this when the next scene wakes.
            Saved.TrafficFlow.Value = IsTwoWay(next) ? TrafficFlow.TwoWay : TrafficFlow.OneWay;
            if (won == 1) Saved.FirstChallengeDone.Value = true;
        }
    }
}
