/*
 * Builds the ad screens: a waiting overlay with its manager, and the stand-alone video canvas.
 * Manager returns an object whose overlay stays hidden, with one handler shared by the overlay and
 * the AdsManager. Video drives its picture, its countdown and its end from a single clip, and
 * reports back only through onEnd and onClose. It is ordered one above the overlay, so it covers
 * it.
 */
namespace Whiteline.Content.Panels;

/// <summary>The ad break, and the video that the game shows in it.</summary>
public static class AdPanels
{
    public static SceneObject Manager()
    {
        var spinner = Icon(new Arc(Theme.Amber.WithAlpha(0f), 5f) { Sweep = 300f, EndColor = Theme.Amber }, 104f);
        // Linear easing keeps the speed even where one turn passes into the next.
        spinner.Looping(Track.Rotation(spinner, (0f, Vector3.Zero), (0.9f, new(0f, 0f, -360f), Ease.Linear)));
        var text = Column(
            Area("Loading", spinner, Icon(Icons.Video, 48f)).Sized(104f, 104f),
            Title(Heading("Ad break", 44f)),
            Text("Watch the short video to its end to earn your reward.").Colored(Theme.Silver)).Spaced(28f);

        var handler = new AdBreakPanelHandler { AdBreakText = text };
        var overlay = Canvas.Create("Ad break", CanvasOrder.Video, Dimmer(0.96f), text, handler).Entering().Hidden();
        return new SceneObject("Ads").With(
            new adInitialize { rewardedVideoUnit = "whiteline/rewarded" },
            new AdsManager { adBreakPanelHandler = handler },
            overlay);
    }

    public static SceneObject Video(float seconds, Action onEnd, Action onClose)
    {
        var backdrop = Backing(new NightRush(TitleVideo.FarPoint));
        // Keeps clicks from reaching whatever lies behind the video.
        backdrop.BlocksPointer = true;
        var logo = TitleVideo.Writing(out var writing).At(0f, 110f);
        var slogan = Heading(TitleVideo.Slogan, 34f).At(0f, -16f).Shadowed();

        var ring = Icon(new Arc(Theme.Amber, 4f), 48f);
        ring.FillDirection = FillDirection.Clockwise;
        var count = Heading("", 24f).Named("Countdown");
        var countdown = Row(Area("Timer", Backing(new Arc(Theme.Edge, 4f)), ring, count).Sized(48f, 48f), Caption("Until your reward", 15f));
        var close = IconButton("Close video", Icons.Close, onClose).OnKeys(Key.Escape);

        // The number track reads the time left back from the ring, the inverse of ShowTimeLeft, so
        // the ring is its only store.
        Track[] tracks =
        [
            .. writing,
            Track.Alpha(slogan, (TitleVideo.Written, 0f), (TitleVideo.Written + 0.6f, 1f)),
            Track.Scale(logo, (0f, 0.9f), (seconds, 1.02f, Ease.Linear)),
            Track.Number(() => ring.Fill * seconds, ShowTimeLeft, (0f, seconds), (seconds, 0f, Ease.Linear)),
        ];
        // Sound and clip both run on through a paused game, so onEnd still comes after the given
        // seconds.
        return Canvas.Create("Rewarded video", CanvasOrder.Video + 1,
            backdrop, logo, slogan,
            countdown.Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Row(Caption("Closing early earns nothing"), close).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            new SoundSource { Clip = Music.TitleSting, PlaysWhenEnabled = true, IgnoresPause = true },
            new Animator(new Clip("Video", tracks).Call(seconds, onEnd)) { RealTime = true });

        void ShowTimeLeft(float left)
        {
            // Needs seconds above zero. With 15 seconds and 6 left, the ring is 0.4 full.
            ring.Fill = left / seconds;
            // Rounding up shows 1 throughout the last second, and 0 only at the end.
            count.Show((int)MathF.Ceiling(left));
        }
    }
}
