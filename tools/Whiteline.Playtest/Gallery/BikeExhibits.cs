namespace Whiteline.Playtest.Gallery;

/// <summary>Every bike alone and ridden, and what they can be dressed in.</summary>
public sealed class BikeExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        .. Bikes.All.Select((_, index) => new ModelExhibit($"bike-{index}", () => BikeModels.Build(index))),
        .. Bikes.All.Select((_, index) => new ModelExhibit($"ridden-{index}", () => BikeModels.Build(index, Outfit.Player))),
    ];
}
