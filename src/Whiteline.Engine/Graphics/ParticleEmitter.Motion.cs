/*
 * Runs an emitter's particles once a frame, in OnAfterFrame: it measures the object's velocity,
 * moves and culls the living, then adds those the stream owes and those waiting from bursts. Play
 * and Emit only raise a count, so bursts appear at the object's final pose for the frame.
 * Disabling clears all of this state.
 */
using System.Runtime.InteropServices;

namespace Whiteline.Engine.Graphics;

// The birth, flight and death of particles.
public sealed partial class ParticleEmitter
{
    /// <summary>An object that seems to move faster than this, in m/s, was put somewhere else.</summary>
    private const float FastestTravel = 300f;

    private readonly List<Particle> particles = [];
    private Vector3? lastPosition;
    private Vector3 velocity;
    /// <summary>
    /// The fraction of a particle left over in owed carries into the next frame, so low rates still
    /// emit at high frame rates.
    /// </summary>
    private float elapsed, owed;
    private int waiting;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>There are particles out, or more to come.</summary>
    public bool IsPlaying => particles.Count > 0 || waiting > 0 || (Emitting && Rate > 0f && elapsed < Duration);

    /// <summary>Throws the burst and starts the stream from its beginning.</summary>
    public void Play()
    {
        (Emitting, elapsed) = (true, 0f);
        Emit(Burst);
    }

    /// <summary>Throws extra particles, from wherever the object is at the end of this frame.</summary>
    public void Emit(int count) => waiting += count;

    public void Clear()
    {
        particles.Clear();
        (waiting, owed, lastPosition, velocity) = (0, 0f, null, Vector3.Zero);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Emitting) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var seconds = RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (seconds > 0f)
        {
            // Without a last position, as after Clear, the velocity is zero.
            velocity = (Position - (lastPosition ?? Position)) / seconds;
            if (velocity.Length() > FastestTravel) velocity = Vector3.Zero;
            // Flying comes before the births, because Bear already advances a newborn by its age;
            // the other order would move it twice.
            Fly(seconds);
            Stream(seconds);
        }

        for (; waiting > 0; waiting--) Bear(age: 0f);
        lastPosition = Position;
        if (DestroysWhenDone && !IsPlaying) Object.Destroy();
    }

    private void Fly(float seconds)
    {
        if (particles.Count == 0) return;

        var (centre, axis) = LocalSpace ? (Vector3.Zero, Vector3.Forward) : (Position, Object.Forward);
        var turn = Quaternion.Around(axis, Swirl * seconds);
        var down = LocalSpace ? Rotation.Inverted.Turn(-Vector3.Up) : -Vector3.Up;
        // Exponential decay makes the drag over two short frames equal that over one long frame.
        var kept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity = particle.Velocity * kept + down * (Gravity * seconds);
            particle.Position += (particle.Velocity + Wind) * seconds;
            if (Swirl != 0f)
            {
                particle.Position = centre + turn.Turn(particle.Position - centre);
                particle.Velocity = turn.Turn(particle.Velocity);
            }

            // Survivors close up toward the front in their old order; alive never passes the
            // particle being read, so none is overwritten unread.
            all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Stream(float seconds)
    {
        if (!Emitting) return;

        // Only the part of the frame within Duration counts. At a Rate of 100, 0.025 seconds owe
        // 2.5: two are born, aged 0.015 and 0.005, and 0.5 stays owed.
        owed += Rate * Math.Clamp(Duration - elapsed, 0f, seconds);
        elapsed += seconds;

        // Each is born at its own moment of the frame, or a fast vehicle would leave a row of clumps.
        while (owed >= 1f) Bear(age: Math.Min(--owed / Rate, seconds));
    }

    private void Bear(float age)
    {
        // A birth at full capacity is dropped, not postponed: the callers have already counted it
        // off.
        if (particles.Count >= Capacity) return;

        var dice = Dice.Cosmetic;
        var position = Area * new Vector3(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f));
        var launch = SprayDirection(dice) * Speed.Roll(dice);
        if (!LocalSpace)
        {
            // Steps back along the object's path to where it was at the moment of birth.
            position = Object.ToWorld(position) - velocity * age;
            launch = Rotation.Turn(launch) + velocity * InheritsVelocity;
        }

        position += (launch + Wind) * age;
        var particle = new Particle(position, launch, Life.Roll(dice), Size.Roll(dice), dice.Float()) { Age = age };
        if (age < particle.Life) particles.Add(particle);
    }

    private Vector3 SprayDirection(Dice dice)
    {
        // Drawing the forward component evenly, not the angle, keeps the spray from crowding
        // around the axis.
        var ahead = dice.Float(MathF.Cos(Cone / 2f * Scalar.ToRadians));
        var (sine, cosine) = MathF.SinCos(dice.Float(0f, MathF.Tau));
        return new(new Vector2(cosine, sine) * MathF.Sqrt(Math.Max(0f, 1f - ahead * ahead)), ahead);
    }
}
