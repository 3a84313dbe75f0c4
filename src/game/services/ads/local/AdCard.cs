namespace Tidelark.Game;

/// <summary>A full-window advert. The game stands still beneath it, and is told so as if it had gone to the background.</summary>
public sealed class AdCard : Overlay
{
    public required Button[] closeButtons;

    private float _timeScale;

    public event Action? Closed;

    public void Close()
    {
        if (!IsLive)
            return;
        Dismiss();
        Clock.TimeScale = _timeScale;
        App.NotifyPause(false);
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
            button.Clicked += Close;
        (_timeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        App.NotifyPause(true);
    }

    protected override void OnBackKey() => Close();
}
