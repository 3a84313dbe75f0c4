/*
 * Turns the steps of a pointer into handler calls and keeps the state of the press on the
 * PointerEvent itself. Press finds the targets by searching outward with Listener; Move and
 * Release then deliver to those stored targets, wherever the pointer has gone. Both ignore a
 * pointer that is not down, so Press comes first. Hover works apart from presses, through the
 * Hovered list.
 */
namespace Tidelark.Engine;

/// <summary>Decides which object hears each step of a press, a drag or a hover.</summary>
internal static class PointerRouting
{
    public static void Press(this PointerEvent pointer, Vector2 position, SceneObject? over)
    {
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.IsDown = true;
        pointer.IsCancelled = false;
        pointer.ClickTarget = Listener<IPointerClickHandler>(over);
        pointer.DragTarget = Listener<IDragHandler>(over);
        // The searches are separate, so a child that hears the press can sit inside a button that
        // hears the click. The fallbacks let an object without a down handler still hear the press
        // end.
        pointer.Pressed = Listener<IPointerDownHandler>(over) ?? pointer.ClickTarget ?? Listener<IPointerUpHandler>(over);
        Send<IPointerDownHandler>(pointer.Pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    public static void Move(this PointerEvent pointer, Vector2 position, int dragThreshold)
    {
        if (!pointer.IsDown || position == pointer.Position)
            return;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (!pointer.IsDragging)
        {
            // Distance counts from where the press began, while Delta covers the last step only.
            // With a threshold of 10, moves from 0 to 6 to 12 start the drag at 12 with a Delta of
            // 6.
            if (pointer.DragTarget == null || Vector2.Distance(position, pointer.PressPosition) < dragThreshold)
                return;
            pointer.IsDragging = true;
            Send<IBeginDragHandler>(pointer.DragTarget, pointer, static (h, p) => h.OnBeginDrag(p));

            // A list that starts to scroll takes the press away from the button inside it.
            if (pointer.Pressed != pointer.DragTarget)
                EndPress(pointer, over: null, cancelled: true);
        }

        Send<IDragHandler>(pointer.DragTarget, pointer, static (h, p) => h.OnDrag(p));
    }

    public static void Release(this PointerEvent pointer, SceneObject? over, bool cancelled)
    {
        if (!pointer.IsDown)
            return;
        // Cleared before handlers run, so one that leads back here finds nothing to release.
        pointer.IsDown = false;
        var dragged = pointer.IsDragging ? pointer.DragTarget : null;
        EndPress(pointer, over, cancelled);
        // EndPress has reset the flag, so OnEndDrag needs it set again.
        pointer.IsCancelled = cancelled;
        Send<IEndDragHandler>(dragged, pointer, static (h, p) => h.OnEndDrag(p));
        pointer.IsDragging = false;
        pointer.DragTarget = null;
    }

    public static void Hover(this PointerEvent pointer, SceneObject? over)
    {
        var hovered = pointer.Hovered;
        // An exit handler may lead to another Hover that shortens the list, so the index is capped
        // by the current count: emptied at index 2, it goes to -1 and the loop ends.
        for (var i = hovered.Count - 1; i >= 0; i = Math.Min(i, hovered.Count) - 1)
        {
            var left = hovered[i];
            if (over?.Transform.IsWithin(left.Transform) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, pointer, static (h, p) => h.OnPointerExit(p));
        }

        for (var node = over?.Transform; node != null; node = node.Parent)
        {
            if (hovered.Contains(node.Owner))
                continue;
            hovered.Add(node.Owner);
            Send<IPointerEnterHandler>(node.Owner, pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }

    /// <summary>The nearest object, from this one outward, with a live handler of the kind.</summary>
    public static SceneObject? Listener<T>(SceneObject? from)
    {
        for (var node = from?.Transform; node != null; node = node.Parent)
        {
            var components = node.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsLive: true } and T)
                    return node.Owner;
            }
        }

        return null;
    }

    /// <summary>Calls the object's live handlers. One that fails is logged, so that the press still ends in order.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The count is read on each pass because a handler may change the components. A null
        // target gives no passes.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { IsLive: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception error)
            {
                GameLog.Exception(error);
            }
        }
    }

    private static void EndPress(PointerEvent pointer, SceneObject? over, bool cancelled)
    {
        var (pressed, clicked) = (pointer.Pressed, pointer.ClickTarget);
        // Forgotten before the calls, so releasing a press already lost to a drag sends neither up
        // nor click.
        pointer.Pressed = pointer.ClickTarget = null;
        pointer.IsCancelled = cancelled;
        Send<IPointerUpHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        // Comparing the nearest click listeners lets a release over another child of the same
        // button still click.
        if (!cancelled && clicked == Listener<IPointerClickHandler>(over))
            Send<IPointerClickHandler>(clicked, pointer, static (h, p) => h.OnPointerClick(p));
        pointer.IsCancelled = false;
    }
}
