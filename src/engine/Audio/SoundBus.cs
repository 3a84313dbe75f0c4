namespace Tidelark.Engine;

/// <summary>A family of sound groups with one volume.</summary>
public sealed class SoundBus
{
    private Tween? _fade;
    private float _volume = 1;

    public bool IsMuted { get; set; }

    /// <summary>0..1. Setting it ends a fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _fade?.Kill();
            _volume = MathEx.Clamp01(value);
        }
    }

    public void Fade(float volume, float seconds)
    {
        _fade?.Kill();
        _fade = Tween.To(this, () => _volume, value => _volume = value, MathEx.Clamp01(volume), seconds).SetEase(Ease.Linear).Unscaled();
    }
}
