namespace Tidelark.Engine;

/// <summary>Hears a drag start; its object also needs an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
