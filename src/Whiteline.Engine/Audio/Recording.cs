namespace Whiteline.Engine.Audio;

/// <summary>Stereo samples of 16 bits. A mono recording has one array for both sides.</summary>
public sealed record Recording(short[] Left, short[] Right)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of one.</summary>
    public const float FullScale = short.MaxValue;

    public int Length => Left.Length;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>From levels in -1..1.</summary>
    public static Recording Of(float[] left, float[] right)
    {
        var first = Quantised(left);
        return new(first, right == left ? first : Quantised(right));

        static short[] Quantised(float[] levels) => Array.ConvertAll(levels, level => short.CreateSaturating(MathF.Round(level * FullScale)));
    }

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
            file.Write(Left[i]);
            file.Write(Right[i]);
        }
    }
}
