/*
 * Builds a rival's helmet portrait through Assets.Once under a key made from the rival's name
 * alone, so names must differ wherever helmets do.
 */
namespace Whiteline.Content.Models;

/// <summary>What a rival is known by.</summary>
public static class RivalModels
{
    public static Portrait Helmet(Rival rival) => Assets.Once($"{rival.Name} helmet", () =>
    {
        var mesh = HelmetModel.Build(rival.Outfit.Helmet).Where(point => point.Y > -0.02f).ToMesh();
        return new Portrait(new(() => MeshView.Of("Helmet", mesh).Object))
        {
            Width = 256, Height = 256, ViewFrom = new(-0.8f, 0.15f, 0.75f),
        };
    });
}
