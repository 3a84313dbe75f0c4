using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>Places interface elements where a point of the world appears on screen.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class DamageCanvas : Component
{
    /// <summary>The camera of the canvas.</summary>
    public required Camera targetCamera;

    public required UiRect contentGroup;

    /// <exception cref="InvalidCastException">The child is no interface rectangle.</exception>
    public void Attach(Transform child, Vector3 worldPosition, Camera sourceCamera) =>
        Attach((UiRect)child, worldPosition, sourceCamera);

    public void Attach(UiRect child, Vector3 worldPosition, Camera sourceCamera)
    {
        child.SetParent(contentGroup);
        child.Position = targetCamera.ScreenToWorld(sourceCamera.WorldToScreen(worldPosition));
        child.SetLocalPositionZ(0);
    }
}
