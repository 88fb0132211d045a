namespace Whiteline.Content.Scenes;

/// <summary>The cameras that take over from the chase view at the great moments of a race. Each is off until it is wanted.</summary>
public static class RaceCameras
{
    /// <summary>From in front of the field round to the chase view.</summary>
    public static SceneObject Grid(float seconds) => Film("Grid camera", 58f, new EscortCamera
    {
        bearing = new((0f, 8f), (0.35f * seconds, 22f), (0.65f * seconds, 100f), (0.87f * seconds, 168f), (seconds, 180f)),
        range = new((0f, 16.5f), (0.35f * seconds, 11f), (0.65f * seconds, 5f), (seconds, 3.6f)),
        height = new((0f, 1.1f), (0.5f * seconds, 0.9f), (seconds, 1.4f)),
        lead = new((0f, 5f), (0.65f * seconds, 0.6f), (seconds, 3f)),
    });

    /// <summary>Ahead of the bike as it takes off, then beside it and a little below, to show it against the sky.</summary>
    public static SceneObject Jump() => Film("Jump camera", 54f, new EscortCamera
    {
        bearing = new((0f, 25f), (0.9f, 70f), (jumpTrigger.FlightSeconds, 145f)),
        range = new((0f, 6f), (0.9f, 4.4f), (jumpTrigger.FlightSeconds, 5f)),
        height = new((0f, 0.6f), (0.4f, 0.9f), (1f, -0.5f), (1.5f, 0.2f), (jumpTrigger.FlightSeconds, 0.6f)),
        lead = new((0f, 0f), (1f, 0f)),
    });

    /// <summary>From the chase view round to the rider's face.</summary>
    public static SceneObject Finish() => Film("Finish camera", 58f, new EscortCamera
    {
        bearing = new((0f, 180f), (0.3f, 165f), (1.1f, 70f), (2f, 35f)),
        range = new((0f, 3.6f), (2f, 4f)),
        height = new((0f, 1.4f), (1.1f, 0.6f)),
        lead = new((0f, 3f), (0.7f, 0f)),
    });

    /// <summary>Lies across a finish line. The view swings round to the face of a rider who crosses it, and then circles him.</summary>
    public static SceneObject WinnersCircle()
    {
        var orbit = new _CameraRotate_BF04
        {
            targetObject = KX_PlayerHandler.instance?.Object, targetOffset = Vector3.Up * -0.2f,
            averageDistance = 3.3f, minDistance = 2.5f, maxDistance = 3.6f, yMinLimit = 4, yMaxLimit = 40, zoomDampening = 2f,
        };
        var lens = new SceneObject("Winner's camera").Turned(14f, 0f, 0f).With(new Camera { FieldOfView = 58f }, orbit).Hidden();
        var line = new BoxCollider { IsTrigger = true, Centre = new(0f, 2f, -4f), Size = new(2f * Highway.HalfWidth, 4f, 8f) };
        return new SceneObject("Winner's circle").With(line, new startEndCam { cam = lens }, lens);
    }

    /// <summary>Keeps the camera on for as long as something else is shown.</summary>
    public static SceneObject FilmsDuring(this SceneObject camera, SceneObject shown)
    {
        shown.With(new EventListener
        {
            OnEnableListener = () => camera.Active = true, OnDisableListener = () => camera.Active = false,
        });
        return camera;
    }

    private static SceneObject Film(string name, float fieldOfView, EscortCamera path) =>
        new SceneObject(name).With(new Camera { Priority = 1, FieldOfView = fieldOfView }, path).Hidden();
}
