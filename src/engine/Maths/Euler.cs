namespace Tidelark.Engine;

/// <summary>Rotations from and to angles in degrees, applied about Z, then X, then Y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathEx.DegToRad, x * MathEx.DegToRad, z * MathEx.DegToRad);

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        var (yaw, roll) = MathF.Abs(m.M32) < 0.999999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    /// <summary>The rotation that points +Z along <paramref name="forward"/> without rolling.</summary>
    public static Quaternion Look(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z),
            MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z)),
            0f);

    private static float Degrees(float radians) => MathEx.Repeat(radians * MathEx.RadToDeg, 360f) % 360f;
}
