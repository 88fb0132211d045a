namespace Whiteline.Content.Scenes;

/// <summary>The title: the video writes the name, then gives way to a rider in the city at night.</summary>
public static class SplashScene
{
    public static IEnumerable<Entity> Build()
    {
        // Whenever the video ends, this takes over from it. Its backdrop shows only if the video was cut short.
        var still = Sheet("Still", Backing(new NightRush(TitleVideo.FarPoint)).Keep(out var cover), TitleVideo.Resting()).Hidden();
        var player = new SplashScript
        {
            gameOrientation = SplashScript.Orientation.Landscape,
            videoScalingMode = SplashScript.ScalingMode.AspectFit,
            onVideoEnded = () => still.Active = true,
        };
        return [new SceneObject("SPLASH").With(player), Panel(still, cover)];
    }

    private static SceneObject Panel(SceneObject still, Image cover)
    {
        const float Reveal = TitleVideo.Dissolve, Revealed = TitleVideo.End, End = LoadingSplash.Seconds;
        var slogan = Heading(TitleVideo.Slogan, 26f).Shadowed().Sized(640f, 0f).Aligned(Anchor.Left)
            .At(TitleVideo.Rest + new Vector3(-4f, -84f, 0f));
        var progress = Column(Caption("Warming up the engine").Colored(Theme.Silver).Shadowed(), Bar(320f, 8f, Theme.Amber, out var bar))
            .Spaced(10f).Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 56f, 40f);
        var version = Strong("", 16f).Colored(Theme.Silver).Shadowed().Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        var shade = Backing(new Shape(Theme.Night.WithAlpha(0.55f)) { FillEnd = Theme.Night.WithAlpha(0f), ShadesSideways = true });
        var curtain = Backing(Shape.Plain).Colored(Theme.Night).Named("Curtain");

        // The ride is put in as late as possible, which gives the warm-up time to build its meshes.
        var timeline = new Clip("Splash",
            Track.Alpha(cover, (Reveal, 1f), (Revealed, 0f)),
            Track.Alpha(slogan, (Revealed, 0f), (Revealed + 0.6f, 1f)),
            Track.Fill(bar, (0f, 0f), (End - 0.4f, 1f, Ease.Linear)),
            Track.Alpha(curtain, (End - 0.35f, 0f), (End, 1f))).Call(Reveal, () => Stage.Add(TitleRide.Build()));

        return Canvas.Create("Splash", CanvasOrder.Scene,
            shade, still, slogan, progress, version, curtain,
            new LoadingSplash { versionCode = version }, new AwakeEvent { ev = "Splash_Shown" }, new Animator(timeline));
    }
}
