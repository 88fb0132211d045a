namespace Whiteline.Game.Road;

/// <summary>Keeps a train rolling along the line beside the road.</summary>
public sealed class MoveTrain : Component
{
    private const float SlowSpeed = 10f, ExpressSpeed = 25f;

    public bool isChangeSpeed;

    private Body body = null!;
    private float m_Speed;

    protected override void OnStart() => (body, m_Speed) = (Object.Get<Body>(), isChangeSpeed ? SlowSpeed : ExpressSpeed);

    protected override void OnFrame() => body.Velocity = Vector3.Forward * m_Speed;
}
