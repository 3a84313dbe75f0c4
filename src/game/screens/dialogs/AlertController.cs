/*
 * Shows a system alert and reports OK or Cancel as its result. The clicks are wired once in
 * OnCreate, while each push fills in texts and buttons through DialogContent.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>A plain system dialog with a title, a text and its buttons.</summary>
public sealed class AlertController : SystemDialogController
{
    public required SceneObject titleObj;
    public required Text titleLabel;
    public required Text explainLabel;
    public required PushButton cancelButton;
    public required PushButton okButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        cancelButton.Clicked += () => Answer(DialogResult.Cancel);
        okButton.Clicked += () => Answer(DialogResult.Ok);
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        // An alert pushed without parameters has no title, an empty text and only the OK button.
        parameters ??= [];
        DialogContent.ShowTexts(parameters, titleObj, titleLabel, explainLabel);
        DialogContent.ShowOkAndCancel(parameters, okButton, cancelButton);
    }

    private void Answer(DialogResult result)
    {
        // The result is set before closing, so it is in place when the dialog goes away.
        SetResult(result);
        OnClickClose();
    }
}
