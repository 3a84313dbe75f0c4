namespace Tidelark.Game;

/// <summary>How far the fight has gone, as the 3D fish sees it.</summary>
public interface IFishStatusPoint
{
    /// <summary>The time band of <see cref="FishStatusPointCorrectionSet"/> in which the gauge last changed.</summary>
    int CorrectionIndex { get; }
}
