namespace Whiteline.Content.Scenes;

/// <summary>A finished <see cref="Site"/>: the recipes that put its shared meshes and its actors in a scene.</summary>
internal sealed record PieceModel(Stretch Stretch, bool Reversed, bool HasStreetLamps, PiecePart[] Parts)
{
    /// <summary>How much of the road, from where the site begins, is under the open sky.</summary>
    public float OpenLength => Stretch == Stretch.Tunnel ? Tunnel.Mouth : Highway.Length;

    public (float From, float To) Roofed => Reversed ? (0f, Highway.Length - OpenLength) : (OpenLength, Highway.Length);

    public IEnumerable<SceneObject> Build(Hour hour, bool onLeft) =>
        Parts.Where(part => part.OnLeft == onLeft && (part.Hours is [] || part.Hours.Contains(hour))).Select(part => part.Build());
}

internal sealed record PiecePart(Func<SceneObject> Build, bool OnLeft, Hour[] Hours);
