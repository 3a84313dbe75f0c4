using R3;

namespace Tidelark.Game;

/// <summary>The reel window that the player drags along the fight bar.</summary>
public sealed class TensionSystem
{
    private const float FeverBoost = 1.5f;

    [Inject] private readonly Settings _settings = null!;
    [Inject] private readonly FishingViewModel _fishingVm = null!;

    private readonly ReactiveProperty<float> _normalized = new();
    private readonly ReactiveProperty<float> _shownSpeed = new();
    private float _value;
    private float _speed;

    /// <summary>The window's centre, as a share of the bar.</summary>
    public ReadOnlyReactiveProperty<float> Normalized => _normalized;

    /// <summary>The speed last set by a reel-button rule.</summary>
    public ReadOnlyReactiveProperty<float> Speed => _shownSpeed;

    public bool Locked { get; set; }

    private float Boost => _fishingVm.FeverMode ? FeverBoost : 1;

    public void Initialize() => SetValue(_settings.ReelStart);

    public void BeginFighting()
    {
        Locked = true;
        _speed = 0;
    }

    public void Play() => Locked = false;

    public void Stop()
    {
    }

    public void EndFighting()
    {
    }

    /// <summary>The window's width in bar units.</summary>
    public float GetReelSize() => _settings.ReelSize * Boost;

    /// <summary>The window's ends, as shares of the bar.</summary>
    public (float Low, float High) GetBounds() => BarSpan.Ends(_value, GetReelSize());

    public void AddTensionValue(float amount) => SetValue(_value + amount);

    /// <summary>Follows a drag of <paramref name="x"/> bar widths.</summary>
    public void ReelMove(float x, float y)
    {
        if (!Locked)
            SetValue((x + _normalized.Value) * GameDefine.ActionGaugeMax);
    }

    public void ReelDown() => Tap(_settings.DownValue, _settings.BeginningSpeedRange.Y);

    public void ReelUp() => Tap(_settings.UpValue, _settings.BeginningSpeedRange.X);

    public void ReelPress() => Hold(
        _settings.PressValue * Boost,
        MathF.Min(_speed + _settings.Acceleration * Boost * Clock.DeltaTime, _settings.SpeedRange.Y));

    public void ReelRelease() => Hold(
        -_settings.ReleaseValue * Boost,
        MathF.Max(_speed - _settings.Deceleration * Boost * Clock.DeltaTime, _settings.SpeedRange.X));

    private void Tap(float step, float acceleratedSpeed) => Reel(step, step, acceleratedSpeed);

    private void Hold(float speed, float acceleratedSpeed) => Reel(speed, speed * Clock.DeltaTime, acceleratedSpeed);

    private void Reel(float speed, float step, float acceleratedSpeed)
    {
        if (Locked)
            return;

        if (_settings.AcceleratorMode)
        {
            speed = _speed = acceleratedSpeed;
            step = speed * Clock.DeltaTime;
        }

        _shownSpeed.Value = speed;
        AddTensionValue(step);
    }

    private void SetValue(float value)
    {
        _value = BarSpan.Clamp(value, GetReelSize());
        _normalized.Value = _value / GameDefine.ActionGaugeMax;
    }

    /// <summary>The window's size and start, and how the reel button moves it. Lengths are bar units.</summary>
    public sealed record Settings
    {
        public float DownValue = 10;
        public float PressValue = 100;
        public float UpValue = 10;
        public float ReleaseValue = 100;
        public float MoveSensibility = 1;
        public float ReelSize = 200;
        public float ReelStart = 105;

        /// <summary>The reel button speeds the window up and slows it down, instead of moving it at fixed speeds.</summary>
        public bool AcceleratorMode;
        public float Acceleration = 1000;
        public float Deceleration = 1000;
        public Vector2 SpeedRange = new(-500, 500);

        /// <summary>The speed that letting go (X) and pressing (Y) start from.</summary>
        public Vector2 BeginningSpeedRange = new(-50, 50);
    }
}
