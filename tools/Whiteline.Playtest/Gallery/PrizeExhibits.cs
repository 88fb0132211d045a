/*
 * Shows the prize pictures in one grid: those that PrizePictures exposes as properties, three open
 * chests, and a showcase of gold with confetti.
 */
using static Whiteline.Content.Widgets.Kit;

namespace Whiteline.Playtest.Gallery;

public sealed class PrizeExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => [new SceneExhibit("prizes", () => [Prizes()]) { Seconds = 0.5f }];

    private static SceneObject Prizes()
    {
        // A new property appears by itself, but has to be a static Portrait, as it is read without
        // an instance and cast.
        var pictures = typeof(PrizePictures).GetProperties().Select(property => (Portrait)property.GetValue(null)!)
            .Concat([PrizePictures.OpenChest(0), PrizePictures.OpenChest(2), PrizePictures.OpenChest(5)]);
        var cells = pictures.Select<Portrait, Entity>(picture => Icon(picture, 168f))
            .Append(Showcase(Icon(PrizePictures.Gold, 140f), 168f).With(Confetti()));
        return Canvas.Create("Prizes", 0, Backing(new Shape(Theme.Glass)), Grid(7, 12f, cells));
    }
}
