namespace Whiteline.Game.Demos;

// Nothing in this folder is placed in a scene: these are overlays and trials to drop into one while developing.
// The components of this file only mark an object.

public sealed class Scaler : Component;
public sealed class Blast : Component;
public sealed class HandleEffects : Component;
public sealed class UserExperience : Component;
public sealed class TestCompression : Component;
public sealed class CustomEvents : Component;
public sealed class QualitySettingsAdjuster : Component;
public sealed class CustomEnableObject : Component;
public sealed class dot : Component;
public sealed class NeverSleep : Component;
public sealed class SoundWithDelay : Component;
public sealed class tttt : Component;
public sealed class StopAnimations : Component;
public sealed class BikeViewer : Component;
public sealed class BikesUpgradeF : Component;
public sealed class MoveMainCameraTween : Component;
