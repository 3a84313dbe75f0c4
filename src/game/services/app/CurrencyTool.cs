using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Coin amounts as text.</summary>
public static class CurrencyTool
{
    public static string ToString(long amount) => $"{amount:N0}";

    /// <summary>The amount in red when <paramref name="comparedValue"/> does not reach it, else in white.</summary>
    public static string ToColorString(long value, long comparedValue) =>
        ToString(value).AddTag("color", comparedValue < value ? "#ff5842" : "#ffffff");
}
