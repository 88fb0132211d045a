/*
 * Keeps a 32-bit mask for each layer, where a set bit marks a layer that it ignores, and changes
 * both masks of a pair together so that argument order makes no difference.
 */
namespace Whiteline.Engine.Physics;

/// <summary>Which layers meet. At first all do.</summary>
internal sealed class LayerTable
{
    private readonly int[] ignoredBy = new int[32];

    public bool Meet(int first, int second) => (ignoredBy[first] & 1 << second) == 0;

    public void Set(int first, int second, bool meet)
    {
        ignoredBy[first] = meet ? ignoredBy[first] & ~(1 << second) : ignoredBy[first] | 1 << second;
        ignoredBy[second] = meet ? ignoredBy[second] & ~(1 << first) : ignoredBy[second] | 1 << first;
    }
}
