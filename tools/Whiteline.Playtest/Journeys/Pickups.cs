/*
 * Starts as a player who has not had the tour of the power-ups, and rides until the pickups wanted
 * have been taken or have run out. RideUntil opens one ride after another, Watch polls a ride and
 * photographs what turns up, and Once keeps a title from being photographed twice. The pickup log
 * carries over from ride to ride, so progress adds up. Free rides come first, then racing for the
 * booster can, then a fuel level.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides a new player's tour of the power-ups to its end, then collects every other kind of pickup.</summary>
public sealed class Pickups() : Journey("pickups")
{
    private const int MostRides = 12;
    private const float Cruise = 115f;

    /// <summary>
    /// Also serves as evidence: Play looks here to see whether the fire boost's cut scene was
    /// shown.
    /// </summary>
    private readonly HashSet<string> photographed = [];
    private Playthrough game = null!;
    private PickupLog log = null!;

    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public override void Play(Playthrough game)
    {
        this.game = game;
        game.LaunchExperienced(() =>
        {
            Saved.PickupTourStage.Value = 0;
            Saved.FireBoostSeen.Value = Saved.GhostSeen.Value = Saved.ShieldSeen.Value = false;

            // As after three long rides, so that the road also brings magic boxes, magnets and silver.
            Saved.EndlessSession.Value = 4;
        });
        // Begun before the first ride, so that the counts compared with the save miss nothing.
        log = PickupLog.Begin();
        using var rider = new Autopilot(game)
        {
            TargetSpeed = Cruise,
            Seeks = collider => IsWorthChasing(collider.PickupKind) || (Bike.FireBoostOn && Autopilot.IsTraffic(collider)),
        };

        // GhostEffect and ShieldEffect are not waited for here; the check below relies on the tour
        // having brought them by the time it moves on.
        RideUntil(() => Saved.PickupTourStage.Value > 0 && Has(PickupKind.GBooster)
            && log.RunOut.Contains(PickupKind.FireBoost), 100f);
        game.Expect(Saved.CarsWrecked.Value > 0 && photographed.Contains("fire-cut-scene"),
            "the fire boost to be introduced and to wreck cars");
        game.Expect(log.RunOut.IsSupersetOf([PickupKind.GhostEffect, PickupKind.ShieldEffect]),
            "the ghost and the shield to run out");

        var (gold, coins) = (Saved.Gold.Value, log.CountOf(PickupKind.GoldCoin));
        RideUntil(() => Has(PickupKind.SilverCoin) && Has(PickupKind.MagicBox) && log.RunOut.Contains(PickupKind.Magnet), 55f);
        // A gold coin is worth one: with 5 logged and 200 gold before, and 45 logged now, the save
        // must hold 240.
        game.ExpectEqual(gold + log.CountOf(PickupKind.GoldCoin) - coins, Saved.Gold.Value);
        // Compared with the whole log, so the saved count must have been zero at the launch.
        game.ExpectEqual(log.CountOf(PickupKind.MagicBox), Saved.MagicBoxes.Value);

        // Cans come only in the racing ride, and only to a rider whose tank is empty.
        (rider.UsesNitro, rider.TargetSpeed) = (true, float.PositiveInfinity);
        RideUntil(() => Has(PickupKind.Booster), 60f, GameMode.Racing);
        (rider.UsesNitro, rider.TargetSpeed) = (false, Cruise);

        game.OpenLevel(LevelKind.Fuel, 1);
        // Watch gives up quietly when time runs out, so the pickup is asked for again below.
        Watch(() => Has(PickupKind.Fuel), 25f);
        game.Expect(Has(PickupKind.Fuel) && FuelStats.instance!.fuelValue > 0.95f * FuelStats.FullTank, "a can to fill the tank");
    }

    /// <summary>A row of coins outweighs the magic box that comes beside it, so one row is enough.</summary>
    private bool IsWorthChasing(PickupKind? kind) => kind is not null && !(kind == PickupKind.GoldCoin && Has(PickupKind.GoldCoin));

    private bool Has(PickupKind kind) => log.Taken.Contains(kind);

    /// <summary>What a ride brings is partly luck, so it may take several.</summary>
    private void RideUntil(Func<bool> done, float secondsPerRide, GameMode mode = GameMode.FreeRide)
    {
        // The condition is tested before a ride is opened, so nothing is ridden if earlier rides
        // already met it.
        for (var ride = 0; !done(); ride++)
        {
            game.Expect(ride < MostRides, $"more than these pickups in {MostRides} rides: {string.Join(", ", log.Taken.Distinct())}");
            game.OpenRide(mode);
            Watch(done, secondsPerRide);
        }
    }

    private void Watch(Func<bool> done, float seconds)
    {
        // Ends early when the goal is met or the rider has crashed out. Only the polling steps
        // count towards the time, not the waits inside Once, so a ride can last longer than the
        // seconds given.
        for (var waited = 0f; waited < seconds && !done() && !KX_PlayerHandler.isRevive; waited += 0.2f)
        {
            game.Wait(0.2f);
            // Copied first, because Once lets the game run on, and that may add or remove
            // colliders during the loop.
            foreach (var collider in Space.Colliders.ToArray())
            {
                if (collider.PickupKind is { } kind && collider.Position.Z - Bike.Position.Z is > 14f and < 24f)
                    Once($"{kind}-ahead");
            }

            // One branch is taken per poll, and the order decides which. The invitation comes
            // first because it stops the ride, and the cut scene and wrecks come before the plain
            // fire boost that they go with.
            if (game.Sees("Invitation From")) game.Press(Key.Escape);
            else if (game.Sees("Nothing can stop you")) Once("fire-cut-scene", after: 0.6f);
            else if (Stage.Find<CarWreck>() is not null) Once("wreck", after: 0.5f);
            else if (game.Sees("Surprise")) Once("surprise", after: 0.2f);
            else if (Bike.FireBoostOn) Once("fire-boost");
            else if (Bike.ghostOn) Once("ghost", after: 0.5f);
            else if (Bike.shieldOn) Once("shield", after: 0.1f);
            else if (Bike.magnetPicked) Once("magnet", after: 1.3f);
        }
    }

    private void Once(string title, float after = 0f)
    {
        // A known title returns before the wait, so repeated sightings cost no time.
        if (!photographed.Add(title)) return;

        game.Wait(after);
        game.Shot(title.ToLowerInvariant());
    }
}
