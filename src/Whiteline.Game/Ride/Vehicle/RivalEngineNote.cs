namespace Whiteline.Game.Ride;

/// <summary>A rival's engine as it is heard from another bike: one loop, whose pitch follows the revs.</summary>
public sealed class RivalEngineNote : Component
{
    public required BKV_CarControllerV3 bike;
    public required SoundSource sound;

    /// <summary>The share of the red line at which the loop was made.</summary>
    public required float madeAtRevs;

    protected override void OnFrame()
    {
        sound.Pitch = MathF.Max(bike.engineRPM, bike.minEngineRPM) / bike.maxEngineRPM / madeAtRevs;
        sound.Mute = Clock.Scale == 0f || General.gameOver;
    }
}
