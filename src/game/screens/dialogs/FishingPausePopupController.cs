/*
 * Pauses time while the popup is open and lets the player change sound, music and vibration.
 * OnPush loads the controls from ConfigHelper, and each handler writes its setting back and
 * applies it at once. The settings are saved together when the popup is popped, which also resumes
 * time.
 */
using Tidelark.Foundation;
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>All but stops the game, and edits the sound, music and vibration settings meanwhile.</summary>
public sealed class FishingPausePopupController : PopupController
{
    public required Slider sfxSlider;
    public required Slider musicSlider;
    public required Toggle vibrateToggle;
    public required Text versionText;
    public required Button gdprButton;

    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly FishingFsm _fishingFsm = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        sfxSlider.ValueChanged += SfxSlider_ValueChanged;
        musicSlider.ValueChanged += MusicSlider_ValueChanged;
        vibrateToggle.ValueChanged += VibrateToggle_ValueChanged;
        gdprButton.Clicked += GdprButton_Click;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        // Paired with ResumeTime in OnPop; without that call the game would stay paused after the
        // popup has gone.
        Util.PauseTime();
        sfxSlider.Value = ConfigHelper.SfxVolume;
        musicSlider.Value = ConfigHelper.MusicVolume;
        vibrateToggle.IsOn = ConfigHelper.Vibration;
        // Without build settings the label stays empty.
        versionText.Value = EasyBuildSettings.Load()?.GetDisplayBuildVersion() ?? "";
        // The privacy button appears only in the Ready state and where GDPR applies. Outside that
        // state the second condition is not even evaluated.
        var isInLobby = _fishingFsm.CurrentState.CurrentValue == FishingState.Ready;
        gdprButton.Owner.SetActive(isInLobby && MediationManager.IsGdprApplicable());
    }

    protected override void OnPop()
    {
        base.OnPop();
        // Saving once here spares a write for every step of a dragged slider.
        ConfigHelper.Save();
        Util.ResumeTime();
    }

    private static void SfxSlider_ValueChanged(float value)
    {
        ConfigHelper.SfxVolume = value;
        AudioHelper.SetFxVolume(value);
    }

    private static void MusicSlider_ValueChanged(float value)
    {
        ConfigHelper.MusicVolume = value;
        AudioHelper.SetBgmVolume(value);
    }

    /// <summary>
    /// The click handler cannot wait for the dialog, so the task is started and left to run by
    /// itself.
    /// </summary>
    private static void GdprButton_Click() => MediationManager.TryShowGdprDialogAsync(isForce: true).Forget();

    private void VibrateToggle_ValueChanged(bool value)
    {
        ConfigHelper.Vibration = value;
        _vibrationHelper.SetActive(value);
    }
}
