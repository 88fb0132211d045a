namespace Whiteline.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: what moves, what is called on the way, and where it may go next.</summary>
public sealed class Clip(string name, params Track[] tracks)
{
    public string Name => name;
    public bool Loops { get; init; }

    /// <summary>In seconds: as far as the last keyframe or event.</summary>
    public float Length { get; private set; } = tracks.Length == 0 ? 0f : tracks.Max(track => track.Length);

    internal Track[] Tracks => tracks;
    internal List<(float Time, Action Call)> Events { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>The states that this one can lead to.</summary>
    public IEnumerable<string> Exits => Transitions.Select(transition => transition.State);

    public Clip Call(float time, Action action)
    {
        Events.Add((time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Leaves for another state as soon as a parameter has this value.</summary>
    public Clip When(string parameter, bool value, string state, float fade = 0f)
    {
        Transitions.Add(new(state, fade, parameter, value));
        return this;
    }

    internal readonly record struct Transition(string State, float Fade, string Parameter, bool Value);
}
