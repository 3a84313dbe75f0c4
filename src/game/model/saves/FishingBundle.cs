namespace Tidelark.Game;

/// <summary>The saved stage progress.</summary>
public sealed record FishingBundle : BaseBundle
{
    public int StageSectionStep = 1;
    public int StageIndex = 1;
}
