namespace Whiteline.Game.Menu;

/// <summary>
/// The map's camera. It glides between stations and flies to points, and the player pans and zooms it. It moves in its
/// parent's space, whose x and y lie along the map.
/// </summary>
public sealed class Move : Component
{
    private const float ModesRadius = 3500f, PlacesRadius = 1000f;
    private const float GlideSeconds = 1f, FlightSeconds = 0.35f;
    private const float DegreesPerNotch = 2f;

    /// <summary>A pinch zooms as it would at this frame rate, whatever the real one.</summary>
    private const float PinchFrameRate = 60f;

    /// <summary>A flight to a point of the modes view has ended; it carries the last index that was set.</summary>
    public static readonly Signal<int> OnClicked = new();

    public required SceneObject modesCamPos, envCamPos;
    public SceneObject envSelection = null!;
    public required float sensitivity, speed, zoomSpeed;
    public float dragDistance = 5f, _minimumFieldOfView = 50f;

    private Vector2 fp;
    private Vector3 target, targetPoint;
    private float radius = ModesRadius, _defaultFieldOfView, glideEnds;
    private bool isZooming, isOnPanel;
    private int index;
    private Routine? flight;

    private Camera Lens => field ??= Object.Get<Camera>();
    private float Share => Clock.FrameTime * speed;

    public void GoToModesSelection() => Glide(modesCamPos, ModesRadius);

    public void GoToEnviormentSelection() => Glide(envCamPos, PlacesRadius);

    public void OnSetIndex(int ind) => index = ind;

    public void OnSelectZoomIn(SceneObject point)
    {
        targetPoint = Locate(point);
        if (!envSelection.Active) Fly();
    }

    public void SelectedEnv(int envNo)
    {
        if (MapPlace.All[envNo].Opened.Value) Fly();
    }

    protected override void OnCreate() => (target, _defaultFieldOfView) = (LocalPosition, Lens.FieldOfView);

    protected override void OnEnabled() => glideEnds = Clock.Time + GlideSeconds;

    protected override void OnFrame()
    {
        var touches = Controls.Touches;
        if (touches is [{ Phase: TouchPhase.Began } first]) isOnPanel = Canvas.Blocks(first.Position);
        if (Controls.Scroll != 0f && !Canvas.Blocks(Controls.Pointer)) Zoom(-Controls.Scroll * DegreesPerNotch);

        if (flight is { IsRunning: true }) LocalPosition = LocalPosition.Blend(targetPoint, Share);
        else if (Clock.Time < glideEnds)
        {
            LocalPosition = LocalPosition.Blend(target, Share / 2f);
            if (touches.Count > 0) fp = touches[0].Position;
        }
        else if (touches.Count > 1) Pinch(touches[0], touches[1]);
        else if (touches.Count == 1 && !isOnPanel) Pan(touches[0]);
    }

    private Vector3 Locate(SceneObject point) => Object.Parent?.ToLocal(point.Position) ?? point.Position;

    private void Glide(SceneObject station, float reach)
    {
        flight?.Stop();
        target = Locate(station);
        radius = reach;
        glideEnds = Clock.Time + GlideSeconds;
    }

    private void Fly()
    {
        flight?.Stop();
        target = targetPoint;
        flight = Run(MainMenuScript.Delay(OffZooming, FlightSeconds));
    }

    private void OffZooming()
    {
        if (!envSelection.Active) OnClicked.Raise(index);
    }

    private void Pinch(Touch a, Touch b)
    {
        isZooming = true;
        var closed = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position);
        Zoom(closed * zoomSpeed / PinchFrameRate);
    }

    private void Zoom(float degrees) =>
        Lens.FieldOfView = Math.Clamp(Lens.FieldOfView + degrees, _minimumFieldOfView, _defaultFieldOfView);

    private void Pan(Touch finger)
    {
        var drag = fp - finger.Position;
        if (isZooming || finger.Phase == TouchPhase.Began)
        {
            isZooming = false;
            fp = finger.Position;
            target = LocalPosition;
        }
        else if (MathF.Abs(drag.X) >= dragDistance || MathF.Abs(drag.Y) >= dragDistance)
        {
            // From the last target, not from the camera, so that a drag goes as far at any frame rate.
            target += new Vector3(drag * sensitivity / Canvas.PixelsPerUnit, 0f);
            fp = finger.Position;
        }

        LocalPosition = LocalPosition with { X = Panned(LocalPosition.X, target.X), Y = Panned(LocalPosition.Y, target.Y) };
    }

    private float Panned(float from, float to) =>
        MathF.Abs(from) <= radius ? Math.Clamp(from.Blend(to, Share), -radius, radius) : from;
}
