/*
 * Shows one of two update prompts, chosen by VersionState. SetUpdatePanel passes on to the
 * optional or the forced variant; both go through Present for the texts and the visible buttons,
 * then attach the caller's actions. SetButtonString fills the captions separately.
 */
namespace Tidelark.Services;

/// <summary>The prompt to update: with a way out while this version is still in service, without one once it is not.</summary>
public sealed class RequireUpdatePanel : Component
{
    public required Text mainText;
    public required Text subText;
    public required Button updateButton;
    public required Text updateButtonText;
    public required Button onlyUpdateButton;
    public required Text onlyUpdateButtonText;
    public required Button closeButton;
    public required Text closeButtonText;

    public void SetButtonString(string update, string close) => SetButtonString(update, update, close);

    public void SetButtonString(string update, string onlyUpdate, string close) =>
        (updateButtonText.Value, onlyUpdateButtonText.Value, closeButtonText.Value) = (update, onlyUpdate, close);

    /// <summary>
    /// In the forced case close is not used, since that prompt shows no close button. A state other
    /// than the two handled is only logged and leaves the panel as it was.
    /// </summary>
    public void SetUpdatePanel(VersionState state, string main, string sub, Action update, Action close)
    {
        if (state == VersionState.RequireForceUpdate)
            SetForceUpdatePanel(main, sub, update);
        else if (state == VersionState.RequireUpdate)
            SetRequireUpdatePanel(main, sub, update, close);
        else
            GameLog.Info($"VersionState is not correct: {state}");
    }

    public void SetRequireUpdatePanel(string main, string sub, Action update, Action close)
    {
        Present(main, sub, isForced: false);
        // Actions are added to those already attached, so a second call on the same panel would
        // make one tap run both.
        updateButton.Clicked += update;
        closeButton.Clicked += close;
    }

    public void SetForceUpdatePanel(string main, string sub, Action update)
    {
        Present(main, sub, isForced: true);
        onlyUpdateButton.Clicked += update;
    }

    private void Present(string main, string sub, bool isForced)
    {
        (mainText.Value, subText.Value) = (main, sub);
        onlyUpdateButton.Owner.SetActive(isForced);
        updateButton.Owner.SetActive(!isForced);
        closeButton.Owner.SetActive(!isForced);
    }
}
