using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Half an hour on one road, through pickups and pit stops, must log no error and leave nothing piling up.</summary>
public sealed class Marathon() : Journey("marathon")
{
    private const int Minutes = 30, SettledAfter = 5;

    /// <summary>
    /// The test is of the road, not of the rider: below 70 km/h, with the autopilot's overspeed, a blow costs no life.
    /// </summary>
    private const float Cruise = 55f;

    /// <summary>Coins, wrecks and the extra cars of a fire boost come and go.</summary>
    private const int RoadAllowance = 30;

    public override void Play(Playthrough game)
    {
        game.FramesPerSecond = 30f;
        game.OpenRide(GameMode.FreeRide);
        using var rider = new Autopilot(game) { TargetSpeed = Cruise, Seeks = collider => collider.PickupKind is not null };
        var bike = KX_PlayerHandler.instance!;
        var lives = bike.livesCount;

        // The least of each minute, since what is on the road only ever adds to what stays.
        int[] counts = [.. Enumerable.Range(0, Minutes).Select(_ => Enumerable.Range(0, 12).Min(_ => CountAfter(game, 5f)))];
        var (settled, last) = (counts[SettledAfter - 1], counts[^1]);
        Console.WriteLine($"marathon: {bike.distance:F0} km; {settled} objects at minute {SettledAfter} and {last} at the end");

        game.Expect(KX_PlayerHandler.instance == bike && !bike.gameOver && bike.livesCount == lives && bike.distance > 20f,
            "one unbroken ride, with every life kept");
        game.Expect(last <= settled + RoadAllowance, $"no growth in live objects, but the minutes counted {string.Join(' ', counts)}");
    }

    private static int CountAfter(Playthrough game, float seconds)
    {
        game.Wait(seconds);
        return Stage.Objects.Count();
    }
}
