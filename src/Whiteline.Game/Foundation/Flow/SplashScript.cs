/*
 * Puts one lasting object in the stage, builds the video for the chosen orientation and watches it
 * until it ends or the player cancels it. SpawnSplash adds the object, OnCreate claims instance,
 * OnStart starts the film, and OnFrame switches this component off once the film is gone. The
 * orientation, the scaling mode and onVideoEnded are read in OnStart, so set them before it runs.
 */
namespace Whiteline.Game.Foundation;

/// <summary>Plays the title video, once in a run. A video is a template whose copy destroys itself at its end.</summary>
public sealed class SplashScript : Component
{
    public const string PortraitVideo = "Splash_Portrait.mp4";
    public const string LandscapeVideo = "Splash_Landscape.mp4";

    public ControlMode videoControlMode = ControlMode.CancelOnInput;
    public ScalingMode videoScalingMode = ScalingMode.AspectFill;
    public Orientation gameOrientation;
    public Action? onVideoEnded;

    private SceneObject? video;

    public enum Orientation
    {
        Portrait,
        Landscape,
    }

    public enum ControlMode
    {
        CancelOnInput,
        PlayToEnd,
    }

    public enum ScalingMode
    {
        AspectFill,
        AspectFit,
    }

    public static SplashScript? instance { get => field.Alive(); private set; }

    public static void SpawnSplash()
    {
        if (instance is null) Stage.Add(new SceneObject("SPLASH").With(new SplashScript()));
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Destroy();
            return;
        }

        instance = this;
        Stage.Persist(Object);
    }

    protected override void OnStart()
    {
        // A copy that gave way in OnCreate must not play a second video.
        if (instance != this) return;

        var film = Library.Current.Load<Template>(gameOrientation == Orientation.Portrait ? PortraitVideo : LandscapeVideo);
        video = Stage.Add(film.Build().With(new EventListener { OnDisableListener = onVideoEnded }));

        // This object lasts for the whole run, and the callback would keep its scene alive.
        onVideoEnded = null;
        if (videoScalingMode != ScalingMode.AspectFill) return;

        // The larger ratio covers the canvas: ratios of 1.2 and 1.0 give a scale of 1.2, and the
        // picture runs over the edge along the second axis.
        var spare = Canvas.Size / Canvas.DesignSize;
        video.LocalScale = new(Math.Max(spare.X, spare.Y));
    }

    protected override void OnFrame()
    {
        var touched = Controls.Touches.Count > 0 || Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.Escape);
        if (touched && videoControlMode == ControlMode.CancelOnInput) video?.Destroy();
        // Only the component is switched off; its object lives on, so instance stays set and
        // SpawnSplash adds no second splash.
        if (video.Alive() is null) Enabled = false;
    }
}
