namespace Whiteline.Engine.Audio;

/// <summary>Stereo samples in -1..1. A mono recording has one array for both sides.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    public const int SampleRate = 44100;

    public int Length => Left.Length;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void Save(string path)
    {
        const short Pcm = 1, Channels = 2, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        const int FormatBytes = 16, HeaderBytes = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + Length * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(Length * BytesPerFrame);
        for (var i = 0; i < Length; i++)
        {
            file.Write(short.CreateSaturating(Left[i] * short.MaxValue));
            file.Write(short.CreateSaturating(Right[i] * short.MaxValue));
        }
    }
}
