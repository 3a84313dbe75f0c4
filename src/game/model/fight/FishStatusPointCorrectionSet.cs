namespace Tidelark.Game;

/// <summary>How the catch gauge's rate changes as a fight goes on. <c>FishMovementSet</c> needs a row for every band.</summary>
public sealed class FishStatusPointCorrectionSet
{
    public List<FishStatusPointCorrectionData> values = [];
}
