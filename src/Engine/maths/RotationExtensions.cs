namespace Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion q)
    {
        /// <summary>Applied z, then x, then y; +x looks down and +y turns right.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        public static Quaternion Look(Vector3 direction) => Quaternion.Look(direction, Vector3.UnitY);

        /// <summary>Points z along the direction, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? Quaternion.AngleAxis(180, from.Perpendicular)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        /// <summary>Exactly 0 between nearly equal rotations, so that "has it arrived?" can be asked with ==.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is < 0.999999f and var cosine ? 2 * MathF.Acos(cosine) * Maths.Rad2Deg : 0;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Maths.Slerp(from, to, maxDegrees / angle) : to;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 right = q * Vector3.UnitX, up = q * Vector3.UnitY, forward = q * Vector3.UnitZ;
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn; call it all yaw.
                float yaw = level > 1e-4f ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                float roll = level > 1e-4f ? MathF.Atan2(right.Y, up.Y) : 0;
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.Rad2Deg, 360);
}
