namespace Tidelark.Engine;

/// <summary>Hears a finger go down on its object, or on a descendant that does not listen itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
