/*
 * Converts between Euler angles in degrees and quaternions, working in radians inside and bringing
 * each extracted angle into [0, 360).
 */
using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Euler angles in degrees, applied z (roll), then x (pitch), then y (yaw).</summary>
public static class EulerMath
{
    private const float DegToRad = MathF.PI / 180f;

    public static float Normalise(float degrees)
    {
        var value = degrees % 360f;
        if (value < 0f)
        {
            value += 360f;
        }
        // A tiny negative such as -0.000001 becomes exactly 360 when 360 is added in float, so it
        // is returned as 0.
        return value >= 360f ? 0f : value;
    }

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Row-vector matrix of R = Rz * Rx * Ry: M32 = -sin(pitch).
        var sinPitch = Math.Clamp(-m.M32, -1f, 1f);
        var pitch = MathF.Asin(sinPitch);
        float yaw;
        float roll;
        if (MathF.Abs(sinPitch) < 0.99999f)
        {
            yaw = MathF.Atan2(m.M31, m.M33);
            roll = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            // Near pitch ±90 yaw and roll turn about the same axis, so roll is fixed at 0 and yaw
            // carries the whole turn.
            yaw = MathF.Atan2(-m.M13, m.M11);
            roll = 0f;
        }
        return new Vector3(Normalise(pitch / DegToRad), Normalise(yaw / DegToRad), Normalise(roll / DegToRad));
    }
}
