namespace Whiteline.Game.Menu;

/// <summary>Carries a miniature car or boat round a closed path.</summary>
public sealed class Circuit : Component
{
    public required Vector3[] path;

    /// <summary>In points of the path a second.</summary>
    public required float pace;

    /// <summary>Where it is, in points of the path.</summary>
    public float progress;

    protected override void OnFrame()
    {
        progress = (progress + pace * Clock.FrameTime).Wrap(path.Length);
        LocalPosition = PointAt(progress);
        LocalRotation = Quaternion.Facing(PointAt(progress + 0.5f) - PointAt(progress + path.Length - 0.5f));
    }

    private Vector3 PointAt(float place) => path[(int)place % path.Length].Blend(path[((int)place + 1) % path.Length], place % 1f);
}
