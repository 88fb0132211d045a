/*
 * Photographs a model from four directions and saves the views as one PNG sheet. Save adds the
 * model to the world, lets one step pass and measures what is shown; SetStage then scales fog,
 * shadows, floor and camera to that size, so that small and large models are framed alike. Aim
 * moves the one camera before each capture.
 */
using Whiteline.Desktop.Rendering;
using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Gallery;

/// <summary>A model on a plain floor, from four sides on one sheet. Its front is +z.</summary>
public sealed record ModelExhibit(string Name, Func<Entity> Build) : Exhibit(Name)
{
    private const float FieldOfView = 28f;

    /// <summary>Front three-quarter, side, rear three-quarter and chase view, in reading order.</summary>
    private static readonly Vector3[] Sides = [new(0.9f, 0.3f, 1f), new(1f, 0.06f, 0f), new(-0.8f, 0.3f, -1f), new(0f, 0.42f, -1f)];

    /// <summary>Shows it in another light than a clear day's.</summary>
    public Func<Atmosphere> Air { get; init; } = () => new() { SunDirection = new Vector3(0.55f, 0.75f, -0.25f).Direction };

    public override void Save(string path, Lazy<GameWindow> window)
    {
        var model = Stage.Add(new SceneObject(Name).With(Build()));
        World.Current.Advance(Clock.DefaultStep);
        var bounds = MeshView.ShownIn(model).Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        var camera = SetStage(bounds);

        var shown = Shown(window);
        var (width, height) = shown.Size;
        var sheet = new Screenshot(new(width * 2, height * 2));
        for (var i = 0; i < Sides.Length; i++)
        {
            Aim(camera, bounds, Sides[i].Direction);
            // The sheet's y runs upwards: views 0 and 1 go to y = height, the top row, and views 2
            // and 3 to y = 0.
            sheet.Paste(shown.Capture(), i % 2 * width, (1 - i / 2) * height);
        }

        sheet.Save($"{path}.png");
    }

    /// <summary>
    /// Finds the least distance from which all eight corners of the box fit. In the camera's own
    /// axes a corner fits when |x| / spread.X - z is at most the distance, and likewise for y, so
    /// the largest such value wins. The bits of i pick the corner: 5 is binary 101, the upper end
    /// of x and z and the lower end of y. The factor 0.96 leaves a margin, and the fit assumes a
    /// 16:9 picture.
    /// </summary>
    private static void Aim(Camera camera, Bounds bounds, Vector3 from)
    {
        camera.Rotation = Quaternion.Facing(-from);
        var (spread, distance) = (camera.Spread(16f / 9f) * 0.96f, 0f);
        for (var i = 0; i < 8; i++)
        {
            var corner = camera.Rotation.Inverted.Turn(bounds.Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)));
            distance = Math.Max(distance, Math.Max(Math.Abs(corner.X) / spread.X, Math.Abs(corner.Y) / spread.Y) - corner.Z);
        }

        camera.Position = bounds.Centre + from * distance;
    }

    /// <summary>
    /// Fog ends at 25 sizes and the floor at 30, so the floor's edge is lost in the fog. The top
    /// priority is there to put this camera before one that the model brings along.
    /// </summary>
    private Camera SetStage(Bounds bounds)
    {
        var size = bounds.Size.Length();
        var air = Air();
        (air.ShadowDistance, air.FogStart, air.FogEnd) = (size * 3.2f, size * 4f, size * 25f);
        var camera = new Camera { FieldOfView = FieldOfView, Near = size * 0.05f, Far = size * 30f, Priority = int.MaxValue };
        // The floor goes under the model's lowest point or under 0, whichever is lower, so a
        // raised model hovers: a lowest point of 1.2 gives -0.002, one of -0.4 gives -0.402. The
        // gap of 0.002 keeps surfaces in the same plane from flickering.
        var floor = MeshView.Of("Floor", Floor(size * 30f)).At(bounds.Centre with { Y = Math.Min(bounds.Min.Y, 0f) - 0.002f });
        Stage.Add(new SceneObject("Stage").With(air, floor, new SceneObject("Camera").With(camera)));
        return camera;
    }

    private static Mesh Floor(float reach)
    {
        Vector2[] corners = [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach)];
        var grey = Color.Hex(0x85868A).Packed;
        return Mesh.Of([.. corners.Select(corner => new Vertex(new(corner.X, 0f, corner.Y), Vector3.Up, default, grey, 0))],
            [0, 1, 2, 0, 2, 3]);
    }
}
