namespace Whiteline.Playtest.Gallery;

/// <summary>The vehicles of the traffic.</summary>
public sealed class TrafficExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
        Enum.GetValues<TrafficKind>().Select(kind => new ModelExhibit($"traffic-{kind}".ToLowerInvariant(), () => new TrafficModel(kind).Object));
}
