namespace Tidelark.Navigation;

/// <summary>A view inside another view. It follows its parent's lifecycle and can also be pushed and popped by hand.</summary>
public abstract class SubViewController : ViewController
{
    public Task PushAndShowAsync(Parameters? parameters = null)
    {
        // A hide that is still playing would end by popping the view we are about to push, so it is cut short.
        if (IsPopPending)
        {
            ForceHide();
            Pop();
        }
        Push(parameters);
        return ShowAsync();
    }

    public async Task PopAndHideAsync()
    {
        IsPopPending = true;
        if (Showed)
            await HideAsync();
        if (IsPopPending)
            Pop();
    }
}
