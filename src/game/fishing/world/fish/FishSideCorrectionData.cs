using Range = Tidelark.Foundation.Range;

namespace Tidelark.Game;

/// <summary>The speed (metres a second) and length (seconds) of a fish's runs during one time band.</summary>
public sealed record FishSideCorrectionData
{
    public Range speedRange;
    public Range durationRange;
}
