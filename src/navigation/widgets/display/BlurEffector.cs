namespace Tidelark.Navigation;

/// <summary>Blurs what lies behind an image in and out, in unscaled time.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class BlurEffector : Component
{
    private const string SizeProperty = "_Size";

    /// <summary>Its material is one from <see cref="CreateMaterial"/>, and may be shared.</summary>
    public required Image blurImage;
    public required float blurMax;
    public required float duration;

    private Material? _material;
    private float _savedSize;
    private CancellationTokenSource? _cts;

    /// <summary>A material that blurs what is behind its graphic by "_Size" thousandths of the window's height.</summary>
    public static Material CreateMaterial(float size = 0) =>
        Material.Transparent("overlay_blur").Set(SizeProperty, size).Set(Backdrop.Sampler, new Backdrop());

    public void Activate(bool active)
    {
        if (active && !blurImage.Enabled)
            Show();
        else if (!active && blurImage.Enabled)
            Hide();
    }

    public void Show() => ShowBlur().Forget();

    public void Hide() => HideBlur().Forget();

    public Task ShowBlur()
    {
        blurImage.Enabled = true;
        return ProcessBlur(0, blurMax);
    }

    public async Task HideBlur()
    {
        await ProcessBlur(blurMax, 0);
        blurImage.Enabled = false;
    }

    protected override void OnFirstFrame() => TakeMaterial();

    protected override void OnTeardown() => _material?.Set(SizeProperty, _savedSize);

    private Material TakeMaterial()
    {
        if (_material != null)
            return _material;
        _material = blurImage.Material ?? throw new InvalidOperationException($"{blurImage.Owner} has no blur material.");
        _savedSize = _material.GetFloat(SizeProperty);
        _cts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        return _material;
    }

    private async Task ProcessBlur(float from, float to)
    {
        var material = TakeMaterial();
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.UnscaledDeltaTime;
            material.Set(SizeProperty, MathEx.Lerp(from, to, elapsed / duration));
            await Wait.NextFrame(_cts!.Token);
        }
    }
}
