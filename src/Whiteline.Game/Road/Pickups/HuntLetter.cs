namespace Whiteline.Game.Road;

/// <summary>The letter on a tile of the word hunt.</summary>
public sealed class HuntLetter : Component
{
    public required MeshView face;
    public required Func<char, Mesh> glyphs;

    public char Letter
    {
        get;
        set => (field, face.Mesh) = (value, glyphs(value));
    }
}
