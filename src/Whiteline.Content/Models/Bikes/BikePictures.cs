namespace Whiteline.Content.Models;

/// <summary>Photographs of the bikes and what can be fitted to them, for panels.</summary>
public static class BikePictures
{
    public static Portrait Bike(int index) =>
        Assets.Once($"bike {index}", () => new Portrait(new(() => Posed(BikeModels.Build(index)))));

    /// <summary>A bike from the side, wearing a decal.</summary>
    public static Portrait Decal(int index, int number) => Assets.Once($"bike {index} decal {number}", () =>
        new Portrait(new(() =>
        {
            var rig = BikeModels.Build(index);
            rig.looks.ShowDecal(number);
            return Posed(rig);
        }))
        { Width = 256, Height = 160, ViewFrom = new(1f, 0.35f, 0.1f) });

    /// <summary>Rims are numbered from 1.</summary>
    public static Portrait Rim(int number) => Assets.Once($"rim {number}", () =>
        new Portrait(new(() => new SceneObject("Rim").With(new MeshView(RimModels.Mesh(number)))))
        { Width = 192, Height = 192, ViewFrom = new(1f, 0.1f, 0.25f) });

    private static SceneObject Posed(BikeRig rig)
    {
        rig.footprint.Active = false;
        return rig.Object;
    }
}
