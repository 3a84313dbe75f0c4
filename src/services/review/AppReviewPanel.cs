/*
 * Takes a star rating and offers the store only for high ones. A tap on a star lights the row up
 * to it, and OfferSubmit then swaps between submit with close and a lone close button. Submit and
 * close each record their outcome in the ShowReviewPopup preference before running the action
 * given to SetReviewPanel.
 */
namespace Tidelark.Services;

/// <summary>Five stars to tap; four or five of them offer the way to the store.</summary>
public sealed class AppReviewPanel : Component
{
    public const string SubmitCheckPrefsName = "ShowReviewPopup";

    /// <summary>What the preference holds once the player has gone to the store.</summary>
    public const int Submitted = 2;

    /// <summary>
    /// Counted from zero, so the fourth star (index 3) is the first to offer submit; index 2 does
    /// not.
    /// </summary>
    private const int FirstHappyStar = 3;

    public required Text titleText;
    public required Text subTitleText;
    public required Text closeButtonText;
    public required Text onlyCloseButtonText;
    public required Text submitButtonText;
    public required Button[] starButton;
    public required Image[] starOnImgs;
    public required Button closeButton;
    public required Button onlyCloseButton;
    public required Button submitButton;

    private Action? _closeButtonAction;

    public void SetPanelString(string title, string subTitle, string close, string submit)
    {
        (titleText.Value, subTitleText.Value, submitButtonText.Value) = (title, subTitle, submit);
        closeButtonText.Value = onlyCloseButtonText.Value = close;
    }

    public void SetReviewPanel(Action? close) => _closeButtonAction = close;

    public void ClickStarButton(int index)
    {
        // Index 2 lights images 0 to 2 and darkens the rest, so a lower second tap takes stars
        // back.
        for (var i = 0; i < starOnImgs.Length; i++)
            starOnImgs[i].Owner.SetActive(i <= index);
        OfferSubmit(index >= FirstHappyStar);
    }

    public void ClickSubmitButton()
    {
        Prefs.SetInt(SubmitCheckPrefsName, Submitted);
        Links.OpenOwnStorePage();
        _closeButtonAction?.Invoke();
    }

    public void ClickCloseButton()
    {
        Prefs.SetInt(SubmitCheckPrefsName, 0);
        _closeButtonAction?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var (index, star) in starButton.Index())
            star.Clicked += () => ClickStarButton(index);
        submitButton.Clicked += ClickSubmitButton;
        closeButton.Clicked += ClickCloseButton;
        onlyCloseButton.Clicked += ClickCloseButton;
        // No star is tapped yet, so the panel starts with the lone close button.
        OfferSubmit(false);
    }

    private void OfferSubmit(bool isOffered)
    {
        submitButton.Owner.SetActive(isOffered);
        closeButton.Owner.SetActive(isOffered);
        onlyCloseButton.Owner.SetActive(!isOffered);
    }
}
