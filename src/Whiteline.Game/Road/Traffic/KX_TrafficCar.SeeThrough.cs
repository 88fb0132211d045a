namespace Whiteline.Game.Road;

// A ghost rides through cars, and the camera follows it in: a van or a lorry would then fill the screen with its roof and
// hide the bike. Whatever stands between the camera and the rider fades while the ghost runs.
public sealed partial class KX_TrafficCar
{
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Fades take this long, so that a car neither blinks out nor lingers once the bike is clear of it.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>From the bike's origin on the road to about the rider's shoulders, which the camera looks at.</summary>
    private const float RiderHeight = 1.2f;

    /// <summary>Round the body, so that a car fades before the line of sight grazes it.</summary>
    private const float SightMargin = 0.3f;

    private MeshView[] looks = [];
    private float opacity = 1f;

    private void FadeInTheWay()
    {
        var target = HidesRider() ? SeeThroughAlpha : 1f;
        if (opacity == target) return;

        if (looks.Length == 0) GatherLooks();
        Wear(opacity.MoveToward(target, (1f - SeeThroughAlpha) * Clock.FrameTime / FadeSeconds));
    }

    private bool HidesRider()
    {
        if (KX_PlayerHandler.instance is not { ghostOn: true } bike || Camera.Main is not { } camera) return false;

        // Looking a fade ahead, where the rider will be against the car, so that the car is faded by the time it is in the way.
        var (body, closing) = (bodyCollider.Object, bike.rigid.Velocity - rigid.Velocity);
        var rider = bike.Object.ToWorld(Vector3.Up * RiderHeight) + closing * FadeSeconds;
        var box = Bounds.Around(bodyCollider.Centre, bodyCollider.Size + new Vector3(2f * SightMargin));
        return box.Crosses(body.ToLocal(camera.Position), body.ToLocal(rider));
    }

    /// <summary>Its body, glass, lights and plates fade as one car, seen as one shell.</summary>
    private void GatherLooks()
    {
        looks = [.. Object.AllBelow<MeshView>()];
        foreach (var view in looks) view.Unit = Object;
    }

    /// <summary>A car that comes back into the traffic comes back whole.</summary>
    private void Solidify() => Wear(1f);

    private void Wear(float alpha)
    {
        opacity = alpha;
        foreach (var view in looks) view.Tint = view.Tint.WithAlpha(alpha);
    }
}
