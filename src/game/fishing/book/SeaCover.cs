namespace Tidelark.Game;

/// <summary>Rests the sea's camera while a page that fills the window is opaque: the sea is the dearest thing to draw.</summary>
public sealed class SeaCover : Component
{
    [Inject] private readonly FishingEnvironment _environment = null!;
    private CanvasGroup _page = null!;

    private Camera SeaCamera => _environment.CameraRig.mainCamera;

    protected override void OnCreate() => _page = Owner.Require<CanvasGroup>();

    protected override void OnPreRender() => SeaCamera.Enabled = _page.Alpha < 1;

    protected override void OnDisable() => SeaCamera.Enabled = true;
}
