/*
 * Carries one level's targets, texts, fuel rates and crash mode as plain mutable fields, with no
 * checks of its own; as a record, it compares by those values.
 */
namespace Whiteline.Game.Foundation;

/// <summary>What a level asks for, and how it says so.</summary>
public sealed record Objective
{
    public string challengeName = "";
    public string challengeObjective = "";
    public float totalDistance;
    public float totalStars;
    public float totalTime;
    public float totalScores;
    public float totalCloseCalls;
    public float maxSpeed;
    public string des = "";
    public string des02 = "";
    public float fuelDecrementspeed;
    public float fuelSpawnTime;
    public CrashMode crashMode;
}
