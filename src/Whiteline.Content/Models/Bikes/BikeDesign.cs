namespace Whiteline.Content.Models;

/// <summary>All that tells one bike's model from another's. Points and solids are in the bike's own space, paired ones on its right.</summary>
public sealed record BikeDesign
{
    public required Chassis Chassis { get; init; }

    /// <summary>The rider's hips, hands and feet.</summary>
    public required Vector3 Hips { get; init; }

    public required Vector3 Grip { get; init; }
    public required Vector3 Peg { get; init; }

    /// <summary>How far the rider's back leans forward, in degrees, at ease and flat out.</summary>
    public required (float AtEase, float FlatOut) Posture { get; init; }

    public required Vector3 Meter { get; init; }
    public required Vector3 HeadLamp { get; init; }
    public required Vector3[] Exhausts { get; init; }

    /// <summary>In shades of white, which the chosen paint colours.</summary>
    public required Solid Paint { get; init; }

    public required Solid Body { get; init; }
    public required Solid BrakeLamp { get; init; }
    public required (Solid Glass, Solid Trim) Screen { get; init; }

    /// <summary>Whether the screen, the instruments and the headlamp turn with the handlebar, as they do without a fairing.</summary>
    public bool ScreenSteers { get; init; }

    /// <summary>What turns with the handlebar.</summary>
    public required Solid Steering { get; init; }

    public Solid SteeringPaint { get; init; } = Solid.Empty;

    /// <summary>What also rises and falls with the front wheel.</summary>
    public required Solid Slider { get; init; }

    public required Solid Mudguard { get; init; }
    public required Solid Swingarm { get; init; }

    /// <summary>The factory's stripes and badges.</summary>
    public required Solid Livery { get; init; }
}
