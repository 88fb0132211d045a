namespace Whiteline.Content.Models;

/// <summary>A tree or bush, standing on the origin. Its loose sprays of leaves are kept apart, as they only show close up.</summary>
public sealed record Plant(Solid Body, Solid Sprays)
{
    public Plant(Solid body) : this(body, Solid.Empty) { }

    public static Plant operator +(Plant a, Plant b) => new(a.Body + b.Body, a.Sprays + b.Sprays);

    public Plant Map(Func<Solid, Solid> change) => new(change(Body), change(Sprays));
}

/// <summary>A kind of plant in a few variations, and simpler ones for far from the road.</summary>
public sealed record Species(Plant[] Near, Plant[] Far);
