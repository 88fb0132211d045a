/*
 * Parks the object off the screen when created and moves it back to its resting place once Animate
 * has armed it, either from OnEnabled or from a caller. OnFrame does the travel, first waiting for
 * any slide named in playWhenThisEnds to finish. At rest Arrive runs the count, and endedAnimation
 * turns true when that is over, which releases any slide waiting on this one.
 */
namespace Whiteline.Game.Foundation;

public enum SlideFrom
{
    Left,
    Right,
    Top,
    Buttom,
}

/// <summary>Slides its object in from off the screen, also while time stands still, and then counts up any number on it.</summary>
public sealed class SlideAnimation : Component
{
    private const float UnitsPerSecond = 5000f;
    private const float SideOffset = 1000f;
    private const float HeightOffset = 500f;

    public SlideFrom slideFrom;
    public bool actWhenEnabled;
    public bool playSound = true;
    public SlideAnimation? playWhenThisEnds;

    public bool actNow;
    public bool endedAnimation;

    private Vector3 originalPosition;
    private SoundSource? slidingAudioSource;
    private CountAnimation? count;
    private bool sounded;

    /// <summary>
    /// Arms the slide without moving anything; the sound waits for the first frame that moves.
    /// </summary>
    public void Animate()
    {
        if (playSound) slidingAudioSource ??= Object.Add(SlideSound());
        count = Object.FindBelow<CountAnimation>();
        (actNow, sounded) = (true, false);
    }

    public void SetOffset()
    {
        // Only one world axis is replaced below, so the other two must first come from the resting
        // place.
        LocalPosition = originalPosition;
        Position = slideFrom switch
        {
            SlideFrom.Left => Position with { X = -SideOffset },
            SlideFrom.Right => Position with { X = SideOffset },
            SlideFrom.Top => Position with { Y = HeightOffset },
            _ => Position with { Y = -HeightOffset },
        };
    }

    protected override void OnCreate()
    {
        // Kept as a place in the parent, which stays right when the window changes shape.
        originalPosition = LocalPosition;
        SetOffset();
    }

    protected override void OnEnabled()
    {
        if (!actWhenEnabled) return;

        SetOffset();
        endedAnimation = false;
        Animate();
    }

    protected override void OnFrame()
    {
        if (!actNow || endedAnimation || playWhenThisEnds is { endedAnimation: false }) return;

        if (!sounded) slidingAudioSource?.Play();
        sounded = true;
        LocalPosition = LocalPosition.MoveToward(originalPosition, UnitsPerSecond * Clock.RealFrameTime);
        // The object stays at rest after arriving, so Arrive runs again in each frame until the
        // count has ended.
        if (LocalPosition == originalPosition) Arrive();
    }

    private static SoundSource SlideSound() => new()
    {
        Clip = KX_VantrelProperties.Instance.labelSlideAudioClip,
        Volume = Saved.SoundVolume.Value,
        IgnoresPause = true,
        IgnoresMasterVolume = true,
    };

    private void Arrive()
    {
        slidingAudioSource?.Stop();
        count?.Count();
        endedAnimation = count?.endedAnimation ?? true;
        if (endedAnimation && !actWhenEnabled) Enabled = false;
    }
}
