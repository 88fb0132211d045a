namespace Whiteline.Game.Road;

/// <summary>A pickup as it lies on the road, with the sparks and the sound of its being taken.</summary>
public sealed record PickupSet(Template Item, Template Particles, SoundClip Sound);
