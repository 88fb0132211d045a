namespace Whiteline.Content.Widgets;

public static partial class Kit
{
    private const float OptionHeight = 44f;

    /// <summary>One of a row of alternatives. Switch on the mark that comes out while it is the chosen one.</summary>
    public static Button Option(string word, float width, Action onClick, out SceneObject mark) =>
        Area(word, mark = Backing(Theme.ChosenTile).Object.Hidden(), Heading(word, 17f))
            .Sized(width, OptionHeight).On(Theme.Tile).Clickable(word, onClick);

    /// <summary>An alternative that marks itself.</summary>
    public static Button Option(string word, float width, Action onClick, Func<bool> isChosen) =>
        Option(word, width, onClick, out var mark).With(new ChoiceMark { isChosen = isChosen, mark = mark });

    /// <summary>A row of a settings list: what it sets, then its controls.</summary>
    public static SceneObject Setting(Picture icon, string name, params IEnumerable<Entity> controls) =>
        Row(Icon(icon, 26f).Colored(Theme.Ice), Strong(name).Sized(104f, 28f).Aligned(Anchor.Left), Row(controls).Spaced(8f))
            .Named(name);
}
