namespace Whiteline.Game.Foundation;

/// <summary>Throws small pictures up and lets them flutter down, each time it is switched on. It also plays while time stands still.</summary>
public sealed class PaperBurst : Component
{
    private const float Seconds = 2.2f, FadeSeconds = 0.7f;
    private const float Drag = 2.6f, FallSpeed = 190f;

    public required Image[] pieces;

    /// <summary>Of the fastest piece, in canvas units a second.</summary>
    public float speed;

    private (Vector2 Velocity, float Spin)[] throws = [];
    private float age;

    public void Play()
    {
        var dice = Dice.Cosmetic;
        throws = [.. pieces.Select(_ => (Painter.Bearing(dice.Float(-100f, 100f)) * speed * dice.Float(0.3f), dice.Float(-9f, 9f)))];
        age = 0f;
        Pose();
    }

    protected override void OnEnabled() => Play();

    protected override void OnFrame()
    {
        if (age >= Seconds) return;

        age += Clock.RealFrameTime;
        Pose();
    }

    private void Pose()
    {
        // How far a unit of the throw's speed has carried a piece against the air.
        var carried = (1f - MathF.Exp(-Drag * age)) / Drag;
        for (var i = 0; i < pieces.Length; i++)
        {
            var (piece, (velocity, spin)) = (pieces[i], throws[i]);
            piece.Object.LocalPosition = new(velocity * carried - Vector2.UnitY * FallSpeed * (age - carried), 0f);
            piece.Object.LocalEuler = new(0f, 0f, spin * (age + 1f) * 30f);
            piece.Object.LocalScale = new(1f, 0.65f + 0.35f * MathF.Cos(spin * age * 1.5f), 1f);
            piece.Alpha = ((Seconds - age) / FadeSeconds).Clamp01();
        }
    }
}
