/*
 * Gives each kind of traffic a model exhibit of its own, and adds one for the target arrow and one
 * that gathers the pickups in a grid. A new value of TrafficKind joins the gallery without a
 * change here.
 */
namespace Whiteline.Playtest.Gallery;

/// <summary>The vehicles of the traffic, and the pickups between them.</summary>
public sealed class TrafficExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        .. Enum.GetValues<TrafficKind>().Select(kind =>
            new ModelExhibit($"traffic-{kind}".ToLowerInvariant(), () => new TrafficModel(kind).Object)),
        new ModelExhibit("traffic-target", TargetArrow.Build),
        new ModelExhibit("pickups", Pickups),
    ];

    private static SceneObject Pickups()
    {
        const int perRow = 5;
        Solid[] shapes =
        [
            PickupModels.GoldCoin(), PickupModels.SilverCoin(), PickupModels.Nitro(), PickupModels.GoldenNitro(), PickupModels.FuelCan(),
            PickupModels.Ghost(), PickupModels.Shield(), PickupModels.Magnet(), PickupModels.SurpriseBox(), PickupModels.MagicBox(),
            PickupModels.LetterTile('R'), PickupModels.Snowflake(), PickupModels.Star(),
        ];
        // Whole-number division picks the row: shape 7 is third in the second row, at x = 2 * 2 =
        // 4 and y = 1 + 1 * 1.8 = 2.8.
        return new SceneObject("Pickups").With(shapes.Select((shape, i) =>
            MeshView.Of("Pickup", shape.ToMesh()).At(i % perRow * 2f, 1f + i / perRow * 1.8f)));
    }
}
