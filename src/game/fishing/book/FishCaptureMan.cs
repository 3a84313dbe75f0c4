using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The stage on which the fish book and the result cards show one fish at a time.</summary>
public sealed class FishCaptureMan : Component
{
    public required Transform anchor;

    /// <summary>The turntable that dragging turns.</summary>
    public required Transform rotation;

    public required Camera camera;

    [Inject] private readonly SpawnSystem _spawnSystem = null!;

    private CancellationTokenSource? _loading;

    /// <summary>The fish on the stage, if any.</summary>
    public FishController? FishController { get; private set; }

    /// <summary>
    /// The picture of the stage, 4:3 and transparent around the fish. A load may replace it to suit the window.
    /// </summary>
    public RenderTexture Texture => camera.Target!;

    /// <summary>
    /// Replaces whatever is on the stage or on its way there. Ends quietly when it is itself replaced or unloaded.
    /// </summary>
    public async Task LoadFishAsync(int fishIndex, bool dim, bool special)
    {
        var modelName = Fish.Manager.GetItemByIndex(fishIndex).ModelName;
        UnloadFish();
        FitTextureToScreen();
        rotation.LocalRotation = Quaternion.Identity;
        var token = (_loading = new CancellationTokenSource()).Token;
        if (await _spawnSystem.SpawnAsync(SpawnCategory.Fish, modelName, anchor, true, token) is not { } fish)
            return;
        if (token.IsCancellationRequested)
        {
            Release(fish);
            return;
        }

        FishController = fish.Owner.Require<FishController>();
        FishController.StruggleIdle();
        fish.LocalPosition = Vector3.Zero;
        fish.LocalScale = Vector3.One;
        SetLooks(fish, dim, special);
        camera.Enabled = true;
    }

    public void UnloadFish()
    {
        _loading?.Cancel();
        camera.Enabled = false;
        if (FishController is { IsDestroyed: false } fish)
            Release(fish.Transform);
        FishController = null;
    }

    protected override void OnCreate()
    {
        FitTextureToScreen();
        FishCatalog.WarmUp();
    }

    protected override void OnTeardown() => Texture.Dispose();

    private static void SetLooks(Transform fish, bool dim, bool special) =>
        fish.Owner.GetInChildren<Renderer>(includeInactive: true)!.Material
            .SetKeyword(FishModel.DimKeyword, dim)
            .SetKeyword(FishModel.SpecialKeyword, special);

    // No viewer is wider than the interface's column, and every pixel beyond that would be drawn for nothing.
    private void FitTextureToScreen()
    {
        var width = (int)Math.Clamp(MathF.Min(Screen.Size.X, Screen.Size.Y * 9 / 16), 256, 1440);
        if (width == Texture.Width)
            return;
        Texture.Dispose();
        camera.Target = new RenderTexture(width, width * 3 / 4);
    }

    private void Release(Transform fish)
    {
        SetLooks(fish, dim: false, special: false);
        _spawnSystem.Despawn(fish);
    }
}
