namespace Whiteline.Engine.Graphics;

/// <summary>
/// A studio photograph of a model on a clear background. The renderer takes it the first time the UI shows it, from a
/// copy that never enters the scene, framed to fill the picture. V runs upward. A model that holds a camera and an
/// atmosphere of its own is a whole view, and is taken through that camera instead.
/// </summary>
public sealed class Portrait(Template model)
{
    public Template Model => model;
    public int Width { get; init; } = 512;
    public int Height { get; init; } = 320;

    /// <summary>From the model toward the camera.</summary>
    public Vector3 ViewFrom { get; init; } = new(1f, 0.22f, 0.55f);
}
