namespace Tidelark.Engine;

/// <summary>
/// A tween that a template sets up on an object and a controller replays. It rests while the object is inactive.
/// </summary>
/// <param name="build">Makes the tween when the object is created.</param>
public sealed class TweenAnimation(Func<SceneObject, Tween> build) : Component
{
    private bool _wasPlaying;

    /// <summary>Tells apart the animations of one object.</summary>
    public string Id { get; init; } = "";

    /// <summary>Restarts whenever the object is activated.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Null until the object has been active.</summary>
    public Tween? Tween { get; private set; }

    public void Restart() => Tween?.Restart();

    public void Rewind() => Tween?.Rewind();

    protected override void OnCreate()
    {
        Tween = build(Owner).KeepAlive();
        Tween.Pause();
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Restart();
        else if (_wasPlaying)
            Tween?.Play();
    }

    protected override void OnDisable()
    {
        _wasPlaying = Tween is { IsPlaying: true };
        Tween?.Pause();
    }
}
