namespace Whiteline.Game.Road;

/// <summary>A car that is on the road when the ride opens, until the pool's traffic takes over. It is met only once.</summary>
public sealed class OpeningCar : Component
{
    private const float OutOfSight = 400f;

    public required int lane;

    private KX_TrafficCar car = null!;

    protected override void OnEnabled()
    {
        Listen(KX_GameOverPanel.OnCrashed, Leave);
        Listen(CheckPoint.checkpointstart, Leave);
    }

    protected override void OnStart()
    {
        car = Object.Get<KX_TrafficCar>();
        KX_TrafficPooling.Instance?.Place(car, lane, Position.Z);
    }

    protected override void OnAfterFrame()
    {
        if (KX_GamePlayHandler.Instance is not { gameStarted: true } ride) return;
        if (car.FarEnd - ride.mainCamera.Position.Z is < 0f or > OutOfSight) Leave();
    }

    private void Leave() => Object.Destroy();
}
