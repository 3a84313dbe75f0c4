namespace Tidelark.Game;

/// <summary>
/// A fish's leap: up out of the water, down below it and back to the surface. One is kept per fish and started again for
/// each leap, so that leaping allocates nothing.
/// </summary>
public sealed class FishLeap : Tween
{
    private const float RiseSeconds = 1;
    private const float DiveSeconds = 1.2f;
    private const float SurfaceSeconds = 1.2f;

    private readonly Transform _fish;
    private Vector3 _top;
    private Vector3 _bottom;
    private Vector3 _surface;
    private Vector3? _from;
    private bool _isRewinding;

    public FishLeap(Transform fish)
        : base(fish, RiseSeconds + DiveSeconds + SurfaceSeconds)
    {
        _fish = fish;
        SetEase(Ease.Linear);
        KeepAlive();
    }

    /// <summary>Starts the leap from wherever the fish is when it next moves.</summary>
    public void Start(Vector3 top, Vector3 bottom, Vector3 surface)
    {
        (_top, _bottom, _surface) = (top, bottom, surface);
        _isRewinding = true;
        Restart();
        _isRewinding = false;
        _from = null;
    }

    protected override void Apply(float progress)
    {
        if (_isRewinding)
            return;
        _from ??= _fish.Position;
        var time = progress * Duration;
        _fish.Position = time < RiseSeconds
            ? Vector3.Lerp(_from.Value, _top, Ease.OutCubic.At(time / RiseSeconds))
            : time < RiseSeconds + DiveSeconds
                ? Vector3.Lerp(_top, _bottom, Ease.InCubic.At((time - RiseSeconds) / DiveSeconds))
                : Vector3.Lerp(_bottom, _surface, Ease.OutQuad.At(MathF.Min(1, (time - RiseSeconds - DiveSeconds) / SurfaceSeconds)));
    }
}
