namespace Whiteline.Engine.Ui;

/// <summary>How a label's letters look. The size is in canvas units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>Shows every letter as a capital, and leaves the label's text as it was given.</summary>
    public bool Capitals { get; init; }

    /// <summary>Extra space after each letter, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>A drop shadow, for text over the 3D view.</summary>
    public Color Shadow { get; init; }

    internal char Shown(char letter) => Capitals ? char.ToUpperInvariant(letter) : letter;

    internal float Advance(ReadOnlySpan<char> text, int index) =>
        Font.Advance(Shown(text[index]), index + 1 < text.Length ? Shown(text[index + 1]) : '\0') + Tracking;
}
