namespace Tidelark.Engine;

/// <summary>
/// Plain widgets for developers, over everything else. A widget shows in each frame in which an update asks for it.
/// Rectangles are in screen pixels measured from the top left, or from the top left of the open window or scroll area.
/// </summary>
public static class ImmediateGui
{
    public const float LineHeight = 22;

    private static ImmediateCanvas? _canvas;

    static ImmediateGui() => ProcessState.OnReset(() => _canvas = null);

    private static ImmediateCanvas Canvas => _canvas ??= ImmediateCanvas.Create();

    /// <summary>True in the frame in which the button was clicked.</summary>
    public static bool Button(Rect area, string caption, string? tooltip = null)
    {
        var button = Canvas.Next(ImmediateKind.Button, area, caption);
        if (tooltip != null && button.IsHovered)
            Canvas.Tooltip = tooltip;
        return button.TakeClick();
    }

    /// <summary>Returns the value, flipped in the frame of a click.</summary>
    public static bool Toggle(Rect area, bool value, string caption, string? tooltip = null)
    {
        value ^= Button(area, caption, tooltip);
        Canvas.Last.IsLit = value;
        return value;
    }

    public static void Label(Rect area, string text, Color color) =>
        Canvas.Next(ImmediateKind.Label, area, text).Caption.Color = color;

    /// <summary>Opens a window and returns its rectangle, moved if it was dragged by <paramref name="titleBar"/>.</summary>
    public static Rect BeginWindow(Rect area, string title, Rect titleBar)
    {
        var window = Canvas.Next(ImmediateKind.Window, area, title);
        Canvas.Open(window);
        var drag = window.TakeDrag();
        return titleBar.Contains(window.PressPoint) ? new Rect(area.Min + drag, area.Size) : area;
    }

    /// <summary>Opens a clipped area and returns its scroll position, moved by drag and wheel.</summary>
    public static Vector2 BeginScroll(Rect area, Vector2 position, float contentHeight)
    {
        var scroll = Canvas.Next(ImmediateKind.Scroll, area, "");
        position.Y = Math.Clamp(position.Y - scroll.TakeDrag().Y, 0, MathF.Max(0, contentHeight - area.Height));
        scroll.ScrollPosition = position;
        Canvas.Open(scroll);
        return position;
    }

    /// <summary>Closes the window or scroll area opened last.</summary>
    public static void End() => Canvas.Close();
}
