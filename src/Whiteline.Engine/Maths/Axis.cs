/*
 * Names one coordinate axis, numbered from 0 in the order X, Y, Z.
 */
namespace Whiteline.Engine.Maths;

public enum Axis
{
    X,
    Y,
    Z,
}
