using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>Blocks the screen, with a spinning icon, while the game waits for the network or an ad.</summary>
public class NetworkProgressController : Component
{
    private const float LazySeconds = 2;
    private const float TurnSeconds = 1;
    private const float Pulse = 0.3f;

    public required SceneObject backgroundObject;
    public required SceneObject iconObject;

    /// <summary>Whether the icon pulses as it spins.</summary>
    public bool enablePunchScale;

    // One source for every start since the last stop, so that no earlier, lazy one can show the icon afterwards.
    private CancellationTokenSource? _cts;
    private Vector3 _restScale;

    /// <summary>Shows the backdrop at once, and the icon at once or, when lazy, only if the wait drags on.</summary>
    public void Play(bool lazy)
    {
        backgroundObject.SetActiveSafe(true);
        _cts ??= new CancellationTokenSource();
        StartIconAsync(lazy, _cts.Token).Forget();
    }

    public void Stop()
    {
        EngineExtension.CancelSafe(ref _cts);
        iconObject.SetActiveSafe(false);
        backgroundObject.SetActiveSafe(false);
        Tween.KillAll(iconObject.Transform);
    }

    protected override void OnCreate()
    {
        _restScale = iconObject.Transform.LocalScale;
        Stop();
    }

    protected override void OnTeardown() => Stop();

    private async Task StartIconAsync(bool lazy, CancellationToken token)
    {
        if (lazy)
            await Wait.RealSeconds(LazySeconds, token);
        if (!iconObject.ActiveSelf)
            SpinIcon();
    }

    private void SpinIcon()
    {
        iconObject.SetActive(true);
        var icon = iconObject.Transform;
        icon.LocalScale = _restScale;
        icon.TweenRotateBy(new Vector3(0, 0, 360), TurnSeconds).SetLoops(-1).Unscaled();
        if (enablePunchScale)
            icon.TweenPunchScale(new Vector3(Pulse), TurnSeconds, vibrato: 2).SetLoops(-1).Unscaled();
    }
}
