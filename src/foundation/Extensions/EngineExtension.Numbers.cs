namespace Tidelark.Foundation;

public static partial class EngineExtension
{
    /// <summary>Whether the value lies from <paramref name="a"/> to <paramref name="b"/>, both included.</summary>
    public static bool IsBetween<T>(this T x, T a, T b) where T : IComparable<T> => a.CompareTo(x) <= 0 && x.CompareTo(b) <= 0;

    /// <summary>Whether the value lies strictly between <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool IsBetweenThan<T>(this T x, T a, T b) where T : IComparable<T> => a.CompareTo(x) < 0 && x.CompareTo(b) < 0;

    /// <summary>In effect an exact test: there is no tolerance.</summary>
    public static bool IsZero(this float value) => MathF.Abs(value) < float.Epsilon;

    /// <inheritdoc cref="IsZero(float)"/>
    public static bool IsZero(this double value) => Math.Abs(value) < float.Epsilon;

    /// <inheritdoc cref="IsZero(float)"/>
    public static bool IsEqual(this float value, float targetValue) => (value - targetValue).IsZero();

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 Xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 Yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 FilterXy(this Vector3 v) => v with { Z = 0 };

    public static Vector3 FilterXz(this Vector3 v) => v with { Y = 0 };

    public static Vector3 FilterYz(this Vector3 v) => v with { X = 0 };

    /// <summary>The roll in degrees, 0 to 360, of the rotation that turns world up towards <paramref name="to"/>.</summary>
    public static float CalculateAngle(this Vector3 from, Vector3 to)
    {
        var direction = (to - from).Normalized();
        var shortestTurn = new Quaternion(Vector3.Cross(Vector3.UnitY, direction), 1 + direction.Y);

        // Straight down has no shortest turn; half a roll is the one that makes sense on a screen.
        return shortestTurn.LengthSquared() < 1e-12f
            ? 180
            : MathEx.Repeat(Euler.FromRotation(Quaternion.Normalize(shortestTurn)).Z, 360);
    }

    /// <summary>Turns the vector counter-clockwise by <paramref name="delta"/> radians.</summary>
    public static Vector2 Rotate(this Vector2 v, float delta) => Vector2.Transform(v, Matrix3x2.CreateRotation(delta));
}
