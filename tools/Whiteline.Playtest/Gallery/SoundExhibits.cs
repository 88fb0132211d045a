/*
 * Turns each clip of the sound library into an exhibit that writes its recording to disk, and
 * never asks the lazy window for its value.
 */
using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Gallery;

/// <summary>A WAV file of every clip.</summary>
public sealed class SoundExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => SoundLibrary.All.Select(clip => new SoundExhibit(clip));

    private sealed record SoundExhibit(SoundClip Clip) : Exhibit($"sound-{Clip.Name}")
    {
        public override void Save(string path, Lazy<GameWindow> window) => Clip.Recording.Save($"{path}.wav");
    }
}
