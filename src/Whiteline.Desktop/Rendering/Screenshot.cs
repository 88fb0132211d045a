using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Whiteline.Desktop.Rendering;

/// <summary>A frame in memory: packed colours, from the bottom row up.</summary>
public sealed class Screenshot(PixelSize size)
{
    private const uint Opaque = 0xFF000000;

    /// <summary>Fewer colours than this cannot be a scene, nor even smooth text.</summary>
    private const int FewestColors = 32;

    public PixelSize Size => size;
    public uint[] Pixels { get; } = new uint[size.Width * size.Height];
    public bool IsBlank => Pixels.Distinct().Take(FewestColors).Count() < FewestColors;

    public void Paste(Screenshot part, int left, int bottom)
    {
        for (var y = 0; y < part.Size.Height; y++) part.Row(y).CopyTo(Row(bottom + y)[left..]);
    }

    /// <summary>Writes a PNG file, and the folders that lead to it.</summary>
    public void Save(string path)
    {
        var topDown = new byte[Pixels.Length * sizeof(uint)];
        var target = MemoryMarshal.Cast<byte, uint>(topDown.AsSpan());
        var next = 0;
        for (var y = size.Height - 1; y >= 0; y--)
            foreach (var pixel in Row(y)) target[next++] = pixel | Opaque;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(topDown, size.Width, size.Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * size.Width, size.Width);
}
