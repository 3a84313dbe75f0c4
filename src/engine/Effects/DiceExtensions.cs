namespace Tidelark.Engine;

/// <summary>The rolls that particle emitters use.</summary>
public static class DiceExtensions
{
    public static float Range(this Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

    /// <summary>A unit vector in any direction of the plane.</summary>
    public static Vector2 Direction(this Random dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }
}
