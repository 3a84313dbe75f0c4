/*
 * Serves as the row source of a recycling list that shows the fish pairs of one rarity. The
 * selected rarity is the state behind both the row count and the contents of each cell. TurnTo
 * changes it and reloads the list, and the arrows, as well as each push of the page, go through
 * TurnTo.
 */
using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The collection: one rarity to a page, one pair of fish to a row.</summary>
public sealed class FishBookPageController : PageController, IListSource
{
    public required Button backButton;
    public required Button leftArrowButton;
    public required Button rightArrowButton;
    public required RecyclingList scroller;
    public required Template cellTemplate;
    public required float cellHeight;
    public required FishRarityBar rarityBar;

    [Inject] private readonly FishBookViewModel _fishBookVm = null!;
    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;
    private int _selectedRarity = GameDefine.RarityMin;

    public int RowCount => _fishBookVm.FishBookList(_selectedRarity).Count;

    public float RowHeight(int index) => cellHeight;

    /// <summary>
    /// The cell taken from the list may have shown another row before, so its name and data are set
    /// again each time.
    /// </summary>
    public Component CellFor(RecyclingList list, int index)
    {
        var cell = list.TakeCell<FishBookCellView>(cellTemplate);
        cell.Owner.Name = $"Cell {index}";
        cell.SetData(_fishBookVm.FishBookList(_selectedRarity)[index], _playerVm, _fishBookVm, _bundleSystem);
        return cell;
    }

    /// <summary>
    /// Changes the selection and the bar but leaves the list alone; the rows follow only after a
    /// reload, as in TurnTo.
    /// </summary>
    public void SetRarity(int rarity)
    {
        _selectedRarity = rarity;
        rarityBar.SetValue(rarity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backButton.Clicked += BackKey;
        // The arrows wrap around: left from the lowest rarity leads to the highest, and right from
        // the highest to the lowest.
        leftArrowButton.Clicked += () =>
            TurnTo(_selectedRarity <= GameDefine.RarityMin ? GameDefine.RarityMax : _selectedRarity - 1);
        rightArrowButton.Clicked += () =>
            TurnTo(_selectedRarity >= GameDefine.RarityMax ? GameDefine.RarityMin : _selectedRarity + 1);
        scroller.Source = this;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        // Each push starts at the lowest rarity, whatever was selected before, and the reload
        // picks up fish caught since the last visit.
        TurnTo(GameDefine.RarityMin);
    }

    protected override void OnUpdate()
    {
        if (FishingPageController.ShowCheatKey && ImmediateGui.Button(new Rect(0, Screen.Size.Y - 80, 200, 80), "All Unlock"))
            UnlockAll();
    }

    private void TurnTo(int rarity)
    {
        SetRarity(rarity);
        scroller.Reload();
    }

    private void UnlockAll()
    {
        foreach (var fish in Fish.Manager.Values)
        {
            // The generated weight is in kilograms and is converted before it is recorded, since
            // the book stores what FishUnitTool.ToWeight returns.
            var kilograms = BitingFishGenerator.CalculateWeight(fish);
            _fishBookVm.CatchFish(fish.Index, FishUnitTool.ToWeight(kilograms), isSpecial: true);
        }

        // One reload after the loop is enough to show all the new catches.
        scroller.Reload();
    }
}
