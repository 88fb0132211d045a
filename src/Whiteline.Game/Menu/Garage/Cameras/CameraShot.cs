namespace Whiteline.Game.Menu;

/// <summary>A place from which to look at part of a bike, given in the bike's own space.</summary>
/// <param name="Yaw">The way the camera looks: 0 is from behind, -90 from the bike's right and 180 from ahead.</param>
/// <param name="Nearness">The share of its usual distance that the camera keeps.</param>
public readonly record struct CameraShot(Vector3 Focus, float Yaw, float Pitch, float Nearness = 1f);
