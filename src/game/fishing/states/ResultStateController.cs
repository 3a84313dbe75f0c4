using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>What the success and failure cards share: the fish with its name, its stars and its marks.</summary>
public abstract class ResultStateController : FishingStateController
{
    protected const float CountSeconds = 0.3f;

    public Button closeButton;
    public Text fishNameText;
    public FishRarityBar rarityBar;
    public FishViewer fishViewer;
    public SceneObject newMarkObject;
    public SceneObject newRecordMarkObject;
    public SceneObject specialMarkObject;
    public SceneObject bossMarkObject;

    [Inject] private readonly FishCaptureMan _fishCaptureMan = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;

    private FishModel? _heldModel;

    /// <summary>Takes the parts that both cards lay out alike.</summary>
    private protected ResultStateController(ResultCard card)
    {
        closeButton = card.Close;
        fishNameText = card.Name;
        rarityBar = card.Stars;
        fishViewer = card.Viewer;
        newMarkObject = card.NewMark;
        newRecordMarkObject = card.RecordMark;
        specialMarkObject = card.SpecialMark;
        bossMarkObject = card.BossMark;
    }

    protected static void ShowMark(SceneObject mark)
    {
        mark.SetActiveSafe(true);
        mark.Require<TweenAnimation>().RestartAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fishViewer.Owner.SetActiveSafe(false);
    }

    protected override void OnExit()
    {
        ReleaseModel();
        _fishCaptureMan.UnloadFish();
        fishViewer.Owner.SetActiveSafe(false);
    }

    /// <summary>
    /// Keeps the hooked fish's model while that fish is put away and the card shows its own copy, so that the card's fish is
    /// not built anew as the card opens.
    /// </summary>
    protected void HoldModel(BiteFishInfo bite)
    {
        ReleaseModel();
        _heldModel = FishCatalog.Hold(bite.Fish.ModelName);
    }

    /// <summary>Clears the card and puts the fish on it.</summary>
    protected async Task PresentAsync(BiteFishInfo bite, int stars, bool dim, bool special)
    {
        foreach (var hidden in new[] { newMarkObject, newRecordMarkObject, specialMarkObject, bossMarkObject, closeButton.Owner })
            hidden.SetActiveSafe(false);
        fishViewer.Owner.SetActiveSafe(true);
        fishNameText.Value = LocalizeHelper.FromFishName(bite.Fish.NameTerm);
        rarityBar.SetValue(stars);
        await fishViewer.LoadFishAsync(bite.Fish.Index, dim, special);
        ReleaseModel();
        _vibrationHelper.PlayPopup();
    }

    protected void ShowCatchMark(FishCatchState state)
    {
        if (state != FishCatchState.None)
            ShowMark(state == FishCatchState.New ? newMarkObject : newRecordMarkObject);
    }

    protected void CountStars(int rarity) =>
        Tween.Progress(rarityBar, CountSeconds, t => rarityBar.SetValue((int)MathF.Round(float.Lerp(1, rarity, t))));

    private void ReleaseModel()
    {
        if (_heldModel is not null)
            Assets.Release(_heldModel);
        _heldModel = null;
    }

    /// <summary>The card's sequences run on when the state is left, and end only with the page.</summary>
    protected Wait Pause(float seconds) => Wait.Seconds(seconds, DestroyToken);
}
