namespace Tidelark.Navigation;

/// <summary>What popups and system dialogs share: a close button, and a result for the code that awaits them.</summary>
public abstract class ResultViewController : ViewController
{
    private readonly Button? _closeButton;
    private DialogResult? _endCode;
    private TaskCompletionSource<DialogResult>? _promise;

    private protected ResultViewController()
    {
    }

    public Button? CloseButton { get => _closeButton; init => _closeButton = value; }

    public abstract void OnClickClose();

    /// <summary>The last result set before the pop completes is the one reported.</summary>
    public void SetResult(DialogResult result) => _endCode = result;

    /// <summary>Gives the result, or Close without one. Cancelled when the view is released without being closed.</summary>
    public Task<DialogResult> WaitForPopAsync() => (_promise ??= new TaskCompletionSource<DialogResult>()).Task;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_closeButton is not null)
            _closeButton.Clicked += OnClickClose;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _endCode = null;
    }

    protected override void OnPopComplete()
    {
        base.OnPopComplete();
        var promise = _promise;
        _promise = null;
        promise?.TrySetResult(_endCode ?? DialogResult.Close);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();

        // Behind a fading curtain the object goes before the pop completes, and the player's answer must outlast it.
        if (!IsCompletionDue)
            _promise?.TrySetCanceled();
    }
}
