/*
 * Shows a message with configurable buttons and returns the player's choice as a DialogResult.
 * OnPush sets everything up from the parameters; clicks, the close button and the back key all end
 * in Answer, which sets the result and pops the popup.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>A message with up to three answers, all given by its parameters.</summary>
public sealed class MessagePopupController : PopupController
{
    public required SceneObject titleObj;
    public required Text titleLabel;
    public required Text explainLabel;
    public required PushButton cancelButton;
    public required PushButton okButton;
    public required PushButton other1Button;
    public float singleButtonSize = 280;
    public float multiButtonSize = 200;

    private bool _activeLastView = true;
    private bool _isAnswered;

    /// <summary>
    /// OK and Other1 let the caller decide through "active_last_view" whether the pop restores the
    /// last view; Cancel and Close always ask for it.
    /// </summary>
    public void OnClickOk() => Answer(DialogResult.Ok, _activeLastView);

    public void OnClickOther1() => Answer(DialogResult.Other1, _activeLastView);

    public void OnClickCancel() => Answer(DialogResult.Cancel, restoreLast: true);

    public override void OnClickClose() => Answer(DialogResult.Close, restoreLast: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        cancelButton.Clicked += OnClickCancel;
        okButton.Clicked += OnClickOk;
        other1Button.Clicked += OnClickOther1;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        parameters ??= [];
        // Without this reset, a popup pushed again after an answer would ignore every button.
        _isAnswered = false;
        _activeLastView = parameters.GetValueOrDefault("active_last_view", true);
        SetActiveBackKey(parameters.GetValueOrDefault("active_back", true));
        CloseButton?.Owner.SetActive(parameters.GetValue<bool>("close"));
        DialogContent.ShowTexts(parameters, titleObj, titleLabel, explainLabel);
        DialogContent.ShowOkAndCancel(parameters, okButton, cancelButton);
        DialogContent.ShowButton(parameters, "other1", other1Button, "");

        Button[] buttons = [cancelButton, okButton, other1Button];
        // Has to come after the ShowButton calls, since it counts visible buttons. OK alone gives
        // 1 and a width of 280; OK with Cancel gives 2 and 200 each. Three at 280 would take 840
        // of the frame's 880 before any gaps.
        var width = buttons.Count(button => button.Owner.ActiveSelf) < 2 ? singleButtonSize : multiButtonSize;
        foreach (var button in buttons)
            button.UiRect.Size = button.UiRect.Size with { X = width };
    }

    /// <summary>
    /// The back key takes the mildest visible answer: close, then cancel, then OK. If only Other1
    /// is showing, it does nothing.
    /// </summary>
    protected override void OnBackKey()
    {
        if (CloseButton is { Owner.ActiveSelf: true })
            OnClickClose();
        else if (cancelButton.Owner.ActiveSelf)
            OnClickCancel();
        else if (okButton.Owner.ActiveSelf)
            OnClickOk();
    }

    // Only the first answer counts: a second pop would take the view underneath.
    private void Answer(DialogResult result, bool restoreLast)
    {
        if (_isAnswered)
            return;
        // Set before the pop starts, because the pop is not awaited and a second click could
        // arrive while it runs.
        _isAnswered = true;
        SetResult(result);
        NavigationHelper.Pop(restoreLast).Forget();
    }
}
