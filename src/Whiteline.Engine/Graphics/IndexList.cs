/*
 * Stores triangle corners in one of two arrays, picked once in the constructor, while the other
 * stays empty; length, bytes and lookups all follow from which one is filled.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Whiteline.Engine.Graphics;

/// <summary>The vertex at each corner of some triangles, in two bytes each unless the numbers need four.</summary>
public sealed class IndexList : IEnumerable<int>
{
    private readonly ushort[] narrow = [];
    private readonly int[] wide = [];

    public IndexList(ReadOnlySpan<int> indices)
    {
        // A single index outside 0 to 65535 sends the whole list to four bytes, and the loop below
        // then has nothing to copy.
        if (indices.ContainsAnyExceptInRange(0, ushort.MaxValue)) wide = [.. indices];
        else narrow = new ushort[indices.Length];
        for (var i = 0; i < narrow.Length; i++) narrow[i] = (ushort)indices[i];
    }

    public int Length => narrow.Length + wide.Length;
    public bool IsEmpty => Length == 0;
    public bool IsWide => wide.Length > 0;
    /// <summary>
    /// Check IsWide for the stride: six corners take 12 bytes narrow, 24 wide.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => IsWide ? MemoryMarshal.AsBytes(wide.AsSpan()) : MemoryMarshal.AsBytes(narrow.AsSpan());

    public int this[int corner] => IsWide ? wide[corner] : narrow[corner];

    public IEnumerator<int> GetEnumerator() => Enumerable.Range(0, Length).Select(corner => this[corner]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
