using R3;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The hooked fish on the fight bar: where its marker is and how full the catch gauge is.</summary>
public sealed class FishSystem : IFishStatusPoint
{
    [Inject] private readonly Settings _settings = null!;
    [Inject] private readonly FishStatusPointCorrectionSet _correctionSet = null!;
    [Inject] private readonly FishingViewModel _fishingVm = null!;

    private readonly ReactiveProperty<float> _positionNormalized = new();
    private readonly ReactiveProperty<float> _spNormalized = new();
    private double _fightStart;
    private float _statusPoint;

    public FishBooster Booster { get; set; } = new();

    /// <summary>Where in the world the cast lands.</summary>
    public Vector3 LureArrivePosition { get; private set; }

    /// <summary>The marker's width in bar units.</summary>
    public float FishPinSize => _settings.fishPinSize;

    /// <summary>The marker's centre in bar units.</summary>
    public float Position { get; private set; }

    public ReadOnlyReactiveProperty<float> PositionNormalized => _positionNormalized;

    /// <summary>The catch gauge from 0 to 1. The fish is caught at 1.</summary>
    public ReadOnlyReactiveProperty<float> SpNormalized => _spNormalized;

    public bool IsCollided { get; set; }

    public bool IsStealth { get; set; }

    public int CorrectionIndex { get; private set; }

    /// <summary>Prepares for the fish that has just bitten.</summary>
    /// <param name="damageValue">Gauge gained per second of contact.</param>
    public void Initialize(float damageValue)
    {
        var fish = _fishingVm.HookedFish.Fish;
        SetPosition(_settings.fishPinStart);
        _settings.spIncreaseKeep = damageValue;
        _settings.spDecreaseKeep = fish.Recovery + Util.FloatToInt(Booster.Recovery * fish.Recovery);
        _settings.maxHp = fish.Hp + Util.FloatToInt(Booster.Hp * fish.Hp);
        SetStatusPoint(_settings.spStart);
        CorrectionIndex = 0;
        IsStealth = false;
    }

    public void SetAreaBounds(IFishingArea fishingArea, Vector3 goal) => LureArrivePosition = goal;

    public void Play() => _fightStart = Clock.UnscaledTime;

    public void Stop() => _fightStart = 0;

    public void SetPosition(float position)
    {
        Position = BarSpan.Clamp(position, FishPinSize);
        _positionNormalized.Value = Position / GameDefine.ActionGaugeMax;
    }

    public void AddPosition(float distance) => SetPosition(Position + distance);

    /// <summary>The marker's ends, as shares of the bar.</summary>
    public (float Low, float High) GetPositionBounds() => BarSpan.Ends(Position, FishPinSize);

    /// <summary>The first frame of contact.</summary>
    public void Increase() => AddStatusPoint(_settings.spIncrease);

    public void IncreaseKeep() => AddStatusPoint(_settings.spIncreaseKeep * Clock.DeltaTime);

    /// <summary>The first frame after contact.</summary>
    public void Decrease() => AddStatusPoint(-_settings.spDecrease);

    public void DecreaseKeep() => AddStatusPoint(-_settings.spDecreaseKeep * Clock.DeltaTime);

    public void AddStatusPoint(float amount) => SetStatusPoint(_statusPoint + amount * GetCorrectionValue());

    /// <summary>The gauge's multiplier for this moment of the fight. It runs on real time, even under a pause.</summary>
    public float GetCorrectionValue()
    {
        var elapsed = (float)(Clock.UnscaledTime - _fightStart);
        var bands = _correctionSet.values;
        for (var i = 0; i < bands.Count; i++)
        {
            if (bands[i].range.min < elapsed && elapsed <= bands[i].range.max)
            {
                CorrectionIndex = i;
                return bands[i].value;
            }
        }

        return 1;
    }

    public void CalculateDistance(bool pressed)
    {
    }

    private void SetStatusPoint(float value)
    {
        _statusPoint = Math.Clamp(value, 0, _settings.maxHp);
        _spNormalized.Value = _statusPoint / _settings.maxHp;
    }

    /// <summary>The marker's size and start in bar units, and the gauge's numbers for the current fish.</summary>
    public sealed record Settings
    {
        private const float FirstFrameSeconds = 0.1f;

        public float fishPinSize = 100;
        public float fishPinStart = 55;
        public float spStart;

        // These three are rewritten for every fish.
        public float spIncreaseKeep = 200;
        public float spDecreaseKeep = 100;
        public float maxHp;

        public float spIncrease => spIncreaseKeep * FirstFrameSeconds;

        public float spDecrease => spDecreaseKeep * FirstFrameSeconds;
    }

    /// <summary>Fractions added on top of a fish's own values; 0 changes nothing.</summary>
    public sealed class FishBooster
    {
        public float Hp { get; set; }

        public float Recovery { get; set; }

        public float Accelerator { get; set; }
    }
}
