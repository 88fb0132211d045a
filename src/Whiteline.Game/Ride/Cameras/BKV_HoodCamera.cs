namespace Whiteline.Game.Ride;

/// <summary>Marks the point on a bike from which <see cref="KX_CarCamera"/> looks over the handlebars.</summary>
public sealed class BKV_HoodCamera : Component;
