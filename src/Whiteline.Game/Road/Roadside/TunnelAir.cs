namespace Whiteline.Game.Road;

/// <summary>Swaps the sky's light for lamplight, and stops the rain, while the camera is in a tunnel.</summary>
public sealed class TunnelAir : Component
{
    private const float AdaptationSeconds = 0.3f;

    /// <summary>What is in view is ahead of the camera, and goes in and comes out before it.</summary>
    private const float LookAhead = 14f;

    public required Atmosphere air;
    public required Color lampLight, roadLight;

    /// <summary>Rain, glare and whatever else comes only from the open sky.</summary>
    public SceneObject? weather;

    private (Color Sky, Color Ground, float Wetness) outdoors;
    private float shelter;

    protected override void OnCreate() => outdoors = (air.SkyLight, air.GroundLight, air.Wetness);

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera || KX_RoadPooling.instance is not { } road) return;

        var inside = road.IsRoofed(camera.Position.Z + LookAhead);
        shelter = shelter.MoveToward(inside ? 1f : 0f, Clock.FrameTime / AdaptationSeconds);
        air.SkyLight = outdoors.Sky.Blend(lampLight, shelter);
        air.GroundLight = outdoors.Ground.Blend(roadLight, shelter);
        air.Wetness = outdoors.Wetness * (1f - shelter);
        weather?.Active = !inside;
    }
}
