namespace Whiteline.Game.Ride;

/// <summary>The hunted word as a row of tiles, of which the found ones are lit.</summary>
public sealed class WordBoard : Component
{
    /// <summary>A lit face lies over a dark one.</summary>
    public sealed record Tile(SceneObject Root, Label DarkLetter, SceneObject Lit, Label LitLetter);

    public required Tile[] tiles;

    public int Found { get; private set; }

    public void Show(string word, int found)
    {
        Found = found;
        foreach (var (place, tile) in tiles.Index())
        {
            (tile.Root.Active, tile.Lit.Active) = (place < word.Length, place < found);
            if (place < word.Length) tile.DarkLetter.Text = tile.LitLetter.Text = $"{word[place]}";
        }
    }
}
