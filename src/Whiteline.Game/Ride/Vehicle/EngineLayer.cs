namespace Whiteline.Game.Ride;

/// <summary>One loop of an engine's sound, with its volume and pitch by the revs, which are 1 at the red line.</summary>
public sealed record EngineLayer(EngineLayerRole Role, SoundClip Clip, Curve Volume, Curve Pitch);

public enum EngineLayerRole { Idle, OffThrottle, OnThrottle, Limiter, Reversing }
