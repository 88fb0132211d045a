namespace Whiteline.Engine.Maths;

/// <summary>
/// Euler angles are degrees, applied about z, then x, then y. Positive x is nose down and positive y turns right.
/// In <c>a * b</c> the rotation <c>b</c> acts first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis, degrees * Scalar.ToRadians);

        /// <summary>The rotation whose forward axis is <paramref name="forward"/>, as upright as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Direction;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Direction;
            if (x == Vector3.Zero) x = Vector3.Cross(z, MathF.Abs(z.Z) < 0.9f ? Vector3.Forward : Vector3.Right).Direction;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angles about x, y and z, each in -180..180.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                var pointsStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
                return Scalar.ToDegrees * (pointsStraightUpOrDown
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other)
        {
            var between = rotation.Inverted * other;
            var sine = new Vector3(between.X, between.Y, between.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(between.W)) * Scalar.ToDegrees;
        }

        /// <summary>Covers the fraction <paramref name="amount"/>, held to 0..1, of the turn to the target.</summary>
        public Quaternion Blend(Quaternion target, float amount) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, amount.Clamp01()));

        public Quaternion TurnToward(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle <= maxDegrees ? target : rotation.Blend(target, maxDegrees / angle);
    }
}
