namespace Whiteline.Game.Road;

/// <summary>Slides scenery toward the bike in step with its speed, so that it passes sooner than it would.</summary>
public sealed class RoadsMovement : Component
{
    private const float MetresPerSpeed = 0.25f;

    private bool dragRace, stop;

    protected override void OnEnabled()
    {
        Listen(CheckPoint.checkpointstart, () => stop = true);
        Listen(CheckPoint.checkpointend, () => stop = false);
    }

    protected override void OnStart() => dragRace = Saved.GameMode.Value == GameMode.Drag;

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { } bike || SmoothFollow.gameOver || stop || (dragRace && FinishLine.end)) return;

        Position -= Object.Forward * (MetresPerSpeed * bike.speed * Clock.FrameTime);
    }
}
