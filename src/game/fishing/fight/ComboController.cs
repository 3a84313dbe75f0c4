/*
 * Shows the combo count as a label and a group that fade in when a combo starts and out when it
 * ends. OnPush resets the look and subscribes ShowCount, which compares each count with
 * _previousCount to tell a start, a rise and an end apart.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Shows the combo count while there is one.</summary>
public sealed class ComboController : SubViewController
{
    private const float LabelFadeSeconds = 0.1f;
    private const float GroupFadeSeconds = 0.3f;

    public required Text comboLabel;
    public required TweenAnimation comboAnimation;
    public required TweenAnimation comboImageAnimation;
    public required CanvasGroup canvasGroup;

    [Inject] private readonly FishingViewModel _fishingVm = null!;

    private int _previousCount;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        comboLabel.SetAlpha(0);
        _previousCount = 0;
        _fishingVm.Combo.Count.TakeUntilPopped(this).Subscribe(ShowCount);
        comboImageAnimation.RestartAll();
        canvasGroup.Alpha = 0;
    }

    private void ShowCount(int count)
    {
        if (count == 0 && _previousCount > 0)
        {
            comboLabel.TweenFade(0, LabelFadeSeconds).SetDelay(LabelFadeSeconds);
        }
        else if (count > 0 && _previousCount == 0)
        {
            // Drops a delayed fade-out that a new combo overtakes; it would otherwise hide the
            // label again.
            Tween.KillAll(comboLabel);
            comboLabel.TweenFade(1, LabelFadeSeconds);
        }

        comboLabel.SetNumber(count, prefix: "x");
        if (count > _previousCount)
            comboAnimation.RestartAll();
        _previousCount = count;

        // Finishing a running fade puts alpha exactly on 0 or 1, so the comparison below holds:
        // going from 1 to 2 in mid-fade jumps to full and starts no second fade.
        Tween.CompleteAll(canvasGroup);
        var alpha = count > 0 ? 1 : 0;
        if (canvasGroup.Alpha != alpha)
            canvasGroup.TweenFade(alpha, GroupFadeSeconds);
    }
}
