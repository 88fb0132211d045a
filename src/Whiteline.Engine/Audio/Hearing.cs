namespace Whiteline.Engine.Audio;

/// <summary>How a sound reaches the listener: all that the mixer needs to know of it.</summary>
internal readonly record struct Hearing(
    float Volume, float Pan = 0f, float Pitch = 1f, float HighPass = 0f, bool Reverberates = false);
