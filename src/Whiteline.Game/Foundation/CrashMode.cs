namespace Whiteline.Game.Foundation;

/// <summary>How many vehicles of each kind a crush level wants wrecked.</summary>
public readonly record struct CrashMode(int ambulancetoDestroy = 0, int taxitoDestroy = 0, int firbrigadeToDestroy = 0);
