/*
 * Switches between the rig's shots by activating and deactivating the objects that carry them.
 * OnCreate indexes the shots by name and starts on the default one; after that, the states of a
 * catch call the Play and Stop methods in step with the action. Most of them touch only the shots
 * they name, so each Play needs its matching Stop, whereas PlayFightingCam sets every fighting
 * shot at once.
 */
namespace Tidelark.Game;

/// <summary>The camera rig: a shot for each moment of a catch, the drops on the lens and the shake for a lost fish.</summary>
public sealed class FishingCameraController : Component
{
    private const float FailureShakeSeconds = 0.2f;

    public required Camera mainCamera;
    public required CameraBrain cameraBrain;
    public required VirtualCamera defaultCam;

    /// <summary>One camera for each <see cref="VCam"/>, on an object of that name.</summary>
    public required List<VirtualCamera> fightingCams;

    public required SceneObject cameraRainEffectObj;

    /// <summary>
    /// Empty until OnCreate fills it, and a lookup of a missing shot throws, so the methods that
    /// select a shot by VCam need the rig to be created first.
    /// </summary>
    private Dictionary<VCam, VirtualCamera> _fightingCameraStateDict = [];

    /// <summary>The camera last selected. The landing and success shots do not count.</summary>
    public VCam NowVCam { get; private set; }

    private VirtualCamera this[VCam key] => _fightingCameraStateDict[key];

    public void PlayDefaultCam()
    {
        foreach (var camera in fightingCams)
            camera.Owner.SetActive(false);
        defaultCam.Owner.SetActive(true);
    }

    /// <summary>Shows one shot and switches off all the others.</summary>
    public void PlayFightingCam(VCam shot)
    {
        foreach (var (key, camera) in _fightingCameraStateDict)
            camera.Owner.SetActive(key == shot);
        NowVCam = shot;
    }

    public void PlayEntry()
    {
        defaultCam.Owner.SetActive(false);
        PlayFightingCam(VCam.Entry);
    }

    public void StopEntry() => Hide(VCam.Entry);

    public void PlayCasting(Transform target)
    {
        Watch(NowVCam = VCam.Casting, target);
        // The narrow shot gets its target here, since PlayFightingFov only switches it on.
        this[VCam.FightingFov].LookAt = target;
    }

    /// <summary>Hands the lure over to the fighting shot.</summary>
    public void StopCasting(Transform? rodRoot = null)
    {
        // The casting shot's target must be read before the next line clears it. The fighting shot
        // is on before the casting shot goes off.
        PlayFighting(this[VCam.Casting].LookAt);
        this[VCam.Casting].LookAt = null;
        Hide(VCam.Casting);
    }

    public void PlayFighting(Transform? target, Transform? follow = null) => Watch(NowVCam = VCam.Fighting, target);

    public void PlayFightingFov()
    {
        Show(NowVCam = VCam.FightingFov);
        Hide(VCam.Fighting);
    }

    public void StopFightingFov()
    {
        Show(NowVCam = VCam.Fighting);
        Hide(VCam.FightingFov);
    }

    /// <summary>
    /// Shots 3 and 4 are taken by position, not by name, so the list must keep FightingFov and
    /// Fighting there, as the rig has them. Changes add up: 22 with +4 becomes 26 and stays so
    /// until -4 is added.
    /// </summary>
    public void AddFightingFovCameraFov(float degrees) => fightingCams[3].FieldOfView += degrees;

    public void AddFightingCameraFov(float degrees) => fightingCams[4].FieldOfView += degrees;

    public void StopFighting()
    {
        this[VCam.Fighting].LookAt = null;
        Hide(VCam.Fighting);
    }

    public void PlayLanding(Transform target, bool dolly)
    {
        StopFighting();
        // Only the dolly shot travels with the target; both landing shots look at it.
        if (dolly)
            this[VCam.LandingDolly].Follow = target;
        Watch(dolly ? VCam.LandingDolly : VCam.Landing, target);
    }

    public void StopLanding()
    {
        // Hides both, as nothing records which of the two PlayLanding chose.
        Hide(VCam.Landing);
        Hide(VCam.LandingDolly);
    }

    public void PlayLandingJump(Transform target)
    {
        StopLanding();
        Watch(VCam.LandingJump, target);
    }

    public void StopLandingJump() => Hide(VCam.LandingJump);

    public void PlaySuccess()
    {
        // Clears the jump shot only; the caller switches off the landing shots through
        // StopLanding.
        StopLandingJump();
        Show(VCam.Success);
    }

    public void StopSuccess() => Hide(VCam.Success);

    public void PlayFailure() => ShakeAsync(this[VCam.Fighting].Noise).Forget();

    public Vector3 GetCameraPosition(VCam shot) => this[shot].Transform.Position;

    public void SetActiveCameraRainEffect(bool isShown) => cameraRainEffectObj.SetActive(isShown);

    protected override void OnCreate()
    {
        // Each object's name must match a VCam member and occur once: an unknown name or a
        // duplicate throws here.
        _fightingCameraStateDict = fightingCams.ToDictionary(camera => Enum.Parse<VCam>(camera.Owner.Name));
        PlayDefaultCam();
        SetActiveCameraRainEffect(false);
    }

    private async Task ShakeAsync(CameraNoise noise)
    {
        noise.AmplitudeGain = noise.FrequencyGain = 1;
        await Wait.Seconds(FailureShakeSeconds, DestroyToken);
        // Sets the gains to zero rather than to their earlier values, so the fighting shot is left
        // without sway.
        noise.AmplitudeGain = noise.FrequencyGain = 0;
    }

    private void Watch(VCam shot, Transform? target)
    {
        this[shot].LookAt = target;
        Show(shot);
    }

    private void Show(VCam shot) => this[shot].Owner.SetActive(true);

    private void Hide(VCam shot) => this[shot].Owner.SetActive(false);
}
