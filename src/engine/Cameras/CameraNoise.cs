namespace Tidelark.Engine;

/// <summary>A hand-held tremble for a virtual camera, silent while its gains are 0.</summary>
public sealed class CameraNoise
{
    private float _phase;

    /// <summary>The largest turn about each axis at a gain of 1, in degrees.</summary>
    public Vector3 Angles { get; init; } = Vector3.One;

    /// <summary>Swings a second at a gain of 1.</summary>
    public float Frequency { get; init; } = 12f;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; }

    internal Quaternion Advance(float seconds)
    {
        _phase += seconds * Frequency * FrequencyGain * MathF.Tau;
        return Euler.ToRotation(Angles * AmplitudeGain * new Vector3(Wobble(1f), Wobble(1.31f), Wobble(0.77f)));
    }

    private float Wobble(float rate) => 0.7f * MathF.Sin(_phase * rate) + 0.3f * MathF.Sin(_phase * rate * 2.17f);
}
