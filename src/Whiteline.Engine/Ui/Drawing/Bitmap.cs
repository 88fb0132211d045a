namespace Whiteline.Engine.Ui;

/// <summary>Packed colours on their way into the atlas, top row first.</summary>
internal sealed class Bitmap(int width, int height)
{
    /// <summary>See-through, but white, so that filtering never darkens the edge of a letter.</summary>
    public const uint ClearWhite = 0x00FFFFFF;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];
}
