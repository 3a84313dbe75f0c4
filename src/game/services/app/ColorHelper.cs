namespace Tidelark.Game;

/// <summary>The colour codes of graded notices. The colours of the game's own screens are in <c>Theme</c>.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ColorHelper
{
    private const int PlainGrade = 4;

    private readonly Dictionary<int, string> _slideNoticeColors =
        new() { [PlainGrade] = "#F78EFF", [5] = "#FF5757", [6] = "#FFCC00" };

    private ColorHelper()
    {
    }

    public static ColorHelper Instance { get; } = new();

    public string GetSlideNoticeEquipGradeColor(int grade) =>
        _slideNoticeColors.GetValueOrDefault(grade) ?? _slideNoticeColors[PlainGrade];
}
