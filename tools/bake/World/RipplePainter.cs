using static Tidelark.Bake.ValueNoise;

namespace Tidelark.Bake;

/// <summary>A tile of small waves: slope along x and z in red and green, height in blue.</summary>
internal sealed class RipplePainter
{
    private const int WaveCount = 220;

    private readonly (Vector2 Cycles, float Phase, float Height)[] _waves = new (Vector2, float, float)[WaveCount];

    public RipplePainter()
    {
        var random = new Random(3);
        for (var i = 0; i < WaveCount; i++)
        {
            // Whole numbers of cycles make the tile repeat; most waves run with the wind, along v.
            var cycles = 2.2f * MathF.Pow(14, random.NextSingle());
            var heading = (random.NextSingle() + random.NextSingle() - 1) * 1.7f;
            var wave = new Vector2(MathF.Round(MathF.Sin(heading) * cycles), MathF.Round(MathF.Cos(heading) * cycles));
            _waves[i] = (wave, random.NextSingle() * MathF.Tau, MathF.Pow(wave.Length(), -1.2f));
        }
    }

    public Vector3 Paint(Vector2 uv)
    {
        // Drawing the water toward each crest sharpens the crests and widens the troughs.
        var at = uv;
        for (var step = 0; step < 4; step++)
            at = uv - Sum(at).Lean * 0.0036f;

        var (slope, _, height) = Sum(at);
        return new Vector3(slope * 0.026f + new Vector2(0.5f), Ramp(-4.5f, 4.5f, height));
    }

    private (Vector2 Slope, Vector2 Lean, float Height) Sum(Vector2 uv)
    {
        (Vector2 Slope, Vector2 Lean, float Height) sum = default;
        foreach (var (cycles, phase, height) in _waves)
        {
            var (sin, cos) = MathF.SinCos(Vector2.Dot(cycles, uv) * MathF.Tau + phase);
            sum.Slope += cycles * height * cos;
            sum.Lean += Vector2.Normalize(cycles) * height * cos;
            sum.Height += height * sin;
        }

        return sum;
    }
}
