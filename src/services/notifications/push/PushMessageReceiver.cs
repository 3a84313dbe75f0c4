/*
 * Checks on the first frame that the push service is available, and only then attaches its
 * handlers, subscribes to defaultTopic and asks for permission. Callers start these requests
 * without awaiting them; ReportAsync waits for each and passes the outcome to LogTaskCompletion.
 * Texts about messages, tokens and outcomes end in DebugLog, which is empty here, so a subclass
 * sees them by overriding it. Teardown detaches the handlers.
 */
namespace Tidelark.Services;

/// <summary>Registers with the push service and subscribes to a topic. Messages are looked at, never shown or stored.</summary>
public class PushMessageReceiver : Component
{
    public string defaultTopic = "Default";
    public string androidChannelId = "Default";
    public bool isPushServiceInitialized;

    private readonly IPushService _service = Bound.Service<IPushService, LoggedPushService>();
    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;

    public void InitializePushService()
    {
        // Handlers go on before the subscription, so that an early message finds them. Each call
        // adds them once more while OnTeardown takes one of each away, so call this once.
        _service.MessageReceived += OnMessageReceived;
        _service.TokenReceived += OnTokenReceived;
        ReportAsync(_service.SubscribeAsync(defaultTopic), "SubscribeAsync").Forget();
        ReportAsync(_service.RequestPermissionAsync(), "RequestPermissionAsync").Forget();
        // Says that the requests were started, not that they succeeded.
        isPushServiceInitialized = true;
    }

    public void Unsubscribe() => ReportAsync(_service.UnsubscribeAsync(defaultTopic), "UnsubscribeAsync").Forget();

    public void ToggleTokenOnInit()
    {
        _service.RegistersTokenOnInit = !_service.RegistersTokenOnInit;
        DebugLog($"Set TokenRegistrationOnInitEnabled to {_service.RegistersTokenOnInit}");
    }

    public void CreateAndroidChannel() => Bound.Notifications.RegisterChannel(
        new NotificationChannel(androidChannelId, "Default Channel", "Generic notifications"));

    /// <summary>Describes how a finished task ended, and tells whether it succeeded.</summary>
    public bool LogTaskCompletion(Task task, string operation)
    {
        // A canceled task has no Exception, and canceled or failed tasks also count as completed,
        // so the plain completion test comes last. A task still running logs nothing and gives
        // false.
        if (task.IsCanceled)
        {
            DebugLog($"{operation} canceled.");
        }
        else if (task.Exception is { } errors)
        {
            DebugLog($"{operation} encounted an error.");
            // Flatten unwraps nested aggregates, so that each underlying error gets its own line.
            foreach (var error in errors.Flatten().InnerExceptions)
                DebugLog((error is PushServiceException refusal ? $"Error.{refusal.Code}: " : "") + error.Message);
        }
        else if (task.IsCompleted)
        {
            DebugLog($"{operation} completed");
        }

        return task.IsCompletedSuccessfully;
    }

    /// <summary>Silent on purpose: the texts carry the registration token and message contents.</summary>
    public virtual void DebugLog(string text)
    {
    }

    public virtual void OnMessageReceived(object? sender, PushMessage message)
    {
        (string Label, string? Text)[] parts =
        [
            ("title: ", message.Title),
            ("body: ", message.Body),
            ("android channel_id: ", message.ChannelId),
            ("from: ", message.From),
            ("link: ", message.Link),
        ];
        foreach (var (label, text) in parts.Where(part => !string.IsNullOrEmpty(part.Text)))
            DebugLog(label + text);
        foreach (var (key, value) in message.Data)
            DebugLog($"  {key}: {value}");
    }

    public virtual void OnTokenReceived(object? sender, string token) => DebugLog($"Received Registration Token: {token}");

    protected override void OnFirstFrame()
    {
        RegisterAsync().Forget();
        CreateAndroidChannel();
    }

    protected override void OnTeardown()
    {
        // Removing a handler that was never attached does nothing, so this also suits a failed
        // dependency check.
        _service.MessageReceived -= OnMessageReceived;
        _service.TokenReceived -= OnTokenReceived;
    }

    private async Task RegisterAsync()
    {
        // DestroyToken ends the wait when the component goes, so that handlers are not attached
        // for a destroyed one.
        _dependencyStatus = await _service.CheckDependenciesAsync().WaitAsync(DestroyToken);
        if (_dependencyStatus == DependencyStatus.Available)
            InitializePushService();
    }

    private async Task ReportAsync(Task task, string operation)
    {
        // Throwing is suppressed so that a failed or canceled request reaches the report below;
        // the captured context brings that report back to where the caller ran.
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        LogTaskCompletion(task, operation);
    }
}
