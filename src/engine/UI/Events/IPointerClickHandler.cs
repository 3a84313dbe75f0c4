namespace Tidelark.Engine;

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
