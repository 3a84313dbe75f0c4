/*
 * Builds the page's tree in code. Build first makes a States node with the states' screens, then
 * the shared controls, which it hands to FishingPageInstaller for binding, and adds
 * FishingPageController last. Children are made from back to front, so changing the order of the
 * calls changes what lies on top.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The fishing page: the screens of the eight states, from back to front, and the controls that they share.</summary>
public static class FishingPageTemplate
{
    /// <summary>The height of the band at the top that holds the status bar and the pause button.</summary>
    public const float TopBarHeight = 180;

    public static void Build(UiRect root)
    {
        var states = root.Stretch().Child("States").Stretch();
        states.Add(new EntryStateController { canvasGroup = states.StateScreen(FishingState.Entry) });
        LobbyTemplate.Build(states.StateScreen(FishingState.Ready));
        states.Add(new CastingStateController { canvasGroup = states.StateScreen(FishingState.Casting) });
        states.Add(new HookingStateController { canvasGroup = states.StateScreen(FishingState.Hooking) });
        FightScreenTemplate.Build(states.StateScreen(FishingState.Fighting));
        states.Add(new LandingStateController
        {
            canvasGroup = states.StateScreen(FishingState.Landing),
            fishGoalEuler = new Vector3(-28, 116, 0),
        });
        ResultCardTemplates.Success(states.StateScreen(FishingState.Success));
        ResultCardTemplates.Failure(states.StateScreen(FishingState.Failure));

        var column = root.CenterColumn();
        var actionBar = ActionBarTemplate.Horizontal(column);
        // The initializers run as written, so the white flash is made last and lies over the other
        // controls. The action bar is built beforehand because the timer and the touch pad need
        // it. FishingFsm goes on the States node, since it searches its own Owner for the
        // controllers. The pause button ends up at -96, -96, as -180 / 2 - 6 = -96.
        root.Add(new FishingPageInstaller
        {
            fsm = states.Add(new FishingFsm()),
            actionBar = actionBar,
            timer = FightScreenTemplate.Timer(actionBar.Owner.Rect),
            touchPad = FightScreenTemplate.TouchPad(root, actionBar.graphics.Bar),
            inputController = LobbyTemplate.ReelButton(column),
            stageStrip = TopBarTemplate.StageStrip(column),
            statusBar = TopBarTemplate.StatusBar(column),
            pauseButton = column.RoundButton("pause").At(Anchor.TopRight, -96, -TopBarHeight / 2 - 6),
            whiteEffectAni = WhiteFlash(root),
        });
        root.Add(new FishingPageController());
    }

    /// <summary>Keeps a sub-view from the page, for the state that pushes it.</summary>
    public static UiRect OwnedByState(this UiRect subView) => subView.With(new ViewControllerElement { ignoreManaged = true });

    private static CanvasGroup StateScreen(this UiRect states, FishingState state) =>
        states.Child(state.ToString()).Stretch().Add(new CanvasGroup());

    private static TweenAnimation WhiteFlash(UiRect root)
    {
        // The image covers the whole page, so it must not take touches meant for the controls
        // beneath.
        var flash = root.Child("WhiteFlash").Stretch().Add(new Image { RaycastTarget = false });
        // Fades from opaque at t = 0 to clear at t = 1.
        return flash.UiRect.Once(0.4f, t => flash.Alpha = 1 - t);
    }
}
