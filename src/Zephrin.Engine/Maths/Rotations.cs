namespace Zephrin.Engine;

/// <summary>What the built-in quaternion lacks. Angles are degrees, and <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Turns +z to <paramref name="forward"/>, keeping +y as near <paramref name="up"/> as it can.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Quaternion.AngleAxis(from.AngleTo(to), axis == Vector3.Zero ? from.AnyPerpendicular() : axis);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                return level < 1e-4f
                    ? new Vector3(Wrapped(pitch), Wrapped(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(
                        Wrapped(pitch),
                        Wrapped(MathF.Atan2(m.M31, m.M33)),
                        Wrapped(MathF.Atan2(m.M12, m.M22))
                    );
            }
        }

        public float AngleTo(Quaternion other)
        {
            var between = rotation.Inverted * other;
            var sine = new Vector3(between.X, between.Y, between.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(between.W)) * Maths.RadiansToDegrees;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Wrapped(float radians) =>
        radians < -1e-5f ? radians * Maths.RadiansToDegrees + 360 : MathF.Max(radians, 0) * Maths.RadiansToDegrees;
}
