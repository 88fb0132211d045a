namespace Whiteline.Desktop.Rendering;

/// <summary>What the renderer lets go of after a frame: the GPU's copies that have not been drawn since the last sweep.</summary>
internal enum Sweep { None, Meshes, All }

/// <summary>Says after each frame which of the GPU's copies are swept, at most one sweep a frame.</summary>
internal sealed class SweepSchedule
{
    /// <summary>
    /// A mesh costs only a copy to send again, and a ride holds the whole route's, so those that have fallen behind are let
    /// go soon; a texture would need its mipmaps made again and a portrait its picture taken.
    /// </summary>
    private const int FramesBetweenMeshSweeps = 300, FramesBetweenSweeps = 3600;

    /// <summary>
    /// A new scene seldom draws what the last one did, and the copies that it makes would pile up on top of the old ones,
    /// which the C library keeps for good once the heap has grown for them. Whatever its first frames do not draw is let
    /// go after them, so that its own copies take the old ones' place.
    /// </summary>
    private const int FramesToShowANewScene = 3;

    private long frames, newSceneSweep = -1;
    private int scenesOpened;

    /// <param name="scenesOpenedSoFar">See <see cref="Stage.ScenesOpened"/>.</param>
    public Sweep AfterFrame(int scenesOpenedSoFar)
    {
        frames++;

        // A second sweep in the same frame would find nothing drawn since the first. At a new scene the first starts the
        // count of what is drawn afresh, and the second lets go of whatever the new scene has not drawn since.
        if (scenesOpenedSoFar != scenesOpened)
        {
            scenesOpened = scenesOpenedSoFar;
            newSceneSweep = frames + FramesToShowANewScene;
            return Sweep.All;
        }

        if (frames == newSceneSweep || frames % FramesBetweenSweeps == 0) return Sweep.All;
        return frames % FramesBetweenMeshSweeps == 0 ? Sweep.Meshes : Sweep.None;
    }
}
