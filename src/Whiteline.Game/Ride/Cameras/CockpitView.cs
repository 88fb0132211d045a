namespace Whiteline.Game.Ride;

/// <summary>The view from inside the helmet. While it is switched on, it films whatever the chase camera would.</summary>
public sealed class CockpitView : BikePart
{
    // The rider's neck takes up most of a lean and of a wheelie, so that the road stays in sight.
    private const float LeanShare = 0.45f, RearingShare = 0.24f;
    private const float Pitch = 8f;
    private const float LensRate = 2.5f, NitroWidening = 7f;

    /// <summary>He also rises in the saddle to see over the handlebar: metres for each degree of a wheelie.</summary>
    private static readonly Vector3 RisePerDegree = new(0f, 0.008f, 0.003f);
    private static readonly Curve FieldOfViewBySpeed = new((40f, 62f), (280f, 72f));

    public required Camera lens;
    public required ObjectShakeDravel1 jolt;
    public required CarModifier bike;

    private BikeRig? seenFromInside;

    /// <summary>The camera button: the cockpit comes between the low chase view and the high one.</summary>
    public static void ChangeView(General chaseViews)
    {
        var cockpit = KX_PlayerHandler.instance?.hoodCamera;
        var enters = cockpit is { Active: false } && SmoothFollow.firstCam == SmoothFollow.LowView;
        cockpit?.Active = enters;
        if (!enters) chaseViews.ChangeCamera();
    }

    protected override void OnEnabled() => Listen(KX_PlayerHandler.OnCarHit, _ => jolt.Shake());

    protected override void OnFrame() => lens.Enabled = SmoothFollow.instance is { IsChasing: true };

    protected override void OnAfterFrame()
    {
        var rig = bike.Body.rig;
        SeeFromInside(Camera.Main == lens ? rig : null);

        var attitude = rig.Object.Euler;
        Position = rig.eye.Position + RisePerDegree * MathF.Max(0f, -attitude.X);
        Object.Euler = new(Pitch + attitude.X * RearingShare, 0f, attitude.Z * LeanShare);

        var fieldOfView = FieldOfViewBySpeed.At(carController.speed) + lens.SpeedBlur * NitroWidening;
        lens.FieldOfView = lens.FieldOfView.Blend(fieldOfView, LensRate * Clock.FrameTime);
    }

    protected override void OnDisabled() => SeeFromInside(null);

    private void SeeFromInside(BikeRig? rig)
    {
        if (rig == seenFromInside) return;

        seenFromInside?.ShowFromInside(false);
        seenFromInside = rig;
        seenFromInside?.ShowFromInside(true);
    }
}
