namespace Tidelark.Engine;

/// <summary>Hears the pointer leave its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
