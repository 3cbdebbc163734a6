namespace Pawvale.Engine;

/// <summary>Rotations in degrees. A positive turn about y takes forward to right; about x, forward to down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float closeness = 1 + Vector3.Dot(from, to);
            Vector3 axis = Vector3.Cross(from, closeness > 1e-6f ? to : MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY);
            return Quaternion.Normalize(new Quaternion(axis, closeness));
        }

        /// <summary>Points forward along the direction without rolling; no direction gives no rotation.</summary>
        public static Quaternion LookAlong(Vector3 direction) => direction.IsNearlyZero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, each within ±180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, turn and roll are the same motion: call it all turn.
                Vector3 radians = level < 1e-4f
                    ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                    : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return radians * Scalar.RadiansToDegrees;
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
