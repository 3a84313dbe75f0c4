/*
 * Shows one fish of a pair and opens its detail popup when pressed. SetData keeps the index,
 * weight and special flag, because the press handler passes these same values on. A weight of zero
 * stands for a fish not yet caught, which tints the picture with the disabled colour. The
 * thumbnail loads in the background and is released when the cell is disabled or torn down.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>One fish of a book entry: its picture, name and marks. Pressing it opens the detail popup.</summary>
public sealed class FishBookRowCellView : Component
{
    public required SceneObject container;
    public required Image thumbnailImage;
    public required Text explainText;
    public required Color disableColor;
    public required Color enableColor;
    public required Button detailButton;
    public required SceneObject specialMarkObj;
    public required SceneObject bossMarkObj;

    private int _fishIndex;
    private float _fishWeight;
    private bool _isSpecial;

    public void SetData(int fishIndex, float weight, bool isSpecial)
    {
        (_fishIndex, _fishWeight, _isSpecial) = (fishIndex, weight, isSpecial);
        var fish = Fish.Manager.GetItemByIndex(fishIndex);
        var isCaught = !weight.IsZero();
        explainText.Value = LocalizeHelper.FromFishName(fish.NameTerm);
        thumbnailImage.Color = isCaught ? enableColor : disableColor;
        // The special mark needs a catch as well as the flag, while the boss mark below shows for
        // uncaught fish too.
        specialMarkObj.SetActive(isCaught && isSpecial);
        bossMarkObj.SetActive(fish.IsBoss);
        // Not awaited, so the name, tint and marks are in place before the picture arrives.
        ResourcesLoadHelper.LoadSpriteAsync($"FishThumbnail/{fish.ModelName}_thm.png", thumbnailImage).Forget();
    }

    protected override void OnCreate() => detailButton.Clicked += DetailButton_Click;

    protected override void OnDisable() => ResourcesLoadHelper.ReleaseSpriteSafe(thumbnailImage);

    // A thumbnail can arrive after its cell was switched off.
    protected override void OnTeardown() => ResourcesLoadHelper.ReleaseSpriteSafe(thumbnailImage);

    /// <summary>
    /// An uncaught fish can be opened as well; its weight of zero makes the popup dim the model.
    /// </summary>
    private void DetailButton_Click()
    {
        AudioHelper.Play(Fx.fx_btn_main);
        // The three keys must match those that the popup reads, or it logs a warning and falls
        // back to defaults.
        var parameters = NavigationHelper.SpawnParam();
        (parameters["index"], parameters["weight"], parameters["isSpecial"]) = (_fishIndex, _fishWeight, _isSpecial);
        NavigationHelper.PushPopup(Popup.FishBookDetailPopup, parameters);
    }
}
