namespace Whiteline.Engine.Maths;

public static class Vectors
{
    private const float Tiny = 1e-5f;
    private const float WeldsPerMetre = 8192f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>
        /// A key that points within about a tenth of a millimetre of each other share, so that the corners of faces that
        /// are meant to meet are found as one point. It is not itself a position.
        /// </summary>
        public Vector3 Welded => Vector3.Round(vector * WeldsPerMetre) + Vector3.Zero;

        /// <summary>The vector at length one, or zero when it has no direction.</summary>
        public Vector3 Direction => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Covers the fraction <paramref name="amount"/>, held to 0..1, of the way to the target.</summary>
        public Vector3 Blend(Vector3 target, float amount) => Vector3.Lerp(vector, target, amount.Clamp01());

        /// <summary>Blends direction and length separately, so that the vector swings round instead of cutting across.</summary>
        public Vector3 Swing(Vector3 target, float amount)
        {
            Vector3 from = vector.Direction, to = target.Direction;
            var axis = Vector3.Cross(from, to).Direction;
            if (axis == Vector3.Zero) return vector.Blend(target, amount);

            var turn = Quaternion.Around(axis, from.AngleTo(to) * amount.Clamp01());
            return turn.Turn(from) * vector.Length().Blend(target.Length(), amount);
        }

        public Vector3 MoveToward(Vector3 target, float maxStep)
        {
            var gap = Vector3.Distance(vector, target);
            return gap <= maxStep || gap == 0f ? target : vector + (target - vector) * (maxStep / gap);
        }

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.ToDegrees;
    }
}
