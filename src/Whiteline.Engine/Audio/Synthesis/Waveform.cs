namespace Whiteline.Engine.Audio;

/// <summary>The shape of a tone, from the purest to the brightest.</summary>
public enum Waveform { Sine, Triangle, Square, Saw }
