using System.Globalization;
using Tidelark.Game;

namespace Tidelark.Bake;

/// <summary>Colours as recipes write them, and the ways of laying them on.</summary>
internal static class Pigment
{
    /// <summary>Half the width of a crisp edge, in recipe units: about one pixel of skin.</summary>
    public const float Crisp = 0.11f;

    public static Vector3 Parse(string hex)
    {
        var bits = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Vector3(bits >> 16, (bits >> 8) & 255, bits & 255) / 255;
    }

    /// <summary>The colour that a line gives as a plain word.</summary>
    public static Vector3? Color(this RecipeLine line) =>
        line.Words.FirstOrDefault(word => word[0] == '#') is { } hex ? Parse(hex) : null;

    public static Vector3? Color(this RecipeLine line, string key) =>
        line.Options.TryGetValue(key, out var hex) ? Parse(hex) : null;

    public static Vector3 Mix(this Vector3 under, Vector3? over, float amount) =>
        over is { } color ? Vector3.Lerp(under, color, Math.Clamp(amount, 0, 1)) : under;

    /// <summary>
    /// Darkens toward a richer tone of the same colour, as a shadow on wet skin does, or lightens when negative.
    /// </summary>
    public static Vector3 Shade(this Vector3 color, float amount) =>
        amount > 0
            ? color.Mix(color * (color * 0.35f + new Vector3(0.08f, 0.08f, 0.13f)), amount)
            : color.Mix(color * 1.3f + new Vector3(0.2f), -amount);

    /// <summary>1 inside a shape and 0 outside, from the signed distance to its edge.</summary>
    public static float Inside(float distance, float soft = Crisp) => ProfileCurve.Ramp(soft, -soft, distance);

    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
