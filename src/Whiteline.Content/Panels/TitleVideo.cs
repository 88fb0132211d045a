namespace Whiteline.Content.Panels;

/// <summary>The title animation: a spark races along a lane line and leaves the game's name behind it.</summary>
public static class TitleVideo
{
    /// <summary>When the name is complete.</summary>
    public const float Written = 1.7f;

    /// <summary>When the video begins to dissolve into the scene behind it.</summary>
    public const float Dissolve = 2.7f;

    public const float End = Dissolve + 0.7f;

    public const string Slogan = "Thread the traffic. Own the road.";

    private const float LogoWidth = 880f;
    private const float RestScale = 0.74f;
    private const float Sting = 0.1f;
    private const float SetOff = 0.35f;

    /// <summary>Where the name comes to rest, which is where the splash has it.</summary>
    public static Vector3 Rest => new(-258f, 196f, 0f);

    public static Vector2 FarPoint => new(0.5f, 0.42f);

    public static Template Landscape { get; } = new(() => Opening(1f));
    public static Template Portrait { get; } = new(() => Opening(0.7f));

    /// <summary>The name as the video leaves it.</summary>
    public static SceneObject Resting() => Name(out _, out _).At(Rest).Scaled(RestScale);

    /// <summary>The name, and the tracks that write it.</summary>
    public static SceneObject Writing(out Track[] tracks)
    {
        const float Edge = LogoWidth / 2f;
        var logo = Area("Writing", Halo(Theme.Ice, 300f).Keep(out var flash), Name(out var word, out var lane), Spark().Keep(out var spark));
        flash.LocalScale = new(5f, 1.2f, 1f);

        const float Arrival = SetOff + 0.3f;
        tracks =
        [
            Track.Position(spark, (SetOff, new(-1100f, -60f, 0f)), (Arrival, new(-Edge, -60f, 0f), Ease.Linear),
                (Written - 0.15f, new(Edge, -60f, 0f), Ease.Linear), (Written + 0.3f, new(2200f, -60f, 0f), Ease.InQuad)),
            Track.Fill(lane, (Arrival, 0f), (Written - 0.15f, 1f, Ease.Linear)),
            Track.Fill(word, (Arrival, 0f), (Written - 0.15f, 1f, Ease.Linear)),
            Track.Alpha(flash, (Written - 0.15f, 0f), (Written, 0.55f), (Written + 0.8f, 0f)),
        ];
        return logo;
    }

    private static SceneObject Name(out Image word, out Image lane) =>
        Area("Logo", Logo.Wordmark(LogoWidth).At(0f, 12f).Keep(out word), Logo.LaneLine(LogoWidth).At(0f, -60f).Keep(out lane));

    private static SceneObject Opening(float scale)
    {
        var logo = Writing(out var writing);
        var backdrop = Backing(new NightRush(FarPoint)).Named("Backdrop");
        var video = Canvas.Create("Title video", CanvasOrder.Video, backdrop, logo);
        Track[] tracks =
        [
            .. writing,
            Track.Of(() => backdrop.Color, color => backdrop.Color = color, (from, to, t) => from.Blend(to, t),
                (0f, Color.Black), (0.6f, Color.White), (Dissolve, Color.White), (End, Color.White.WithAlpha(0f))),
            Track.Position(logo, (Dissolve, new(0f, 60f, 0f)), (End, Rest)),
            Track.Scale(logo, (0f, scale * 0.92f), (Dissolve, scale, Ease.OutQuad), (End, RestScale)),
        ];

        // The sting has no source of its own, so that it rings on after the video has gone.
        var clip = new Clip("Opening", tracks).Call(Sting, () => Sound.Play(Music.TitleSting)).Call(End, () => video.Destroy());
        return video.With(new Animator(clip));
    }

    /// <summary>A point of light on the lane line, with its tail, and the blade of light that uncovers the letters.</summary>
    private static SceneObject Spark()
    {
        var tail = new Shape(Theme.Ice.WithAlpha(0f)) { FillEnd = Color.White, ShadesSideways = true, Radius = Shape.Round };
        var blade = new Shape(Color.White) { Radius = 3f, Glow = Theme.Ice.WithAlpha(0.8f), GlowWidth = 34f };
        var wake = new Shape(Theme.Ice.WithAlpha(0f)) { FillEnd = Theme.Ice.WithAlpha(0.55f), ShadesSideways = true };
        return Area("Spark",
            Art(wake, 220f, 104f).At(-110f, 72f),
            Art(blade, 6f, 150f).At(0f, 66f),
            Art(tail, 700f, 12f).At(-350f, 0f),
            Halo(Theme.Ice.WithAlpha(0.7f), 170f),
            Halo(Color.White, 64f));
    }
}
