namespace Tidelark.Services;

/// <summary>One round of loading the provider's consent dialog, showing it and taking the answer.</summary>
internal static class ConsentPrompt
{
    /// <summary>Whether personal data may be collected; null when the dialog fails or does not load in time.</summary>
    public static async Task<bool?> AskAsync(IAdService service, float loadTimeoutSeconds, CancellationToken token)
    {
        var (isShown, hasFailed) = (false, false);
        bool? answer = null;
        var deadline = Clock.UnscaledTime + loadTimeoutSeconds;

        service.Events.ConsentDialogLoaded += Show;
        service.Events.ConsentDialogFailed += Fail;
        service.Events.ConsentStatusChanged += Answer;
        try
        {
            service.LoadConsentDialog();
            while (answer is null && !hasFailed && (isShown || Clock.UnscaledTime < deadline))
                await Wait.NextFrame(token);
            return answer;
        }
        finally
        {
            service.Events.ConsentDialogLoaded -= Show;
            service.Events.ConsentDialogFailed -= Fail;
            service.Events.ConsentStatusChanged -= Answer;
        }

        void Show()
        {
            isShown = true;
            service.ShowConsentDialog();
        }

        void Fail(string error) => hasFailed = true;

        void Answer(ConsentStatus old, ConsentStatus current, bool mayCollect) => answer = mayCollect;
    }
}
