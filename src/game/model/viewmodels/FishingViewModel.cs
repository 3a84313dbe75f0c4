using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The fishing itself: the fish on the hook, the systems that fight it, and progress through the stages.</summary>
public sealed class FishingViewModel : BaseViewModel, IBundle<FishingBundle>
{
    private const int FirstStage = 1;
    private const int FirstSection = 1;

    [Inject] private readonly PlayerViewModel _playerVm = null!;

    private readonly List<int> _skipFishIndices = [];
    private Stage? _currentStage;

    public TensionSystem Tension { get; private set; } = null!;

    public FishSystem Fish { get; private set; } = null!;

    public ComboSystem Combo { get; private set; } = null!;

    /// <summary>The last fish that bit; none in the lobby.</summary>
    public BiteFishInfo? BiteFishInfo { get; private set; }

    /// <summary><see cref="BiteFishInfo"/> for code that only runs between a bite and the next lobby.</summary>
    public BiteFishInfo HookedFish => BiteFishInfo ?? throw new InvalidOperationException("No fish has bitten.");

    /// <summary>The last rarity rolled, which a boss does not follow.</summary>
    public int Rarity { get; private set; }

    /// <summary>Replaces the rarity roll unless it is 0.</summary>
    public int TestRarity { get; set; }

    public int PatternGroup { get; private set; }

    public float PullWeight { get; private set; }

    /// <summary>The reel window is wider.</summary>
    public bool FeverMode { get; set; }

    /// <summary>The fish that got away bites again.</summary>
    public bool RetryMode { get; set; }

    public int CatchFishCount { get; private set; }

    public int MissFishCount { get; private set; }

    public long TotalWeightScore { get; private set; }

    public long TotalRarityScore { get; private set; }

    /// <summary>The stage's number; one past the last when all are cleared.</summary>
    public int StageIndex { get; set; }

    public int StageSectionStep { get; private set; }

    /// <summary>The number of the boss's section.</summary>
    public int StageSectionMax { get; private set; }

    [Inject]
    public void Construct(Container container)
    {
        Tension = container.Inject(new TensionSystem());
        Fish = container.Inject(new FishSystem());
        container.Bind<IFishStatusPoint>(Fish);
        Combo = container.Inject(new ComboSystem());
    }

    public override void Initialize()
    {
        CatchFishCount = 0;
        TotalWeightScore = TotalRarityScore = 0;
        StageSectionStep = FirstSection;
        StageIndex = FirstStage;
        SetupStageNumber();
    }

    /// <summary>Starts the stage of <see cref="StageIndex"/>, or ends stage play when there is no such stage.</summary>
    public void SetupStageNumber()
    {
        if (!Stage.Manager.TryGetValue(StageIndex, out _currentStage))
            return;

        StageSectionStep = FirstSection;
        StageSectionMax = _currentStage.SectionCount + 1;
    }

    public void NextStageSection() => SetupStageNumber();

    /// <summary>Moves on to the next stage if this one's boss has been caught.</summary>
    public void AdvanceClearedStage()
    {
        if (!IsActiveStage() || !IsClearStage())
            return;

        StageIndex++;
        NextStageSection();
    }

    /// <summary>Forgets the last cast.</summary>
    public void InitializeFishing()
    {
        FeverMode = RetryMode = false;
        BiteFishInfo = null;
        PullWeight = 1;
    }

    /// <summary>Chooses the fish for this cast and prepares the fight for it.</summary>
    public BiteFishInfo BiteFish()
    {
        if (!RetryMode || BiteFishInfo is null)
            BiteFishInfo = RollFish();

        Fish.Initialize(_playerVm.SpeedLevel.CurrentValue.RowData.SpeedDamage);
        Tension.Initialize();
        PatternGroup = BiteFishInfo.Fish.PatternGroup;

        // Set last, so the gauge was sized with the previous fish's booster.
        Fish.Booster = GetFishBooster();
        return BiteFishInfo;
    }

    public void BeginFighting() => Fish.Play();

    public void EndFighting()
    {
        Fish.Stop();
        Tension.EndFighting();
    }

    public void CatchFish()
    {
        CatchFishCount++;
        if (IsActiveStage())
            StageSectionStep++;
    }

    /// <summary>Counts a lost fish. Losing the boss starts its stage over.</summary>
    public void MissFish()
    {
        MissFishCount++;
        if (IsBossStage())
            StageSectionStep = FirstSection;
    }

    public void AddScore(int weightScore, int rarityScore)
    {
        TotalWeightScore += weightScore;
        TotalRarityScore += rarityScore;
    }

    public bool IsActiveStage() => _currentStage is not null;

    public bool IsBossStage() => IsActiveStage() && StageSectionStep == StageSectionMax;

    public bool IsClearStage() => StageSectionMax < StageSectionStep;

    public bool IsShowFever() => StageIndex > FirstStage || IsBossStage();

    public FishSystem.FishBooster GetFishBooster()
    {
        var fish = HookedFish.Fish;
        if (fish.IsBoss)
            return AnalyticsHelper.BossBooster;

        return fish.Rarity > AnalyticsHelper.BoosterRarityMax ? AnalyticsHelper.DefaultBooster : AnalyticsHelper.NormalBooster;
    }

    public void SetBundle(FishingBundle bundle)
    {
        StageIndex = Math.Clamp(bundle.StageIndex, FirstStage, Stage.Manager.Keys.DefaultIfEmpty().Max() + 1);
        SetupStageNumber();
        StageSectionStep = Math.Max(FirstSection, bundle.StageSectionStep);

        // The player may have quit between landing the boss and leaving its card.
        AdvanceClearedStage();
    }

    public FishingBundle GetBundle() => new() { StageSectionStep = StageSectionStep, StageIndex = StageIndex };

    private BiteFishInfo RollFish()
    {
        Rarity = TestRarity != 0 ? TestRarity : RollRarity();
        if (_currentStage is not null && IsBossStage())
            return BitingFishGenerator.CreateBossFish(_currentStage.BossFishIndex);

        // A boss bites as an ordinary fish only once its stage is behind the player.
        _skipFishIndices.Clear();
        if (IsActiveStage())
        {
            var stagesAhead = Stage.Manager.Values.Where(stage => stage.Index >= StageIndex);
            _skipFishIndices.AddRange(stagesAhead.Select(stage => stage.BossFishIndex));
        }

        return BitingFishGenerator.CreateFish(Rarity, _playerVm.LuckyLevel.CurrentValue.Multiple, _skipFishIndices);
    }

    private int RollRarity()
    {
        var level = _playerVm.Level.CurrentValue;
        var row = Levelup.Manager.GetItemByLevel(level) ?? throw new KeyNotFoundException($"Levelup has no level {level}.");
        return Util.RandomPerTenThousandSignList(row.Grade) + GameDefine.RarityMin;
    }
}
