using System.Collections.Concurrent;

namespace Whiteline.Content.Scenes;

/// <summary>Builds meshes and sounds on other threads while the title plays, so that no later scene has to wait for them.</summary>
public static class WarmUp
{
    /// <summary>
    /// In the order in which they are needed. A job must not touch the world: it builds something and throws it away,
    /// and what counts is what that leaves in <see cref="Assets"/>.
    /// </summary>
    private static readonly Action[] Jobs =
    [
        () => _ = Music.TitleSting.Recording,
        SoundLibrary.Prepare,
        .. Bikes.All.Select<BikeRecord, Action>((_, index) => () => BikeModels.Build(index, Outfit.Player)),
        () => TitleRide.Build(),
        .. Enumerable.Range(0, Bikes.All.Count).Select(index => (Action)(() => BikeModels.Build(index))),
        () => GarageRoom.Build(),
        () => Array.ForEach(Enum.GetValues<TrafficKind>(), kind => TrafficModel.MeshesOf(kind)),
        () => Array.ForEach(Enum.GetValues<Place>(), Surroundings.Prepare),
        () => Array.ForEach(Enum.GetValues<Place>(), place => DragGrounds.Build(place, Hour.Day)),
        () => MapDiorama.Scenery(),
        PitStop.Prepare,
        () => HelicopterModel.Build(),
    ];

    private static readonly Lazy<Task> Work = new(() => Task.Run(() =>
    {
        var failures = new ConcurrentQueue<Exception>();
        Parallel.ForEach(
            Partitioner.Create(Jobs, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            job =>
            {
                try
                {
                    job();
                }
                catch (Exception error)
                {
                    failures.Enqueue(error);
                }
            });
        if (!failures.IsEmpty) throw new AggregateException(failures);
    }));

    /// <summary>
    /// Begins once in a process. A job that fails keeps none of the others from running, and fails the task once they
    /// are done. It will fail again, and be reported, where its result is needed.
    /// </summary>
    public static Task Begin() => Work.Value;
}
