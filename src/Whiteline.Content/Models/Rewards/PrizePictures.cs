/*
 * Gives each prize a named portrait, so that callers share one picture instead of posing the model
 * themselves. Most members pass a name and a model builder to Of, which wraps them in a scene
 * object, a size and a viewpoint. The name becomes part of the key for Assets.Once, so different
 * models need different names; OpenChest therefore puts its riches into the name.
 */
namespace Whiteline.Content.Models;

/// <summary>Photographs of everything that can be won, so that a prize looks the same on every panel.</summary>
public static class PrizePictures
{
    /// <summary>
    /// Shared by the closed and the open chest, so that it keeps its colour when it opens.
    /// </summary>
    private const int ChestBlue = 0x1668E3;

    /// <summary>
    /// The sizes differ only in the number of stacks, and nine is as many as the table behind Pile
    /// holds.
    /// </summary>
    public static Portrait SmallGold => Of("small gold", () => PrizeModels.Pile(2));
    public static Portrait Gold => Of("gold", () => PrizeModels.Pile(5));
    public static Portrait LargeGold => Of("large gold", () => PrizeModels.Pile(9));
    public static Portrait SmallSilver => Of("small silver", () => PrizeModels.Pile(2, silver: true));
    public static Portrait Silver => Of("silver", () => PrizeModels.Pile(5, silver: true));
    public static Portrait Chest => Of("chest", () => PrizeModels.ClosedChest(ChestBlue));
    public static Portrait MagicBox => Of("magic box", PickupModels.MagicBox);
    public static Portrait Nitro => Of("nitro", PickupModels.Nitro);
    public static Portrait GoldenNitro => Of("golden nitro", PickupModels.GoldenNitro);
    public static Portrait Fuel => Of("fuel", PickupModels.FuelCan);
    public static Portrait Shield => Of("shield", PickupModels.Shield);
    public static Portrait Heart => Of("heart", PrizeModels.Heart);
    public static Portrait Star => Of("star", PickupModels.Star);
    public static Portrait Paint => Of("paint", PrizeModels.SprayCan);
    public static Portrait Upgrade => Of("upgrade", PrizeModels.Cog);
    public static Portrait Decal => Of("decal", PrizeModels.Sticker);
    public static Portrait SetUp => Of("set-up", PrizeModels.Shock);

    /// <summary>
    /// Does not go through Of, because the wheel needs two meshes, a rim with the tyre as its
    /// child, and a view from the side instead of the front.
    /// </summary>
    public static Portrait Rims => Assets.Once("prize rims", () =>
        new Portrait(new(() => new SceneObject("Wheel").With(
            new MeshView(RimModels.Mesh(7)),
            new SceneObject("Tyre").With(new MeshView(WheelModels.Tyre(0.18f, knobbly: false).ToMesh())))))
        { Width = 384, Height = 384, ViewFrom = new(1f, 0.15f, 0.4f) });

    /// <param name="riches">From 0, gold alone, to 5.</param>
    public static Portrait OpenChest(int riches) => Of($"open chest {riches}", () => PrizeModels.OpenChest(ChestBlue, riches, riches > 0));

    /// <summary>Its model is not built until the picture is first drawn.</summary>
    public static Portrait Of(string name, Func<Solid> model) => Assets.Once($"prize {name}", () =>
        new Portrait(new(() => new SceneObject(name).With(new MeshView(model().ToMesh()))))
        { Width = 384, Height = 384, ViewFrom = new(0.38f, 0.42f, -1f) });
}
