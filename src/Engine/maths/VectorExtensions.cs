namespace Engine;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    const float ShortestLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector3.Zero;

        /// <summary>The same vector with no height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>As seen on a map.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>No part of it is infinite or not a number.</summary>
        public bool IsReal => float.IsFinite(v.LengthSquared());

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 Project(Vector3 onto) => onto.Normalized * Vector3.Dot(v, onto.Normalized);

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.Project(normal);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular => Vector3.Cross(MathF.Abs(v.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, v).Normalized;

        /// <summary>Degrees, 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.Rad2Deg;

        /// <summary>Positive for a clockwise turn, looking down <paramref name="axis"/> from its tip.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>A map position lifted into the world.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
