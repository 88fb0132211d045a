namespace Whiteline.Content.Sounds;

/// <summary>The kinds of engine that the bikes have.</summary>
public static class Motors
{
    public static readonly Motor InlineFour =
        new(nameof(InlineFour), redLine: 12500f, pipeHertz: 190f, roughness: 0.22f, [0f, 180f, 360f, 540f]);

    public static readonly Motor Triple =
        new(nameof(Triple), redLine: 10500f, pipeHertz: 155f, roughness: 0.3f, [0f, 240f, 480f]);

    public static readonly Motor Twin =
        new(nameof(Twin), redLine: 9000f, pipeHertz: 120f, roughness: 0.36f, [0f, 270f]);

    public static readonly Motor VTwin =
        new(nameof(VTwin), redLine: 6400f, pipeHertz: 88f, roughness: 0.45f, [0f, 315f]);

    /// <summary>The nearest of these to the engine that the bike is sold with.</summary>
    public static Motor Of(BikeRecord bike) => bike.Engine switch
    {
        "V-twin" => VTwin,
        "Parallel twin" or "Turbo single" => Twin,
        "V-four" or "Inline triple" => Triple,
        _ => InlineFour,
    };
}
