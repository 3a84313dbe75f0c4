namespace Tidelark.Engine;

/// <summary>Chooses the scale at which a text's glyphs are drawn: its scale on screen, once that has stopped changing.</summary>
internal struct RasterScale
{
    private const int FramesToSettle = 4;

    private float _lastSeen;
    private int _steadyFrames;

    public float Value { get; private set; }

    /// <summary>Takes this frame's scale and says whether <see cref="Value"/> changed.</summary>
    public bool Follow(float onScreen, float canvasScale)
    {
        _steadyFrames = IsSame(onScreen, _lastSeen) ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastSeen = onScreen;

        // A text that appears in the middle of a tween most likely ends at the scale of its canvas.
        var wanted = Value == 0 ? canvasScale : _steadyFrames == FramesToSettle ? onScreen : Value;
        if (IsSame(wanted, Value))
            return false;
        Value = wanted;
        return true;
    }

    public static bool IsSame(float a, float b) => MathF.Abs(a - b) <= 0.0002f * MathF.Abs(a);
}
