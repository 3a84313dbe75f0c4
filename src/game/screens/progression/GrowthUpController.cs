/*
 * Shows one upgrade and sells its next level. SetItemLevel wires two streams: the data picks the
 * level text and whether a price or an advert is offered, and the command enables the button. Both
 * end in ShowCost, because the price text depends on the level and on the button's state. A press
 * only runs the action handed in; new values come back through the data stream.
 */
using R3;

namespace Tidelark.Game;

/// <summary>The button of one upgrade: its level, what the next level takes, and the purchase.</summary>
public sealed class GrowthUpController : Component
{
    public required Button growthUpButton;
    public required Text levelText;
    public required SceneObject dollarObject;
    public required Text costText;
    public required SceneObject adObject;
    public required SceneObject upObject;
    public required SceneObject fingerObject;

    private Action _clickAction = null!;
    private GrowthUpData _growthData = null!;

    private bool IsMaxed => _growthData.CurrentLevel >= GameDefine.LevelMax;

    public static PageName GetAdKey() => PageName.RewardedVideo;

    /// <summary>
    /// Rounds up rather than cutting off: 2.1 gives 3, and -2.1 gives -2.
    /// </summary>
    public static int FloatToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// Call it once, since each call adds another click handler. The data must deliver a value
    /// before the command does, because ShowCost reads _growthData.
    /// </summary>
    public void SetItemLevel(Observable<GrowthUpData> data, GrowthCommand command, Action clickAction)
    {
        _clickAction = clickAction;
        data.Subscribe(Subscribe).AddTo(this);
        command.CanExecute.Subscribe(CanExecuteGrowthUp).AddTo(this);
        growthUpButton.Clicked += GrowthUpButton_Click;
    }

    public void SendAnalytics() =>
        LogByType(AppEventType.Growth_1_Success, AppEventType.Growth_2_Success, AppEventType.Growth_3_Success);

    private void Subscribe(GrowthUpData data)
    {
        _growthData = data;
        levelText.Value = $"LV.{(IsMaxed ? GameDefine.MaxString : data.CurrentLevel)}";
        adObject.SetActive(!IsMaxed && data.NextAdShow);
        dollarObject.SetActive(!IsMaxed && !data.NextAdShow);
        // At the top level the cost text stays on even if NextAdShow is set, as it then carries
        // the MAX string.
        costText.Owner.SetActive(IsMaxed || !data.NextAdShow);
        upObject.SetActive(!IsMaxed);
        ShowCost();
    }

    private void CanExecuteGrowthUp(bool canExecute)
    {
        // Set before ShowCost, which colours the price red when the button is not interactable.
        growthUpButton.Interactable = canExecute;
        fingerObject.SetActive(canExecute);
        ShowCost();
    }

    private void ShowCost() => costText.Value =
        IsMaxed ? GameDefine.MaxString
        : growthUpButton.Interactable ? $"{_growthData.NextCost:N0}"
        : $"<color=#ff0000ff>{_growthData.NextCost:N0}</color>";

    private void GrowthUpButton_Click()
    {
        if (!_growthData.NextAdShow)
        {
            _clickAction();
            return;
        }

        MediationHelper.Show(PageName.RewardedVideo, earned =>
        {
            // An advert that earned nothing neither logs nor upgrades.
            if (!earned)
                return;
            LogByType(AppEventType.Combo_Ads, AppEventType.Weight_Ads, AppEventType.Score_Ads);
            _clickAction();
        });
    }

    /// <summary>
    /// A type other than Weight or Lucky logs the first event.
    /// </summary>
    private void LogByType(AppEventType speed, AppEventType weight, AppEventType luck) =>
        AnalyticsHelper.Log(_growthData.Type switch
        {
            GrowthType.Weight => weight,
            GrowthType.Lucky => luck,
            _ => speed,
        });
}
