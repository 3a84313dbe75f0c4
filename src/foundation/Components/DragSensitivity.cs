namespace Tidelark.Foundation;

/// <summary>Makes the event system beside it start a drag after half a centimetre, whatever the screen's density.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class DragSensitivity : Component
{
    private const float ThresholdInches = 0.5f / 2.54f;

    protected override void OnCreate() => Owner.Require<UiEventSystem>().DragThreshold = (int)(Screen.Dpi * ThresholdInches);
}
