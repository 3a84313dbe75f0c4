/*
 * Fills the popup from the parameters "index", "weight" and "isSpecial", then loads the fish into
 * the viewer. For a special catch a toggle appears, which reloads the same fish in its special or
 * plain look. The model stands on the stage of FishCaptureMan, which is cleared when the popup is
 * popped.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>One species up close: its model to turn, its rarity and the heaviest catch.</summary>
public sealed class FishBookDetailPopupController : PopupController
{
    public required Text fishNameText;
    public required Text fishWeightText;
    public required FishRarityBar fishRarityBar;
    public required FishViewer fishViewer;
    public required Toggle specialToggle;

    [Inject] private readonly FishCaptureMan _fishCaptureMan = null!;
    private int _fishIndex;

    protected override void OnCreate()
    {
        base.OnCreate();
        specialToggle.ValueChanged += isSpecial => ChangeSpecialState(isSpecial).Forget();
    }

    protected override async Task OnPrepareAsync(Parameters? parameters)
    {
        await base.OnPrepareAsync(parameters);
        _fishIndex = Read(parameters, "index", 1);
        var weight = Read(parameters, "weight", 0f);
        var isSpecial = Read(parameters, "isSpecial", false);

        var fish = Fish.Manager.GetItemByIndex(_fishIndex);
        fishNameText.Value = LocalizeHelper.FromFishName(fish.NameTerm);
        fishWeightText.SetNumber(weight);
        fishRarityBar.SetValue(fish.Rarity);
        // The first load is in the plain look even for a special catch, and a weight of zero dims
        // the model.
        await fishViewer.LoadFishAsync(_fishIndex, isDim: weight.IsZero(), isSpecial: false);
        specialToggle.Owner.SetActive(isSpecial);
    }

    protected override void OnPop()
    {
        base.OnPop();
        // Also cancels a load that is still running, so that no fish reaches the stage after the
        // popup has closed.
        _fishCaptureMan.UnloadFish();
    }

    /// <summary>
    /// Missing parameters or a missing key log a warning and yield the fallback, so the popup still
    /// opens, by default on fish 1.
    /// </summary>
    private static T Read<T>(Parameters? parameters, string key, T fallback)
    {
        if (parameters?.ContainsKey(key) == true)
            return parameters.GetValueOrDefault(key, fallback);
        GameLog.Warning($"The fish detail popup was opened without \"{key}\".");
        return fallback;
    }

    private async Task ChangeSpecialState(bool isSpecial)
    {
        // Loading a fish on the stage turns the turntable back to identity, so the player's angle
        // is kept here and restored afterwards.
        var rotation = _fishCaptureMan.rotation.LocalRotation;
        var events = UiEventSystem.Current;
        // Interface input stays off during the reload, so the toggle cannot start a second one.
        // The finally block restores it on this same instance even when loading fails.
        events?.Enabled = false;
        try
        {
            _fishCaptureMan.UnloadFish();
            await fishViewer.LoadFishAsync(_fishIndex, isDim: false, isSpecial);
            _fishCaptureMan.rotation.LocalRotation = rotation;
        }
        finally
        {
            events?.Enabled = true;
        }
    }
}
