namespace Tidelark.Engine;

/// <summary>Hears a drag end; its object also needs an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
