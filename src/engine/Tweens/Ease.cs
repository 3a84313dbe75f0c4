/*
 * Picks the formula that Easing.At applies to a tween's progress.
 */
namespace Tidelark.Engine;

/// <summary>The easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
}
