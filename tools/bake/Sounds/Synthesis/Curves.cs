namespace Tidelark.Bake;

/// <summary>A level or a frequency that changes with the seconds since a sound began.</summary>
internal delegate double Curve(double time);

/// <summary>The envelopes and glides that sounds are shaped with.</summary>
internal static class Curves
{
    /// <summary>Rises quickly, then falls to about a third in every <paramref name="decay"/> seconds.</summary>
    public static Curve Struck(double attack, double decay) => time => Smooth(time / attack) * Math.Exp(-time / decay);

    /// <summary>Rises, stays at 1 until the given time, and is silent <paramref name="release"/> seconds later.</summary>
    public static Curve Held(double attack, double until, double release) =>
        time => Smooth(time / attack) * Smooth(1 - (time - until) / release);

    public static Curve Settling(double from, double to, double decay) => time => to + (from - to) * Math.Exp(-time / decay);

    /// <summary>Eases from point to point, and stays at the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Smooth((time - from.Time) / (to.Time - from.Time)));
    };

    public static double Wobble(double time, double rate) => Math.Sin(Math.Tau * rate * time);

    public static double Smooth(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);
}
