namespace Whiteline.Game.Road;

// A ghost rides through cars, and the camera follows it in: a van or a lorry would then fill the screen with its roof and
// hide the bike. Whatever stands between the camera and the rider fades while the ghost runs, and is gone by the time the
// camera itself goes through: from a metre off, its lettering and plates would fill the screen, and from inside there is
// nothing of its shell worth seeing.
public sealed partial class KX_TrafficCar
{
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Fades take this long, so that a car neither blinks out nor lingers once the bike is clear of it.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>From the bike's origin on the road to about the rider's shoulders, which the camera looks at.</summary>
    private const float RiderHeight = 1.2f;

    /// <summary>Round the body, so that a car fades before the line of sight grazes it.</summary>
    private const float SightMargin = 0.3f;

    /// <summary>The camera's distance from the body at which a car begins to fade out altogether, and is gone.</summary>
    private const float FadesOutFrom = 2f, GoneAt = 0.3f;

    /// <summary>At the pace of its fades, a see-through car is gone altogether in this long.</summary>
    private const float GoingSeconds = FadeSeconds * SeeThroughAlpha / (1f - SeeThroughAlpha);

    private MeshView[] looks = [];
    private (BlobShadow Blob, float Strength)[] grounding = [];
    private float opacity = 1f;

    private void FadeInTheWay()
    {
        var target = SeeThroughOpacity();
        if (opacity == target) return;

        if (looks.Length == 0) GatherLooks();
        Wear(opacity.MoveToward(target, (1f - SeeThroughAlpha) * Clock.FrameTime / FadeSeconds));
    }

    private float SeeThroughOpacity()
    {
        if (KX_PlayerHandler.instance is not { ghostOn: true } bike || Camera.Main is not { } camera) return 1f;

        // Looking a fade ahead, where the rider will be against the car, so that the car has faded by then; and where the
        // camera will be by the time that the car could be gone.
        var (body, closing) = (bodyCollider.Object, bike.rigid.Velocity - rigid.Velocity);
        var rider = body.ToLocal(bike.Object.ToWorld(Vector3.Up * RiderHeight) + closing * FadeSeconds);
        var eye = body.ToLocal(camera.Position);
        var eyeAhead = body.ToLocal(camera.Position + closing * GoingSeconds);
        var box = bodyCollider.Box;
        var sightBox = Bounds.Around(box.Centre, box.Size + new Vector3(2f * SightMargin));
        if (!sightBox.Crosses(eye, rider)) return 1f;

        var gap = MathF.Min(box.DistanceTo(eye), box.DistanceTo(eyeAhead));
        return SeeThroughAlpha * ((gap - GoneAt) / (FadesOutFrom - GoneAt)).Smooth();
    }

    /// <summary>Its body, glass, lights and plates fade as one car, seen as one shell.</summary>
    private void GatherLooks()
    {
        looks = [.. Object.AllBelow<MeshView>()];
        foreach (var view in looks) view.Unit = Object;
        grounding = [.. Object.AllBelow<BlobShadow>().Select(blob => (blob, blob.Strength))];
    }

    /// <summary>A car that comes back into the traffic comes back whole.</summary>
    private void Solidify() => Wear(1f);

    private void Wear(float alpha)
    {
        opacity = alpha;
        foreach (var view in looks) view.Tint = view.Tint.WithAlpha(alpha);

        // A see-through car still shows its lamps and its shadow; one that is going out of the camera's way takes them with it.
        var presence = (alpha / SeeThroughAlpha).Clamp01();
        headLights.Presence = brakeLights.Presence = flares.Presence = presence;
        signalLights.Left.Presence = signalLights.Right.Presence = presence;
        foreach (var (blob, strength) in grounding) blob.Strength = strength * presence;
    }
}
