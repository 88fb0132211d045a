namespace Whiteline.Game.Modes;

/// <summary>Shows what the police bar measures: a patrol car that draws level with a slow bike, and falls back from a fast one.</summary>
public sealed class PolicePursuit : Component
{
    private const float FarBehind = -9f, Level = 4.5f, Beside = 2.6f;
    private const float Response = 2f;

    public required SceneObject patrolCar;

    /// <summary>Where the bike stands in the closing scene.</summary>
    public required SceneObject bikePlace;
    public required SceneObject arrestBanner;

    protected override void OnAfterFrame()
    {
        if (KX_PlayerHandler.instance is not { gameOver: false } bike) return;

        Position = Vector3.Forward * bike.Position.Z;
        bikePlace.Position = bike.Position;

        var closeness = BKV_UIDashboardDisplay.fillAmount;
        var inward = bike.Position.X > 0f ? -Beside : Beside;
        var place = new Vector3(bike.Position.X + inward, 0f, FarBehind.Blend(Level, MathF.Sqrt(closeness)));
        patrolCar.LocalPosition = Vector3.Lerp(patrolCar.LocalPosition, place, (Response * Clock.FrameTime).Clamp01());
        arrestBanner.Active = bike.rigid.IsKinematic;
    }
}
