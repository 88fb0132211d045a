namespace Whiteline.Playtest.Harness;

/// <summary>What the game itself spent on one frame, without the playtest's own thinking.</summary>
public readonly record struct FrameCost(TimeSpan Simulation, TimeSpan Whole, long AllocatedBytes);
