using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Gallery;

/// <summary>Objects with a camera and an atmosphere of their own, or UI, photographed after they have run for a moment.</summary>
public sealed record SceneExhibit(string Name, Func<IEnumerable<Entity>> Build) : Exhibit(Name)
{
    private const float FrameTime = 1f / 60f;

    public float Seconds { get; init; } = 1f;

    public override void Save(string path, Lazy<GameWindow> window)
    {
        var shown = Shown(window);
        Stage.Add(new SceneObject(Name).With(Build()));
        for (var time = 0f; time < Seconds; time += FrameTime) World.Current.Advance(FrameTime);
        shown.SavePicture($"{path}.png");
    }
}
