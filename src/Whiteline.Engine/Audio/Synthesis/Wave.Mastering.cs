namespace Whiteline.Engine.Audio;

// The last step, which makes every sound fit to be mixed with every other.
public sealed partial class Wave
{
    /// <summary>The root mean square of the loudest moment of a sound of loudness 1.</summary>
    private const float FullLoudness = 0.22f;

    private const float HighestPeak = 0.89f;
    private const float LowestHertz = 28f;
    private const float MomentSeconds = 0.08f;
    private const float RoomSeconds = 1.3f;

    /// <summary>Takes out any offset, quietens a one-shot's ends and sets the level. A share of room makes it stereo.</summary>
    public Recording Master(float loudness, float room = 0f)
    {
        HighPass(LowestHertz);
        var sides = room > 0f ? InRoom(room) : [this];
        if (!loops)
            foreach (var side in sides) side.Faded(0.0005f, seconds / 6f);

        var gain = sides.Min(side => Math.Min(loudness * FullLoudness / side.LoudestMoment(), HighestPeak / Peak(side.samples)));
        foreach (var side in sides)
            foreach (ref var sample in side.samples.AsSpan()) sample *= gain;
        return Recording.Of(sides[0].samples, sides[^1].samples);
    }

    private Wave[] InRoom(float room)
    {
        // Bass in a reverb is only mud.
        var send = Layer().Add(this, room).HighPass(250f).samples;
        var (left, right, reverb) = (this, Layer().Add(this), new Reverb(RoomSeconds));
        if (loops)
            foreach (var sample in send.AsSpan(Math.Max(0, send.Length - Recording.SamplesIn(RoomSeconds)))) reverb.Process(sample);

        for (var i = 0; i < send.Length; i++)
        {
            var echo = reverb.Process(send[i]);
            left.samples[i] += echo.X;
            right.samples[i] += echo.Y;
        }

        return [left, right];
    }

    private float LoudestMoment()
    {
        var window = Recording.SamplesIn(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }
}
