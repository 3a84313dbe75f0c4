namespace Tidelark.Engine;

/// <summary>Hears the pointer come over its object or a descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
