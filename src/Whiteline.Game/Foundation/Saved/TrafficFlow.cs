/*
 * Lists the choices that Saved.TrafficFlow can hold; OneWay is 0.
 */
namespace Whiteline.Game.Foundation;

public enum TrafficFlow
{
    OneWay,
    TwoWay,
}
