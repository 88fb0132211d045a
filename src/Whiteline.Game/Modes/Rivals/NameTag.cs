namespace Whiteline.Game.Modes;

/// <summary>The name over a rival. It grows with his lead so that it stays readable, and fades before it could fill the view.</summary>
public sealed class NameTag : Component
{
    private const float FullSizeAt = 35f, LeastScale = 0.4f, NearScale = 0.425f, Height = 1.5f;
    private const float GoneAt = 9f, SolidAt = 13f;

    public required MeshView view;

    protected override void OnAfterFrame()
    {
        if (KX_PlayerHandler.instance is not { } bike || Camera.Main is not { } camera) return;

        var rider = Object.Root.Position;
        var scale = (rider.Z - bike.Position.Z) / FullSizeAt is var grown and >= LeastScale ? grown : NearScale;
        (LocalScale, Position, Rotation) = (new(scale, scale, LeastScale), rider with { Y = Height + scale }, camera.Rotation);

        var alpha = SmoothFollow.gameOver ? 0f : Vector3.Distance(camera.Position, rider).Between(GoneAt, SolidAt);
        (view.Tint, view.Enabled) = (Color.White.WithAlpha(alpha), alpha > 0f);
    }
}
