/*
 * Names the upgrades that Upgrades.Entry maps to stored levels and prices.
 */
namespace Whiteline.Game.Menu;

public enum UpgradeOption
{
    Engine,
    Gear,
    Tyres,
    Brakes,
}
