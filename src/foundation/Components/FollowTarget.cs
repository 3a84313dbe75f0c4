namespace Tidelark.Foundation;

/// <summary>Keeps an interface element over a point of the world.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class FollowTarget : Component
{
    public required Transform targetObject;
    public required Camera targetCamera;
    public Vector2 offset;

    private Canvas? _canvas;

    protected override void OnFirstFrame() => _canvas = Owner.Rect.GetCanvas();

    protected override void OnUpdate()
    {
        if (_canvas is not null)
            Owner.Rect.AnchoredPosition = _canvas.WorldToCanvasPosition(targetObject.Position, targetCamera) + offset;
    }
}
