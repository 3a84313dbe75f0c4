using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>Fades and moves a view in and out. It runs on unscaled time, so views open while the game is paused.</summary>
public class ViewControllerEffector : Component
{
    private const float RolledHeight = 0.3f;

    /// <summary>The object's own group, unless another is given. Without one, an effect is one idle frame.</summary>
    public CanvasGroup? canvasGroup;

    public bool isEnableFade = true;
    public float duration = 0.2f;

    /// <summary>Whether the view takes touches once it is shown.</summary>
    public bool raycastTarget = true;

    public float popScale = 0.1f;
    public Style style = Style.Pop;

    /// <summary>The easing of <see cref="Style.LocalMoveFrom"/>.</summary>
    public Ease ease = Ease.OutQuad;

    /// <summary>Where <see cref="Style.LocalMoveFrom"/> comes from and goes to.</summary>
    public Vector3 localMoveValue;

    private Vector3 _startLocalPosition;
    private Tween? _movement;
    private int _plays;

    public event Action? Showed;

    public event Action? Hid;

    /// <summary>The movement that is played with the fade.</summary>
    public enum Style
    {
        None,
        Pop,
        Roll,
        LocalMoveFrom,
    }

    public bool IsInteractable
    {
        get => canvasGroup?.Interactable ?? true;
        set => canvasGroup?.Interactable = value;
    }

    public Task ShowAsync(CancellationToken token) => PlayAsync(show: true, token);

    public Task HideAsync(CancellationToken token) => PlayAsync(show: false, token);

    public void ForceShow() => canvasGroup?.Alpha = 1;

    public void ForceHide() => canvasGroup?.Alpha = 0;

    protected override void OnCreate()
    {
        canvasGroup ??= Owner.Get<CanvasGroup>();
        canvasGroup?.Hide();
        _startLocalPosition = Transform.LocalPosition;
    }

    private async Task PlayAsync(bool show, CancellationToken token)
    {
        var play = ++_plays;
        if (canvasGroup is null)
            await Wait.NextFrame(token);
        else
            await AnimateAsync(canvasGroup, show, token);

        // An effect that a later one has taken over from leaves the last word to that one.
        if (play != _plays)
            return;
        if (show)
            canvasGroup?.BlocksRaycasts = raycastTarget;
        (show ? Showed : Hid).CallSafe();
    }

    private Task AnimateAsync(CanvasGroup group, bool show, CancellationToken token)
    {
        _movement?.Kill();
        if (!show)
            group.BlocksRaycasts = false;
        else if (isEnableFade)
            group.Alpha = 0;

        var fade = group.FadeAsync(show ? 1 : 0, isEnableFade ? duration : 0, token);
        _movement = (show ? MoveIn() : MoveOut())?.Unscaled();
        return _movement is null ? fade : Task.WhenAll(fade, _movement.WaitAsync(token));
    }

    private Tween? MoveIn()
    {
        switch (style)
        {
            case Style.Pop:
                return Punch().From();
            case Style.Roll:
                Transform.LocalScale = new Vector3(1, RolledHeight, 1);
                return Transform.TweenScaleY(1, duration);
            case Style.LocalMoveFrom:
                Owner.Rect.AnchoredPosition = localMoveValue.Xy();
                return Transform.TweenLocalMove(_startLocalPosition, duration).SetEase(ease);
            default:
                return null;
        }
    }

    private Tween? MoveOut()
    {
        switch (style)
        {
            case Style.Pop:
                return Punch();
            case Style.Roll:
                Transform.LocalScale = Vector3.One;
                return Transform.TweenScaleY(RolledHeight, duration);
            case Style.LocalMoveFrom:
                Transform.LocalPosition = _startLocalPosition;
                return Transform.TweenLocalMove(localMoveValue, duration).SetEase(ease);
            default:
                return null;
        }
    }

    private Tween Punch()
    {
        Transform.LocalScale = Vector3.One;
        return Transform.TweenPunchScale(new Vector3(popScale, popScale, 1), duration, vibrato: 1).SetEase(Ease.OutQuad);
    }
}
