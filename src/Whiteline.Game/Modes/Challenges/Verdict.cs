/*
 * Three outcomes; Open comes first and so is the default value.
 */
namespace Whiteline.Game.Modes;

public enum Verdict
{
    Open,
    Won,
    Lost,
}
