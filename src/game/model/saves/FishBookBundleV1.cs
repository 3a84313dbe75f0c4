namespace Tidelark.Game;

/// <summary>The first layout of the saved fish book, in which each entry carried its two fish. It is only read.</summary>
public sealed record FishBookBundleV1 : BaseBundle
{
    public int Version;
    public List<FishBook?>? FishBookList = [];

    /// <summary>The same catches in the current layout, with every reward unclaimed.</summary>
    public FishBookBundleV2 Migrate()
    {
        List<FishBookBundleV2.FishDetailData?> fish = [];
        foreach (var entry in FishBookList?.OfType<FishBook>() ?? [])
        {
            fish.Add(new() { FishIndex = entry.Fish1Index, Weight = entry.Fish1Weight, Special = entry.Fish1Special });
            fish.Add(new() { FishIndex = entry.Fish2Index, Weight = entry.Fish2Weight, Special = entry.Fish2Special });
        }

        var entries = MasterData.FishBook.Manager.Keys.Select(index => new FishBookBundleV2.FishBook { FishBookIndex = index });
        return new FishBookBundleV2 { FishBookList = [.. entries], FishList = fish };
    }

    /// <summary>An entry with its two fish.</summary>
    public sealed record FishBook
    {
        public int Fish1Index;
        public float Fish1Weight;
        public bool Fish1Special;
        public int Fish2Index;
        public float Fish2Weight;
        public bool Fish2Special;
        public int Amount;
        public bool Received;
    }
}
