namespace Whiteline.Game.Modes;

/// <summary>The spot over a rival where his name hangs. It rises and grows with his lead, so that the name stays readable.</summary>
public sealed class NameTag : Listed<NameTag>
{
    /// <summary>The lead, in metres, at which the tag has its natural size.</summary>
    public const float FullSizeAt = 35f;

    private const float LeastSize = 0.4f, NearSize = 0.425f, Height = 1.5f;

    public required string text;
    public required Color color;

    public float Size
    {
        get
        {
            var size = (Position.Z - (KX_PlayerHandler.instance?.Position.Z ?? 0f)) / FullSizeAt;
            return size < LeastSize ? NearSize : size;
        }
    }

    public Vector3 Spot => Position with { Y = Height + Size };
}
