namespace Whiteline.Game.Ride;

/// <summary>Animates a rival.</summary>
public sealed class OpponentAnimationController : AnimationController;
