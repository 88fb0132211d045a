/*
 * Builds the garage's menu entry for a bike by joining the records that share its index: name,
 * handling, price and model. Template wraps Build in a lambda, and Build attaches a filled
 * CarModifierMainMenu to the rig's object. The gauges take the first upgrade level through Share,
 * while the raw figures beside them take the last level, so the two sets describe different states
 * of the bike.
 */
namespace Whiteline.Content.Templates;

/// <summary>The bikes as they stand in the garage, each with its record.</summary>
public static class GarageBikes
{
    /// <summary>The ends of the stats sheet's gauges, set so that the slowest bike still shows a quarter of each.</summary>
    public static readonly (float Min, float Max) SpeedScale = (110f, 320f), SteeringScale = (20f, 37f), BrakeScale = (0f, 1000f);

    /// <summary>In newton metres for each tonne.</summary>
    public static readonly (float Min, float Max) PullScale = (2100f, 3520f);

    /// <summary>
    /// One handler serves the menus of all the bikes, so state kept in it would be shared between
    /// them.
    /// </summary>
    private static readonly CarRankHandler Ranks = new(level2Ranks: [40, 30, 20, 20], level3Ranks: [80, 60, 40, 40]);

    public static Template<CarModifierMainMenu> Template(int index) => new(() => Build(index).Object);

    private static CarModifierMainMenu Build(int index)
    {
        var (bike, ride, offer, rig) = (Bikes.All[index], BikeHandling.All[index], Prices.OfBikes[index], BikeModels.Build(index));
        // Mass turns torque into pull for each tonne: 500 at a mass of 200 gives 2500, which lies
        // 400 / 1420, or about 0.28, of the way along PullScale.
        float[] pull = [.. BikeHandling.Torque.Select(torque => torque / ride.Mass * 1000f)];
        return rig.Object.Add(new CarModifierMainMenu
        {
            rig = rig, carName = bike.Name, title = bike.Title, carIndex = index, carRankObj = Ranks,
            defaultCarColor = BikeRecord.DefaultPaint, carLockStatus = bike.Name == Saved.StarterBike,
            carPriceGold = offer.Cost.Gold, carPriceSilver = offer.Cost.Silver, carUnlockLevel = offer.UnlockLevel,
            power = bike.Power, engine = bike.Engine, displacement = bike.Displacement, torque = bike.Torque,
            acceleration = Share(pull[0], PullScale), topSpeed = Share(ride.TopSpeed[0], SpeedScale),
            handling = Share(ride.Steering[0], SteeringScale), braking = Share(ride.Brakes[0], BrakeScale),
            engineTorque = pull[^1], maxspeed = ride.TopSpeed[^1],
            highspeedsteerAngle = ride.Steering[^1], brakeTorque = ride.Brakes[^1],
            neonLightsPrice = Prices.Garage.neonLightsPrice, windowTintPrice = Prices.Garage.windowTintPrice,
        });
    }

    private static float Share(float value, (float Min, float Max) scale) => value.Between(scale.Min, scale.Max);
}
