using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>The curtain that covers the screen during a fade. It runs on unscaled time.</summary>
public class TransitionController : Component
{
    private const float FadeSeconds = 0.1f;

    /// <summary>When false, the curtain switches at once.</summary>
    public bool IsFadeAnimation = true;

    private bool _isWanted;

    public CanvasGroup SelfCanvasGroup { get; private set; } = null!;

    /// <summary>Blocks touches at once and completes when the screen is covered.</summary>
    public virtual Task ShowAsync()
    {
        SelfCanvasGroup.BlocksRaycasts = _isWanted = true;
        return FadeAsync(1);
    }

    public virtual async Task HideAsync()
    {
        _isWanted = false;
        await FadeAsync(0);

        // The next transition may have taken the curtain over in the meantime.
        SelfCanvasGroup.BlocksRaycasts = _isWanted;
    }

    protected override void OnCreate()
    {
        SelfCanvasGroup = Owner.AddOrGetComponent<CanvasGroup>();
        SelfCanvasGroup.Hide();
    }

    private Task FadeAsync(float alpha) => SelfCanvasGroup.FadeAsync(alpha, IsFadeAnimation ? FadeSeconds : 0, DestroyToken);
}
