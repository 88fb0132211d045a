namespace Whiteline.Game.Rewards;

/// <summary>The gold that a ride earns, line by line.</summary>
public readonly record struct RidePay(int Distance, int NearMisses, int Overspeed, int WrongWay)
{
    public int Total => Distance + NearMisses + Overspeed + WrongWay;

    /// <summary>A drag race has no traffic, so its three lower lines pay for shifts and the start instead.</summary>
    public static RidePay For(KX_PlayerHandler bike, bool dragRace, KX_VantrelProperties rates)
    {
        var (nearMisses, overspeed, wrongWay) = dragRace
            ? (bike.perfectShift, bike.goodShift, bike.perfectStart)
            : (bike.nearMisses, bike.highSpeedTotal, bike.opposideDirectionTotal);
        return new(
            (int)(bike.distance * rates._totalDistanceMoneyMP),
            nearMisses * rates._totalNearMissMoneyMP,
            (int)(overspeed * rates._totalOverspeedMoneyMP),
            (int)(wrongWay * rates._totalOppositeDirectionMP));
    }
}
