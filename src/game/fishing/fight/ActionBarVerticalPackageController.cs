using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>An upright fight bar that needs no touch, and on which the fish recovers while the window is off it.</summary>
public sealed class ActionBarVerticalPackageController : ActionBarPackageController
{
    /// <summary>Shown and played during contact.</summary>
    public required TweenAnimation fishTween;

    protected override Vector2 Axis => Vector2.UnitY;

    /// <summary>Tests contact against a marker that holds still.</summary>
    public void TutorialPlay() => StartCollision();

    public void TutorialStop() => StopCollisionAndMarker();

    protected override ContactPhase StepContact() => FightContact.StepWithRecovery(ViewModel);

    protected override void ShowHit(bool isHit)
    {
        base.ShowHit(isHit);
        fishTween.Owner.SetActiveSafe(isHit);
        if (isHit)
            fishTween.RestartAll();
        else
            fishTween.RewindAll();
    }
}
