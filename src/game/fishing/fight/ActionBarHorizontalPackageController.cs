/*
 * Adds touch to the fight bar: the pad's down and up events set _touchPressed, which StepContact
 * hands to the contact rule every frame. The same flag decides whether the reel window is lowered
 * to the bar or raised above it. The listeners live from push to pop.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The game's fight bar. Contact counts only while the pad is touched, which drops the reel window onto it.</summary>
public sealed class ActionBarHorizontalPackageController : ActionBarPackageController
{
    private const float RaisedHeight = 120;
    private const float DropSeconds = 0.1f;

    [Inject] private readonly FightingTouchPadController _touchPad = null!;

    private bool _touchPressed;

    protected override Vector2 Axis => Vector2.UnitX;

    public override void Initialize()
    {
        base.Initialize();
        // Every fight starts untouched, with the window raised, until the next press.
        TouchPad_Up();
    }

    public void TouchPad_Down() => SetPressed(true);

    public void TouchPad_Up() => SetPressed(false);

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _touchPad.AddTouchDownListener(TouchPad_Down);
        _touchPad.AddTouchUpListener(TouchPad_Up);
    }

    protected override void OnPop()
    {
        base.OnPop();
        _touchPad.RemoveTouchDownListener(TouchPad_Down);
        _touchPad.RemoveTouchUpListener(TouchPad_Up);
    }

    protected override ContactPhase StepContact() => FightContact.Step(ViewModel, _touchPressed);

    private void SetPressed(bool pressed)
    {
        _touchPressed = pressed;
        // A quick tap can reverse the drop within its 0.1 seconds; without this, two tweens would
        // pull the window's Y both ways.
        Tween.KillAll(graphics.Window);
        graphics.Window.TweenLocalMoveY(pressed ? 0 : RaisedHeight, DropSeconds);
    }
}
