namespace Whiteline.Game.Ride;

/// <summary>Stops time for the pause button, cycles the chase camera's views, and holds two ride-wide values.</summary>
public sealed class General : Component
{
    public required KX_OptionsHandler options;
    public required SmoothFollow smoothFollow;
    public int maxPoliceChaseSpeed;

    private bool pauseOwed;
    private bool once;

    /// <summary>At or below this speed the police close in.</summary>
    public static int policeChaseSpeed { get; private set; }

    /// <summary>The results have opened.</summary>
    public static bool gameOver { get; set; }

    public void PauseButton()
    {
        if (!options.IsTimeSpokenFor) (Clock.Scale, Sound.Paused) = (0f, true);
        AdsManager.Instance?.gamePaused = true;
    }

    public void ResumeButton() => AdsManager.Instance?.gamePaused = false;

    public void SetVolume(float volume) => Sound.Volume = Saved.SoundVolume.Value = volume;

    public void ChangeCamera()
    {
        // That race is filmed by a camera of its own.
        if (Saved.GameMode.Value == GameMode.NewRacing) return;

        (SmoothFollow.firstCam, smoothFollow.height) = SmoothFollow.firstCam switch
        {
            SmoothFollow.RaisedView => (SmoothFollow.LowView, 1.2f),
            SmoothFollow.LowView => (SmoothFollow.HighView, 1.5f),
            _ => (SmoothFollow.RaisedView, 2.3f),
        };
        smoothFollow.distance = smoothFollow.camDis;
    }

    protected override void OnCreate()
    {
        if (Saved.SoundVolume.Exists) Sound.Volume = Saved.SoundVolume.Value;
        policeChaseSpeed = maxPoliceChaseSpeed;
    }

    protected override void OnEnabled()
    {
        pauseOwed = !Controls.HasFocus;
        Listen(Controls.FocusChanged, focused => pauseOwed = !focused);
    }

    protected override void OnStart()
    {
        Clock.Scale = 1f;
        AdsManager.Instance?.gamePaused = false;
        gameOver = false;
    }

    protected override void OnFrame()
    {
        if (pauseOwed) PauseInBackground();
        if (!gameOver || once) return;
        once = true;
        Analytics.Send("GameOver-AdsCount");
    }

    /// <summary>
    /// Only a ride that is moving: one that another panel has stopped must not be set going by the resume.
    /// A ride that begins to move while the player is away is paused then.
    /// </summary>
    private void PauseInBackground()
    {
        var ride = options.ride;
        var moving = ride is { paused: false, pauseButton.IsActiveInScene: true } && Clock.Scale > 0f && !SmoothFollow.gameOver;
        if (!moving || options.IsTimeSpokenFor) return;
        pauseOwed = false;
        PauseButton();
        ride.Paused();
    }
}
