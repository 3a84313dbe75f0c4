/*
 * Builds the table column by column: a heading, then one cell for each rarity. Cells and
 * background bands take their height from Top, which is what lines them up across the columns. The
 * arrays given to the controller run from the top line down, and it fills them by index.
 */
namespace Tidelark.Game;

/// <summary>The layout of the user-info popup: the level, over a table of bite chances by rarity.</summary>
internal static class UserInfoPopupTemplate
{
    private const float LineHeight = 88;
    private const float HeadHeight = 76;

    public static void Build(UiRect root)
    {
        var frame = root.PopupFrame(LocalizeHelper.FromUI("USER_INFO_TITLE"), Hue.Blue, 920, 1500);
        var level = frame.Card.UserLevel(640, 170).At(Anchor.Top, 0, -214);
        frame.Card.Paragraph(LocalizeHelper.FromUI("USER_INFO_HINT"), 38).Band(Anchor.Top, 60, -318, 80);

        var table = frame.Card.Well().Stretch(72, 404, 72, 104);
        // A step of 2 puts a band behind every other line only.
        for (var line = 0; line < GameDefine.RarityMax; line += 2)
            table.Picture("rounded", Theme.Card).Band(Anchor.Top, LineHeight, Top(line), 16);
        var stars = Column(table, "USER_INFO_RARITY", Anchor.Left, 340, 20);
        var current = Column(table, "USER_INFO_NOW", Anchor.Right, 190, -226);
        // The controller hides this column as a whole, heading included, at the top level.
        var next = Column(table, "USER_INFO_NEXT", Anchor.Right, 190, -30);

        root.Add(new UserInfoPopupController
        {
            effector = frame.Effector,
            CloseButton = frame.Card.CloseButton(),
            userLevelController = level,
            fishRarityBars = Lines(stars, line => line.RarityBar(0.9f)),
            currentLevelProbs = Lines(current, line => line.CardLabel("", 42)),
            nextLevelProbs = Lines(next, line => line.CardLabel("", 42)),
            nextLevelObj = next.Owner,
        });
    }

    private static float Top(int line) => -HeadHeight - line * LineHeight - 12;

    private static UiRect Column(UiRect table, string term, Anchor side, float width, float x)
    {
        var column = table.Child(term).Column(side, width, x);
        column.CardLabel(LocalizeHelper.FromUI(term), Theme.SmallSize, Theme.FadedInk).Band(Anchor.Top, HeadHeight, -10);
        return column;
    }

    /// <summary>
    /// ToArray builds the cells here, once; a lazy sequence would build them again whenever it was
    /// enumerated.
    /// </summary>
    private static T[] Lines<T>(UiRect column, Func<UiRect, T> build) =>
        Enumerable.Range(0, GameDefine.RarityMax)
            .Select(line => build(column.Child("Line").Band(Anchor.Top, LineHeight, Top(line))))
            .ToArray();
}
