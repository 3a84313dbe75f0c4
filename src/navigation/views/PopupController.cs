namespace Tidelark.Navigation;

/// <summary>A view over the page that reports a <see cref="DialogResult"/>.</summary>
public class PopupController : ResultViewController
{
    public override void OnClickClose() => CloseOnceAsync(PopAndRestore).Forget();
}
