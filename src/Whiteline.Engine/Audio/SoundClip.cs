namespace Whiteline.Engine.Audio;

/// <summary>A named sound of known length. It is synthesised once, and only when something is to hear it.</summary>
public sealed class SoundClip(string name, float length, Func<Recording> synthesise)
{
    // Replaced, not reset, when the clip is forgotten, so that the mixer's thread sees either the old samples or none.
    private volatile Lazy<Recording> recording = new(synthesise);
    private Task? preparation;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Whether it was made to run from its end into its start.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The samples. Any thread may ask; the first waits for the synthesis.</summary>
    public Recording Recording => recording.Value;

    internal Recording? RecordingIfReady => recording is { IsValueCreated: true } ready ? ready.Value : null;

    public override string ToString() => name;

    /// <summary>
    /// Starts the synthesis in the background, so that a sound wanted early comes late instead of stalling a frame.
    /// </summary>
    internal void Prepare()
    {
        // The samples of the moment: a task that starts late, after the clip was forgotten, must not synthesise it again.
        var wanted = recording;
        preparation ??= Task.Run(() => wanted.Value);
    }

    /// <summary>
    /// Lets go of the samples, so that a long clip that a scene never plays need not be held through it. The next
    /// hearing synthesises them again; a voice that is playing keeps the samples it began with.
    /// </summary>
    public void Forget() => (recording, preparation) = (new(synthesise), null);
}
