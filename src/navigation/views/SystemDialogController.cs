namespace Tidelark.Navigation;

/// <summary>A dialog on the navigator's second stack, which outlives scene changes and never gets the back key.</summary>
public class SystemDialogController : ResultViewController
{
    public override void OnClickClose() => CloseOnceAsync(navigation => navigation.PopSystemAsync()).Forget();
}
