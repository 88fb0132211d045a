namespace Whiteline.Game.Ride;

/// <summary>Marks the point behind a bike that <see cref="KX_CarCamera"/> follows it from.</summary>
public sealed class BKV_TPSCamera : Component;
