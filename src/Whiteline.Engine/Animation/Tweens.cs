namespace Whiteline.Engine.Animation;

/// <summary>Tweens of an object's pose.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds, Vector3.Lerp);

        /// <summary>Moves along one axis and leaves the others to whoever else moves the object.</summary>
        public Tween TweenLocalPosition(Axis axis, float end, float seconds) =>
            target.TweenAxis(() => target.LocalPosition, value => target.LocalPosition = value, axis, end, seconds);

        public Tween TweenLocalRotation(Quaternion end, float seconds) =>
            Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, seconds, Quaternion.Slerp);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds, Vector3.Lerp);

        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Axis axis, float end, float seconds) =>
            target.TweenAxis(() => target.LocalScale, value => target.LocalScale = value, axis, end, seconds);

        /// <summary>Jumps to the start at once.</summary>
        public Tween TweenScale(Axis axis, float start, float end, float seconds)
        {
            target.LocalScale = target.LocalScale.WithElement((int)axis, start);
            return target.TweenScale(axis, end, seconds);
        }

        /// <summary>Swells and settles back in dying swings, never getting smaller than it was.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 2)
        {
            var rest = target.LocalScale;
            return Tween.Over(target, seconds, t => target.LocalScale = rest + new Vector3(amount * Swell(t, swings)));
        }

        /// <summary>Stops every tween of the object and its components where it is.</summary>
        public void StopTweens() => World.Current.Tweens.StopAll(target);

        private Tween TweenAxis(Func<Vector3> read, Action<Vector3> write, Axis axis, float end, float seconds) =>
            Tween.To(
                target, () => read()[(int)axis], value => write(read().WithElement((int)axis, value)), end, seconds, float.Lerp);
    }

    private static float Swell(float t, int swings) => Math.Max(0f, MathF.Sin(t * swings * MathF.PI) * (1f - t));
}
