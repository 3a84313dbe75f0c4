/*
 * Fills the page's container and routes object creation through it. InstallBindings binds the
 * controls and points two static hooks at Container.InstantiateAt; OnFirstFrame injects the
 * states, and OnTeardown puts the earlier hooks back.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Offers the fishing page's shared controls to its states, and to whatever is spawned while the page lives.</summary>
public sealed class FishingPageInstaller : Installer
{
    /// <summary>
    /// The Inject attribute that asks for the control must repeat the id, as FishingPageController
    /// does.
    /// </summary>
    public const string PauseId = "Pause";
    public const string WhiteEffectId = "WhiteEffect";

    public required FishingFsm fsm;
    public required Button pauseButton;
    public required FishingInputController inputController;
    public required TweenAnimation whiteEffectAni;
    public required StatusBarController statusBar;
    public required StageSectionController stageStrip;
    public required ActionBarHorizontalPackageController actionBar;
    public required FightingTouchPadController touchPad;
    public required TimerController timer;

    private (InstantiateDelegate? Spawn, InstantiateDelegate? Provider) _savedHooks;

    public override void InstallBindings()
    {
        // Saved before the next line overwrites them; otherwise OnTeardown would restore this
        // container's own hook.
        _savedHooks = (SpawnSystem.InstantiateDelegates, ContainerInstanceProvider.InstantiateDelegates);
        SpawnSystem.InstantiateDelegates = ContainerInstanceProvider.InstantiateDelegates = Container.InstantiateAt;

        Container.Bind(fsm);
        Container.Bind(pauseButton, PauseId);
        Container.Bind(inputController);
        Container.Bind(whiteEffectAni, WhiteEffectId).Owner.SetActiveSafe(false);
        Container.Bind(statusBar);
        Container.Bind(stageStrip);
        Container.Bind(actionBar);
        Container.Bind(touchPad);
        Container.Bind(timer);
    }

    /// <summary>
    /// The templates make the states with new, so the container has to fill their Inject fields
    /// here, before FishingFsm.Play.
    /// </summary>
    protected override void OnFirstFrame() => fsm.Inject(Container);

    protected override void OnTeardown() =>
        (SpawnSystem.InstantiateDelegates, ContainerInstanceProvider.InstantiateDelegates) = _savedHooks;
}
