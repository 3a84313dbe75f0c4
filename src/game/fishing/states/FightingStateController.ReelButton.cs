/*
 * Maps a reel button's phases to the fight: Reel_Down and Reel_Up begin and end a pull with its
 * rod pose, sounds and haptics, while Reel_Press and Reel_Release also update the fish's distance.
 * _rodDraw holds the delayed draw sound between them. StopSoundRodDraw also serves the fight's
 * success, failure and exit.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

// Fighting with the reel button. The game fights with the touch pad, so nothing hands these to AddReelListener.
public sealed partial class FightingStateController
{
    private const float SecondsUntilRodDraw = 2;

    [Inject] private readonly FishingInputController _inputController = null!;

    private Routine? _rodDraw;

    public void Reel_Down()
    {
        AudioHelper.Play(Fx.fx_btn_reel_on);
        // Kept in _rodDraw so that letting go within two seconds cancels the draw sound before it
        // plays.
        this.StartRoutineSafe(ref _rodDraw, InvokePlaySoundRodDraw());
        _rodController.PlayPull();
        ViewModel.Tension.ReelDown();
        PlayUnless(Fx.fx_rod_spool, playing: Fx.fx_rod_draw_B);
    }

    public void Reel_Press()
    {
        _vibrationHelper.ReelPressed();
        _inputController.SetReelPressEffect(true);
        ViewModel.Tension.ReelPress();
        ViewModel.Fish.CalculateDistance(true);
    }

    public void Reel_Up()
    {
        // Has to come before PlayUnless below, because it stops fx_rod_unwind, the sound started
        // there.
        StopSoundRodDraw();
        _rodController.PlayOff();
        _vibrationHelper.ReelRelease();
        _inputController.SetReelPressEffect(false);
        PlayUnless(Fx.fx_rod_unwind, playing: Fx.fx_rod_unwind);
        AudioHelper.Stop(Fx.fx_ui_reel_push);
        ViewModel.Tension.ReelUp();
    }

    public void Reel_Release()
    {
        ViewModel.Tension.ReelRelease();
        ViewModel.Fish.CalculateDistance(false);
    }

    /// <summary>
    /// The blocking sound can differ from the one played: the spool is held back by fx_rod_draw_B,
    /// the unwind only by itself.
    /// </summary>
    private static void PlayUnless(Fx sound, Fx playing)
    {
        if (!AudioHelper.IsPlayingSound(EnumNames<Fx>.Of(playing)))
            AudioHelper.Play(sound);
    }

    private static IEnumerator<Wait> InvokePlaySoundRodDraw()
    {
        yield return Wait.Seconds(SecondsUntilRodDraw);
        PlayUnless(Fx.fx_rod_draw_B, playing: Fx.fx_rod_draw_B);
    }

    private void StopSoundRodDraw()
    {
        _rodDraw.StopRoutineSafe(this);
        AudioHelper.Stop(Fx.fx_rod_draw);
        AudioHelper.Stop(Fx.fx_rod_spool);
        AudioHelper.Stop(Fx.fx_rod_unwind);
    }
}
