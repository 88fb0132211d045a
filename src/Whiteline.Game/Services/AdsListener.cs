namespace Whiteline.Game.Services;

/// <summary>Tells an offer when its panel comes and goes.</summary>
public sealed class AdsListener : EventListener;
