namespace Whiteline.Game.Modes;

/// <summary>Shows what the police bar measures: a patrol car that draws level with a slow bike, and falls back from a fast one.</summary>
public sealed class PolicePursuit : Component
{
    private const float FarBehind = -9f, Level = 4.5f, Beside = 2.6f, OuterLane = 5.5f;
    private const float Response = 2f;

    /// <summary>The room that it wants to the side of other traffic, and ahead of the bike.</summary>
    private const float Berth = 2.3f, LookAhead = 30f;

    public required SceneObject patrolCar;

    /// <summary>Where the bike stands in the closing scene.</summary>
    public required SceneObject bikePlace;
    public required SceneObject arrestBanner;

    /// <summary>1 while it keeps to the bike's right, and -1 on its left.</summary>
    private int side = 1;

    protected override void OnAfterFrame()
    {
        if (KX_PlayerHandler.instance is not { gameOver: false } bike) return;

        Position = Vector3.Forward * bike.Position.Z;
        bikePlace.Position = bike.Position;

        if (MathF.Abs(bike.Position.X + side * Beside) > OuterLane) side = -MathF.Sign(bike.Position.X);
        var x = bike.Position.X + side * Beside;
        var changesSide = side * (patrolCar.Position.X - bike.Position.X) < 0f;
        var isArrest = bike.rigid.IsKinematic;
        var closeness = changesSide || (IsBlocked(x) && !isArrest) ? 0f : BKV_UIDashboardDisplay.fillAmount;
        var place = new Vector3(x, 0f, FarBehind.Blend(Level, MathF.Sqrt(closeness)));

        // It gets to the bike's other side by going round behind it.
        if (changesSide && patrolCar.LocalPosition.Z > FarBehind / 2f) place.X = patrolCar.LocalPosition.X;
        patrolCar.LocalPosition = Vector3.Lerp(patrolCar.LocalPosition, place, (Response * Clock.FrameTime).Clamp01());
        arrestBanner.Active = isArrest;
    }

    private bool IsBlocked(float x)
    {
        var cars = KX_TrafficPooling.Instance?.Cars ?? [];
        for (var i = 0; i < cars.Count; i++)
        {
            var offset = cars[i].Position - (Position with { X = x });
            if (cars[i].Active && MathF.Abs(offset.X) < Berth && offset.Z is > FarBehind and < LookAhead) return true;
        }

        return false;
    }
}
