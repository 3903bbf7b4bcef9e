namespace Strivo.Engine.Maths;

/// <summary>The world's conventions on top of System.Numerics: y up, z forward, x right; degrees; positive yaw turns toward +x.</summary>
public static class Space
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Length one, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading of this direction.</summary>
        public float Yaw => Scalar.Atan2(vector.X, vector.Z);

        /// <summary>From 0 to 180; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) => Scalar.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f);

        public Vector3 ClampLength(float most) => vector.LengthSquared() > most * most ? vector.Normalized * most : vector;

        public Vector3 MoveToward(Vector3 goal, float most) => vector + (goal - vector).ClampLength(most);

        /// <summary>Never passes either end; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does.</summary>
        public Vector3 Mix(Vector3 goal, float share) => Vector3.Lerp(vector, goal, Scalar.Clamp01(share));
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch (x, positive looks down), yaw (y) and roll (z); pitch from -90 to 90, the others from -180 to 180.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation.Rotate(Vector3.Forward);
                var (right, up) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up));
                var level = forward.Flat.Length();
                var pitch = Scalar.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are the same turn, and yaw takes all of it.
                return level > 1e-3f
                    ? new Vector3(pitch, forward.Yaw, Scalar.Atan2(right.Y, up.Y))
                    : new Vector3(pitch, Scalar.Atan2(-right.Z, right.X), 0);
            }
        }

        public static Quaternion FromAngles(Vector3 angles)
        {
            var radians = Vector3.DegreesToRadians(angles);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion FromYaw(float yaw) => Quaternion.About(Vector3.Up, yaw);

        public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

        /// <summary>The rotation, without roll, whose forward axis is the given direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.FromAngles(new Vector3(Scalar.Atan2(-direction.Y, direction.Flat.Length()), direction.Yaw, 0));

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Mix(Quaternion goal, float share) => Quaternion.Slerp(rotation, goal, Scalar.Clamp01(share));
    }

    extension(Matrix4x4)
    {
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }
}
