namespace Whiteline.Engine.Animation;

/// <summary>A value at a moment of a clip, and the ease by which it is reached from the keyframe before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>The keyframes of one value of one object.</summary>
public abstract class Track
{
    internal abstract float Length { get; }

    public static Track Position(Entity target, params Keyframe<Vector3>[] keys) =>
        Of(() => target.Object.LocalPosition, value => target.Object.LocalPosition = value, Vector3.Lerp, keys);

    /// <summary>Local Euler angles, which may run through any number of turns.</summary>
    public static Track Rotation(Entity target, params Keyframe<Vector3>[] keys) =>
        Of(() => target.Object.LocalEuler, value => target.Object.LocalEuler = value, Vector3.Lerp, keys);

    public static Track Scale(Entity target, params Keyframe<float>[] keys) =>
        Number(() => target.Object.LocalScale.X, value => target.Object.LocalScale = new(value), keys);

    public static Track Alpha(Graphic graphic, params Keyframe<float>[] keys) =>
        Number(() => graphic.Alpha, alpha => graphic.Alpha = alpha, keys);

    public static Track Alpha(UiGroup group, params Keyframe<float>[] keys) =>
        Number(() => group.Alpha, alpha => group.Alpha = alpha, keys);

    public static Track Fill(Image image, params Keyframe<float>[] keys) =>
        Number(() => image.Fill, fill => image.Fill = fill, keys);

    /// <summary>Switches an object at each keyframe.</summary>
    public static Track Active(Entity target, params Keyframe<bool>[] keys) =>
        Of(() => target.Object.Active, value => target.Object.Active = value, (from, to, t) => t < 1f ? from : to, keys);

    public static Track Number(Func<float> read, Action<float> write, params Keyframe<float>[] keys) =>
        Of(read, write, float.Lerp, keys);

    /// <summary>For a number that is only handed on, and so cannot be faded from.</summary>
    public static Track Number(Action<float> write, params Keyframe<float>[] keys) => Number(() => 0f, write, keys);

    public static Track Of<T>(Func<T> read, Action<T> write, Func<T, T, float, T> mix, params Keyframe<T>[] keys) =>
        new Keyed<T>(read, write, mix, keys);

    /// <summary>Notes the present value, which a cross-fade starts from.</summary>
    internal abstract void Capture();

    internal abstract void Apply(float time, float weight);

    private sealed class Keyed<T>(Func<T> read, Action<T> write, Func<T, T, float, T> mix, Keyframe<T>[] keys) : Track
    {
        private T captured = default!;

        internal override float Length => keys[^1].Time;

        internal override void Capture() => captured = read();

        internal override void Apply(float time, float weight) =>
            write(weight < 1f ? mix(captured, ValueAt(time), weight) : ValueAt(time));

        private T ValueAt(float time)
        {
            for (var i = 1; i < keys.Length; i++)
            {
                var (before, after) = (keys[i - 1], keys[i]);
                if (time < after.Time)
                    return mix(before.Value, after.Value, after.Ease.At(time.Between(before.Time, after.Time)));
            }

            return keys[^1].Value;
        }
    }
}
