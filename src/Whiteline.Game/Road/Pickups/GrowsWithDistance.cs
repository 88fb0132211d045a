namespace Whiteline.Game.Road;

/// <summary>Draws its object larger the farther it is from the camera, so that it can be told in time to steer for it.</summary>
public sealed class GrowsWithDistance : Component
{
    private const float TrueSizeWithin = 22f;
    private const float LargestFrom = 110f;
    private const float Largest = 2.4f;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            LocalScale = new(1f.Blend(Largest, (Position.Z - camera.Position.Z).Between(TrueSizeWithin, LargestFrom)));
    }
}
