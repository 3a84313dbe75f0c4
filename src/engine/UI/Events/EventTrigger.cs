/*
 * Implements the pointer interfaces by sending each event, with its type, through Relay to the
 * listeners registered for that type. Entries are visited in list order and may share a type, in
 * which case the listeners of each run. With Entries null or empty, events are still received but
 * call nothing.
 */
namespace Tidelark.Engine;

/// <summary>Relays the pointer events of its object to callbacks. It takes them all, so none reaches an ancestor.</summary>
public sealed class EventTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<Entry>? Entries { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => Relay(EventTriggerType.PointerEnter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Relay(EventTriggerType.PointerExit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Relay(EventTriggerType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Relay(EventTriggerType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Relay(EventTriggerType.PointerClick, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Relay(EventTriggerType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Relay(EventTriggerType.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Relay(EventTriggerType.EndDrag, pointer);

    public void OnScroll(PointerEvent pointer) => Relay(EventTriggerType.Scroll, pointer);

    private void Relay(EventTriggerType type, PointerEvent pointer)
    {
        // Both loops go by index and read the count again each time, so a listener may add entries
        // or listeners, or set Entries to null, during the call; a foreach would throw on a
        // changed list. Listeners added to the running entry are called in the same pass.
        for (var i = 0; i < Entries?.Count; i++)
        {
            var entry = Entries[i];
            for (var j = 0; entry.Type == type && j < entry.Listeners.Count; j++)
                entry.Listeners[j](pointer);
        }
    }

    /// <summary>The listeners of one kind of event.</summary>
    public sealed class Entry(EventTriggerType type)
    {
        public EventTriggerType Type { get; } = type;

        public List<Action<PointerEvent>> Listeners { get; } = [];
    }
}
