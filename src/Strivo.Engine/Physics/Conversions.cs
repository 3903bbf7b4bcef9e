/*
 * Copies vectors and quaternions component by component between the engine and the solver, with no
 * change of axes, and scales angles between degrees and radians.
 */
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

/// <summary>The solver's own vector types stay inside this folder; everything public speaks System.Numerics.</summary>
static class Conversions
{
    public static JVector ToJitter(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static Vector3 ToNumerics(this JVector value) => new(value.X, value.Y, value.Z);

    public static JQuaternion ToJitter(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Quaternion ToNumerics(this JQuaternion value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Fly needs this before ToJitter: spin is kept in degrees, the solver takes radians.
    /// </summary>
    public static Vector3 ToRadians(this Vector3 degrees) => degrees * (MathF.PI / 180);

    public static Vector3 ToDegrees(this Vector3 radians) => radians * (180 / MathF.PI);
}
