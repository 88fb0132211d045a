using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Harness;

/// <summary>
/// How a playthrough is run. With a folder for pictures, the window draws only the frames that are photographed.
/// </summary>
public sealed record PlayOptions(int Seed = 1, GameWindow? Window = null, string? Pictures = null);
