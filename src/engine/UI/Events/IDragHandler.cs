namespace Tidelark.Engine;

/// <summary>Hears every move of a drag that began on its object or a descendant.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
