namespace Tidelark.Engine;

/// <summary>The events that an <see cref="EventTrigger"/> can relay.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
