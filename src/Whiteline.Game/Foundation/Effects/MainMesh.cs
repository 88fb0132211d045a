namespace Whiteline.Game.Foundation;

/// <summary>Flings something light aside: it slides, rises and rolls away from the bike.</summary>
public sealed class MainMesh : Component
{
    private const float Rate = 8f, Slide = 2f, Rise = 0.2f, Roll = 15f;

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;

        var (away, share) = (Position.X > bike.Position.X ? 1f : -1f, (Rate * Clock.FrameTime).Clamp01());
        Position += new Vector3(away * Slide, Rise, 0f) * share;
        Object.Rotate(0f, 0f, away * Roll * share);
    }
}
