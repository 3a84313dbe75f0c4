/*
 * Shows the preview fish as a texture on a UI image and sends pointer input back to the capture
 * manager that renders it. LoadFishAsync sizes the image and starts the load. A sideways drag
 * turns the manager's rotation node, and a press released where it began makes the fish struggle.
 */
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The window on the preview stage: a drag turns the fish and a tap makes it struggle.</summary>
public sealed class FishViewer : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public required RawImage fishImage;
    public float sensitivity = 0.5f;

    [Inject] private readonly FishCaptureMan _fishCaptureMan = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    private Vector2 _downPosition;
    private Vector2 _oldDragPosition;

    public Task LoadFishAsync(int fishIndex, bool isDim, bool isSpecial)
    {
        fishImage.Transform.LocalScale = new Vector3(Fish.Manager.GetItemByIndex(fishIndex).Rarity switch
        {
            10 => 1.5f,
            9 => 1.3f,
            _ => 1,
        });
        // The texture is bound without waiting for the load; the returned task lets the caller
        // wait for the fish.
        var loading = _fishCaptureMan.LoadFishAsync(fishIndex, isDim, isSpecial);
        fishImage.Texture = _fishCaptureMan.Texture;
        return loading;
    }

    public void OnPointerDown(PointerEvent pointer) => _downPosition = _oldDragPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        // Only X counts: 40 to the right at 0.5 gives a turn of -20 degrees.
        var degrees = -(pointer.Position.X - _oldDragPosition.X) * sensitivity;
        _fishCaptureMan.rotation.LocalRotation *= Euler.ToRotation(0, degrees, 0);
        _oldDragPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Only the two end points are compared, so a drag that comes back to its start also counts
        // as a tap.
        if (pointer.IsCancelled || Vector2.DistanceSquared(_downPosition, pointer.Position) >= 1)
            return;
        _fishCaptureMan.FishController?.Struggle();
        _vibrationHelper.PlayAHAP(HapticsHelper.Pattern.Teleport);
    }

    protected override void OnCreate() => fishImage.Texture = _fishCaptureMan.Texture;
}
