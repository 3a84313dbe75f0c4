using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The fish on the hook.</summary>
/// <param name="Fish">Its species.</param>
/// <param name="Weight">Kilograms.</param>
/// <param name="IsSpecial">A golden fish, which brings a chest.</param>
/// <param name="IsStageBoss">The boss of the current stage.</param>
public sealed record BiteFishInfo(Fish Fish, float Weight, bool IsSpecial, bool IsStageBoss);
