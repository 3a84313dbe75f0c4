using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

/// <summary>
/// A simulated hand on the mouse. It sees the marker a quarter of a second late, never guesses ahead, takes time to move,
/// aims better in some fights than in others, and waits where it last saw a fish that hides.
/// </summary>
public sealed class Angler(ModelRig rig, int seed)
{
    private const float ReactionSeconds = 0.25f;
    private const float HandLagSeconds = 0.08f;

    // How far the aim may stray in the best and the worst fight, as a share of the bar, and how long one error lasts.
    private const float BestAim = 0.02f;
    private const float WorstAim = 0.16f;
    private const float AimErrorSeconds = 0.4f;

    private readonly FishingViewModel _fishing = rig.Fishing;
    private readonly FishPinController _marker = ModelRig.SpawnMarker();
    private readonly TimerController _timer = ModelRig.SpawnTimer();
    private readonly Queue<float> _sightings = [];
    private readonly Random _random = new(seed);
    private float _lastSeen;
    private float _aim;
    private float _aimError;
    private float _aimErrorLeft;

    /// <summary>Presses, but leaves the window where it starts, in the middle of the bar.</summary>
    public bool HoldsStill { get; init; }

    /// <summary>Fights the hooked fish to the end.</summary>
    public (bool Landed, float Seconds) Fight()
    {
        var start = Clock.Time;
        Strike();
        while (_fishing.Fish.SpNormalized.CurrentValue < 1 && !_timer.IsTimeOver.CurrentValue)
            PlayFrame();

        _marker.Stop();
        _timer.Stop();
        _fishing.EndFighting();
        return (_fishing.Fish.SpNormalized.CurrentValue >= 1, (float)(Clock.Time - start));
    }

    /// <summary>Starts the fight in the order that the hooking and fighting states do.</summary>
    public void Strike()
    {
        var growth = rig.Player.SpeedLevel.CurrentValue.RowData;
        _timer.Initialize(_fishing.HookedFish.Fish.TimeLimit);
        _fishing.Fish.IsCollided = false;
        _marker.Initialize();
        _fishing.Tension.BeginFighting();
        _fishing.Tension.Play();
        _fishing.Combo.Play(growth.SpeedComboIncrease, growth.SpeedComboDecrease);
        _marker.Setup(FishPattern.Manager.GetFishPatternByGroup(_fishing.PatternGroup));
        _marker.Play();
        _fishing.BeginFighting();
        _timer.Play();

        _lastSeen = _fishing.Fish.PositionNormalized.CurrentValue;
        _aim = float.Lerp(BestAim, WorstAim, _random.NextSingle());
        _sightings.Clear();
        while (_sightings.Count * rig.Host.FrameTime < ReactionSeconds)
            _sightings.Enqueue(_lastSeen);
    }

    public void PlayFrame()
    {
        rig.Host.Step();
        if (!HoldsStill)
            Drag();

        FightContact.Step(_fishing, isPressed: true);
    }

    private void Drag()
    {
        if (!_fishing.Fish.IsStealth)
            _lastSeen = _fishing.Fish.PositionNormalized.CurrentValue;

        _sightings.Enqueue(_lastSeen);
        if ((_aimErrorLeft -= Clock.DeltaTime) <= 0)
            (_aimError, _aimErrorLeft) = (_aim * (2 * _random.NextSingle() - 1), AimErrorSeconds);

        var gap = _sightings.Dequeue() + _aimError - _fishing.Tension.Normalized.CurrentValue;
        _fishing.Tension.ReelMove(gap * (1 - MathF.Exp(-Clock.DeltaTime / HandLagSeconds)), 0);
    }
}
