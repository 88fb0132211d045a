namespace Whiteline.Game.Ride;

/// <summary>The chase camera. Its static flags also tell the roadside whether the ride is running.</summary>
public sealed partial class SmoothFollow : Component
{
    public static readonly Signal ShowDangerMessage = new();

    public SceneObject? target;
    public float distance = 10f;
    public float height = 5f;

    public static SmoothFollow? instance { get => field.Alive(); private set; }
    public static bool gameStart { get; set; }
    public static bool gameOver { get; set; }
    public static bool challengeCamStop { get; set; }

    /// <summary>The view preset: 0 raised, 1 low, 2 high above the road.</summary>
    public static int firstCam { get; set; }

    /// <summary>The distance at the start of the ride, which zooms return to.</summary>
    public float camDis { get; private set; }

    protected override void OnStart() => (instance, firstCam, camDis) = (this, 1, distance);
}
