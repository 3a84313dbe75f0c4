/*
 * Shows one book entry and pays out its coin reward. SetData binds the cell to an entry and may be
 * called again with another when the list reuses the cell. RefreshRewardState derives the buttons
 * and marks from that entry. Both buttons end in Claim, which pays, marks the entry as received,
 * saves, and then refreshes the cells under the same parent.
 */
namespace Tidelark.Game;

/// <summary>One entry of the book: a pair of fish, and the reward for having caught both.</summary>
public sealed class FishBookCellView : Component
{
    private const int AdMultiple = 2;

    public required FishBookRowCellView[] rowCellViews;
    public required Button receiveButton;
    public required Button adButton;
    public required Text receiveAmountText;
    public required SceneObject completeObject;
    public required SceneObject notificationObject;

    private FishBookViewModel _fishBookVm = null!;
    private PlayerViewModel _playerVm = null!;
    private BundleSystem? _bundleSystem;
    private FishBookViewModel.FishBookData _bookData = null!;

    public void SetData(
        FishBookViewModel.FishBookData bookData,
        PlayerViewModel playerVm,
        FishBookViewModel fishBookVm,
        BundleSystem? bundleSystem)
    {
        (_bookData, _playerVm, _fishBookVm, _bundleSystem) = (bookData, playerVm, fishBookVm, bundleSystem);
        rowCellViews[0].SetData(bookData.Fish1Index, bookData.Fish1.Weight, bookData.Fish1.Special);
        rowCellViews[1].SetData(bookData.Fish2Index, bookData.Fish2.Weight, bookData.Fish2.Special);
        RefreshRewardState();
    }

    public void RefreshRewardState()
    {
        // A received entry counts as complete only while both fish also have a weight above zero.
        var isComplete = _bookData is { Received: true, Fish1.Weight: > 0, Fish2.Weight: > 0 };
        var isReceivable = _bookData.IsReceivable();
        receiveAmountText.SetNumber(_bookData.Amount, "N0");
        completeObject.SetActive(isComplete);
        // An entry that is not yet receivable keeps both buttons visible but disabled; completion
        // hides the advert button.
        receiveButton.Interactable = adButton.Interactable = isReceivable;
        adButton.Owner.SetActive(!isComplete);
        notificationObject.SetActive(isReceivable);
    }

    protected override void OnCreate()
    {
        // The lambda reads the field at the moment of the click, so one subscription serves
        // whichever entry the cell then shows.
        receiveButton.Clicked += () => Claim(_bookData, 1);
        adButton.Clicked += AdButton_Click;
    }

    private void AdButton_Click()
    {
        // By the end of the advert this cell may show another entry, and another cell this one.
        var entry = _bookData;
        MediationHelper.Show(PageName.RewardedVideo, earned =>
        {
            if (earned)
                Claim(entry, AdMultiple);
        });
    }

    private void Claim(FishBookViewModel.FishBookData entry, int multiple)
    {
        // Tested again at payout because the entry may have been claimed while the advert ran;
        // without this it would pay twice.
        if (!entry.IsReceivable())
            return;
        _playerVm.IncreaseCoin(entry.Amount * multiple);
        entry.Received = true;
        _fishBookVm.RefreshNotification();
        _bundleSystem?.Save();
        // The cell may be gone when an advert ends. The reward is already paid and saved by then,
        // and only the redraw is skipped.
        if (IsDestroyed)
            return;
        foreach (var cell in Transform.Parent!.Owner.GetAllInChildren<FishBookCellView>())
            cell.RefreshRewardState();
    }
}
