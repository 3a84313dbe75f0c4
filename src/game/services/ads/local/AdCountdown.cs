namespace Tidelark.Game;

/// <summary>Runs a rewarded advert: counts its seconds down, grants the reward, and closes the card a moment later.</summary>
public sealed class AdCountdown : Component
{
    public const int Seconds = 5;

    private const float FarewellSeconds = 0.7f;

    /// <summary>A longer frame is time spent in the background, which does not count as watching.</summary>
    private const float LongestFrame = 0.25f;

    public required AdCard card;
    public required Slider progress;
    public required Text secondsLabel;
    public required SceneObject whileRunning;
    public required SceneObject whenEarned;

    private float _watched;
    private int _secondsLeft = -1;

    public event Action? Finished;

    protected override void OnCreate() => Show(Seconds);

    protected override void OnUpdate()
    {
        _watched += Math.Min(Clock.UnscaledDeltaTime, LongestFrame);
        progress.Value = _watched / Seconds;
        Show(Math.Max((int)MathF.Ceiling(Seconds - _watched), 0));
        if (_watched >= Seconds + FarewellSeconds)
            card.Close();
    }

    private void Show(int secondsLeft)
    {
        if (secondsLeft == _secondsLeft)
            return;
        _secondsLeft = secondsLeft;
        secondsLabel.Value = secondsLeft.ToString();
        whileRunning.SetActive(secondsLeft > 0);
        whenEarned.SetActive(secondsLeft == 0);
        if (secondsLeft > 0)
            return;
        AudioHelper.Play(Fx.fx_ui_reward);
        Finished?.Invoke();
    }
}
