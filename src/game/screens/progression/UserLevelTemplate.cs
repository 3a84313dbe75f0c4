/*
 * Derives each size from width and height, so that shield and bar scale together.
 */
namespace Tidelark.Game;

/// <summary>The layout of the level shield and its experience bar.</summary>
public static class UserLevelTemplate
{
    public static UserLevelController UserLevel(this UiRect parent, float width = 340, float height = 130)
    {
        var root = parent.Child("UserLevel").Sized(width, height);
        // At 340 by 130 the bar is 249 wide and starts at 91, while the shield reaches to 130, so
        // they overlap by 39. The offsets of half a size set each flush with its edge.
        var barWidth = width - height * 0.7f;
        var bar = root.Bar(Hue.Green, barWidth, height * 0.56f, framed: true).At(Anchor.Right, -barWidth / 2);
        var shield = root.Icon("level_badge", height).At(Anchor.Left, height / 2).UiRect;
        return root.Add(new UserLevelController
        {
            expSlider = bar,
            maxLevelObj = bar.UiRect.SeaLabel(GameDefine.MaxString, height * 0.24f, Hue.Green).Stretch(20, 0, 0, 6).Owner,
            levelText = shield.SeaLabel("", height * 0.38f, Hue.Blue).Stretch(height * 0.2f, 0, height * 0.2f, height * 0.06f),
        });
    }
}
