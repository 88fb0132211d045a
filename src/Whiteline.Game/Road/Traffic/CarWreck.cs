namespace Whiteline.Game.Road;

/// <summary>What is left of a rammed car for a moment: it blows its own debris apart and is gone.</summary>
public sealed class CarWreck : Component
{
    private const float Lifetime = 0.5f;
    private const float Radius = 10f;
    private const float Power = 500f;
    private const float DebrisMass = 2f;

    public required Body[] debris;

    /// <summary>The pieces that have the colour of the car.</summary>
    public MeshView[] paintwork = [];

    public SceneObject? blast;

    public void Paint(Color color)
    {
        foreach (var piece in paintwork) piece.Tint = color;
    }

    protected override void OnStart()
    {
        After(Lifetime, AutoDestroy);
        blast?.Position = Position;

        // A force lasts for one step, and the steps of a slow motion are short.
        var power = Power * Clock.DefaultStep / Clock.Step;
        foreach (var piece in debris)
        {
            piece.Mass = DebrisMass;
            piece.Drag = 0f;
            piece.Frozen = Freeze.MoveY;
            piece.AddBlast(power, Position, Radius, lift: 1f);
        }
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;

        foreach (var piece in debris)
            if (Vector3.Dot(piece.Position - camera.Position, camera.Object.Forward) > -Radius) return;
        AutoDestroy();
    }

    private void AutoDestroy() => Object.Destroy();
}
