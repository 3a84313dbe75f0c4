using R3;
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The fish collection: the best catch of each species, and the pairs that pay a reward.</summary>
public sealed class FishBookViewModel : BaseViewModel, IBundle<FishBookBundleV2>
{
    private readonly OrderedDictionary<int, FishDetailData> _fishDetailDict = [];
    private readonly OrderedDictionary<int, List<FishBookData>> _fishBookDict = [];
    private readonly ReactiveProperty<bool> _rewardNotification = new();

    /// <summary>True while any reward can be claimed.</summary>
    public ReadOnlyReactiveProperty<bool> RewardNotification => _rewardNotification;

    /// <summary>The entries of every page, in page order.</summary>
    public IEnumerable<FishBookData> Entries => _fishBookDict.Values.SelectMany(page => page);

    public override void Initialize()
    {
        _fishDetailDict.Clear();
        foreach (var index in Fish.Manager.Keys)
            _fishDetailDict.Add(index, new FishDetailData(index));

        _fishBookDict.Clear();
        foreach (var page in FishBook.Manager.Values.GroupBy(row => row.Rarity))
            _fishBookDict.Add(page.Key, [.. page.Select(CreateEntry)]);

        _rewardNotification.Value = false;
    }

    public List<FishBookData> FishBookList(int rarity) => _fishBookDict.TryGetValue(rarity, out var page) ? page : [];

    /// <summary>What a catch of this weight, in the display unit, would mean. Nothing is stored.</summary>
    public FishCatchState GetCatchState(int fishIndex, float weight)
    {
        var best = _fishDetailDict[fishIndex].Weight;
        if (best.IsZero())
            return FishCatchState.New;

        return best < weight ? FishCatchState.NewRecord : FishCatchState.None;
    }

    /// <summary>Enters a catch, with its weight in the display unit.</summary>
    public FishCatchState CatchFish(int fishIndex, float weight, bool isSpecial)
    {
        var state = GetCatchState(fishIndex, weight);
        var detail = _fishDetailDict[fishIndex];
        if (state != FishCatchState.None)
            detail.Weight = weight;

        detail.Special |= isSpecial;
        RefreshNotification();
        return state;
    }

    public void RefreshNotification() => _rewardNotification.Value = Entries.Any(entry => entry.IsReceivable());

    public void SetBundle(FishBookBundleV2 bundle)
    {
        foreach (var saved in bundle.FishBookList ?? [])
        {
            if (saved is not null && Entries.FirstOrDefault(entry => entry.Index == saved.FishBookIndex) is { } found)
                found.Received = saved.Received;
        }

        foreach (var saved in bundle.FishList ?? [])
        {
            if (saved is null || !_fishDetailDict.TryGetValue(saved.FishIndex, out var detail))
                continue;

            detail.Weight = float.IsFinite(saved.Weight) && saved.Weight > 0 ? saved.Weight : 0;
            detail.Special = saved.Special;
        }

        RefreshNotification();
    }

    public FishBookBundleV2 GetBundle() => new()
    {
        FishBookList =
        [
            .. Entries.Select(entry => new FishBookBundleV2.FishBook { FishBookIndex = entry.Index, Received = entry.Received }),
        ],
        FishList =
        [
            .. _fishDetailDict.Values.Select(fish =>
                new FishBookBundleV2.FishDetailData { FishIndex = fish.FishIndex, Weight = fish.Weight, Special = fish.Special }),
        ],
    };

    private FishBookData CreateEntry(FishBook row) => new(row.Index, row.Reward, Detail(row.FishIndex1), Detail(row.FishIndex2));

    // Asking the table first makes a fish that does not exist fail with the table's own message.
    private FishDetailData Detail(int fishIndex) => _fishDetailDict[Fish.Manager.GetItemByIndex(fishIndex).Index];

    /// <summary>The best catch of one species, shared by every entry that holds it.</summary>
    public sealed class FishDetailData(int fishIndex)
    {
        public int FishIndex => fishIndex;

        /// <summary>In the display unit; 0 when never caught.</summary>
        public float Weight { get; set; }

        public bool Special { get; set; }
    }

    /// <summary>A pair of species and the coins for catching both.</summary>
    public sealed class FishBookData(int index, int amount, FishDetailData fish1, FishDetailData fish2)
    {
        public int Index => index;

        public int Amount => amount;

        public FishDetailData Fish1 => fish1;

        public FishDetailData Fish2 => fish2;

        public int Fish1Index => fish1.FishIndex;

        public int Fish2Index => fish2.FishIndex;

        public bool Received { get; set; }

        public bool IsReceivable() => !Received && fish1.Weight > 0 && fish2.Weight > 0;
    }
}
