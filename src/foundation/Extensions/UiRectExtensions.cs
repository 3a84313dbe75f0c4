/*
 * Turns a preset's number into a point on a three-by-three grid, so the order of the enumeration
 * members decides the result.
 */
namespace Tidelark.Foundation;

/// <summary>Sets a UI rectangle's anchors and pivot from presets.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class UiRectExtensions
{
    /// <summary>
    /// Grid presets put both anchors on one point, stretch presets pull them apart, and an unlisted
    /// value keeps the current ones.
    /// </summary>
    public static void SetAnchor(this UiRect rect, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        // The offset applies even when the preset is unlisted.
        rect.AnchoredPosition = new Vector2(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (GridPoint((int)preset), GridPoint((int)preset)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    /// <summary>
    /// BottomCenter is 7, which is column 1 and row 2, so the pivot becomes (0.5, 0).
    /// </summary>
    public static void SetPivot(this UiRect rect, PivotPresets preset)
    {
        // An undefined 9 would land off the grid, at y = -0.5.
        if (Enum.IsDefined(preset))
            rect.Pivot = GridPoint((int)preset);
    }

    // Both enumerations begin with the same three-by-three grid.
    private static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1 - (index / 3 * 0.5f));
}
