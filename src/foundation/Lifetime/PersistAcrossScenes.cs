namespace Tidelark.Foundation;

/// <summary>Keeps its scene object across scene loads, from its first frame on.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();
}
