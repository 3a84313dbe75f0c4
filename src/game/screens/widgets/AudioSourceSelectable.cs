namespace Tidelark.Game;

/// <summary>Plays the button sound when a press on the control beside it is let go.</summary>
public sealed class AudioSourceSelectable : Component, IPointerUpHandler
{
    public Fx baseButtonSoundFx = Fx.fx_btn_main;

    private Selectable? _targetSelectable;

    public void OnPointerUp(PointerEvent pointer)
    {
        _targetSelectable ??= Owner.Get<Selectable>();
        if (!pointer.IsCancelled && _targetSelectable is { IsInteractable: true })
            AudioHelper.Play(baseButtonSoundFx);
    }
}
