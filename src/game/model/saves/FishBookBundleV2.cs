namespace Tidelark.Game;

/// <summary>The saved fish book.</summary>
public sealed record FishBookBundleV2 : BaseBundle
{
    public const int CurrentVersion = 2;

    public int Version = CurrentVersion;
    public List<FishBook?>? FishBookList = [];
    public List<FishDetailData?>? FishList = [];

    /// <summary>Whether an entry's reward has been claimed.</summary>
    public sealed record FishBook
    {
        public int FishBookIndex;
        public bool Received;
    }

    /// <summary>The best catch of a species.</summary>
    public sealed record FishDetailData
    {
        public int FishIndex;

        /// <summary>In the display unit; 0 when never caught.</summary>
        public float Weight;
        public bool Special;
    }
}
