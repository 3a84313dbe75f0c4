namespace Tidelark.Game;

/// <summary>A smooth curve through points of rising x that never overshoots them.</summary>
public sealed class ProfileCurve
{
    private readonly Vector2[] _points;
    private readonly float[] _slopes;
    private readonly float _roundness;

    /// <param name="points">A recipe's points.</param>
    /// <param name="select">Makes each point, given with its index, a point of this curve.</param>
    /// <param name="isSnout">Starts upright and rounds off into the second point.</param>
    public ProfileCurve(IReadOnlyList<Vector4> points, Func<Vector4, int, Vector2> select, bool isSnout = false)
    {
        _points = new Vector2[points.Count];
        _slopes = new float[points.Count];
        for (var i = 0; i < points.Count; i++)
            _points[i] = select(points[i], i);

        _slopes[0] = Secant(0);
        _slopes[^1] = Secant(points.Count - 2);
        for (var i = 1; i < points.Count - 1; i++)
        {
            float before = Secant(i - 1), after = Secant(i);
            if (before * after <= 0)
                continue;
            float left = _points[i].X - _points[i - 1].X, right = _points[i + 1].X - _points[i].X;
            var limit = 2.5f * MathF.Min(MathF.Abs(before), MathF.Abs(after));
            _slopes[i] = Math.Clamp((before * right + after * left) / (left + right), -limit, limit);
        }

        if (isSnout && Secant(0) != 0)
        {
            _roundness = Math.Clamp(2 * (1 - _slopes[1] / Secant(0)), 0.55f, 1.5f);
            _slopes[1] = (1 - _roundness / 2) * Secant(0);
        }
    }

    public float this[float x]
    {
        get
        {
            var i = 0;
            while (i < _points.Length - 2 && x > _points[i + 1].X)
                i++;
            Vector2 from = _points[i], to = _points[i + 1];
            var span = to.X - from.X;
            var t = Math.Clamp((x - from.X) / span, 0, 1);
            if (i == 0 && _roundness > 0)
                return float.Lerp(from.Y, to.Y, float.Lerp(t, MathF.Sqrt(t), _roundness));
            var tangents = span * t * (1 - t) * (_slopes[i] * (1 - t) - _slopes[i + 1] * t);
            return from.Y + (to.Y - from.Y) * t * t * (3 - 2 * t) + tangents;
        }
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, whichever is greater.</summary>
    public static float Ramp(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Maps an even run from 0 to 1 onto a run from 0 to 1 that spends equal <paramref name="cost"/> on every step.
    /// </summary>
    public static Func<float, float> Spread(int steps, Func<float, float, float> cost)
    {
        var totals = new float[steps + 1];
        for (var i = 0; i < steps; i++)
            totals[i + 1] = totals[i] + cost((float)i / steps, (i + 1f) / steps) + 1e-5f;

        return share =>
        {
            var total = share * totals[steps];
            var found = Array.BinarySearch(totals, total);
            var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, steps - 1);
            return (i + (total - totals[i]) / (totals[i + 1] - totals[i])) / steps;
        };
    }

    private float Secant(int i) => (_points[i + 1].Y - _points[i].Y) / (_points[i + 1].X - _points[i].X);
}
