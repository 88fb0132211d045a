/*
 * Lists the vehicles for which TrafficModel.Designs chooses a builder and paints.
 */
namespace Whiteline.Content.Models;

public enum TrafficKind
{
    Saloon,
    Hatchback,
    Suv,
    Van,
    Lorry,
    Bus,
    Taxi,
    Ambulance,
    FireEngine,
    Police,
}
