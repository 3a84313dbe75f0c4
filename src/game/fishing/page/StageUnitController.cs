/*
 * Switches a marker between its numbered, boss, reached and current looks. SetStyle sets the base
 * look and clears the rest, so it has to come before SetClearPoint and SetStayPoint, which only
 * add to it.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>One section's marker on the stage strip.</summary>
public sealed class StageUnitController : Component
{
    private const float CurrentScale = 1.2f;

    public required Image normalImage;
    public required Image specialImage;
    public required Image stayImage;
    public required Text numberText;
    public required TweenAnimation tweenAnimation;

    public void SetStyle(int number, bool isBoss)
    {
        normalImage.Owner.SetActiveSafe(!isBoss);
        specialImage.Owner.SetActiveSafe(isBoss);
        stayImage.Owner.SetActiveSafe(false);
        numberText.SetNumber(number);
        numberText.Owner.SetActiveSafe(!isBoss);
        // A pooled unit may have been the current one last time; this undoes the animation and the
        // scale of SetStayPoint.
        tweenAnimation.Rewind();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Marks the section as reached.</summary>
    public void SetClearPoint() => stayImage.Owner.SetActiveSafe(true);

    /// <summary>Marks the section as the current one.</summary>
    public void SetStayPoint()
    {
        Transform.LocalScale = new Vector3(CurrentScale);
        tweenAnimation.Restart();
    }
}
