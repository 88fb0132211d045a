/*
 * Offers the helicopter and its jammer to the gallery as four-view sheets, each model raised
 * inside a parent object, by 1.5 and 0.7.
 */
namespace Whiteline.Playtest.Gallery;

/// <summary>The helicopter and what it fires.</summary>
public sealed class PoliceExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        new ModelExhibit("helicopter", () => new SceneObject("Landed").With(HelicopterModel.Build().At(0f, 1.5f))),
        new ModelExhibit("helicopter-jammer", () => new SceneObject("Raised").With(HelicopterGear.Jammer.Build().At(0f, 0.7f))),
    ];
}
