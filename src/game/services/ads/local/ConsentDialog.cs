using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Asks whether personal data may be collected. It takes an answer to close it.</summary>
public sealed class ConsentDialog : Overlay
{
    public required Button acceptButton;
    public required Button declineButton;

    public event Action<ConsentStatus>? Answered;

    protected override void OnCreate()
    {
        acceptButton.Clicked += () => Answer(ConsentStatus.Consented);
        declineButton.Clicked += () => Answer(ConsentStatus.Denied);
    }

    private void Answer(ConsentStatus status)
    {
        Dismiss();
        Answered?.Invoke(status);
    }
}
