using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>A full-screen view. A direct child named "Background" is active only while the page is shown.</summary>
public class PageController : ViewController
{
    private SceneObject? _pageBackground;

    public virtual string GetNavigationName() => "";

    protected override void OnCreate()
    {
        base.OnCreate();
        _pageBackground = Transform.Find("Background")?.Owner;
        _pageBackground?.SetActiveSafe(false);
    }

    protected override Task OnShowAsync() => SetBackgroundActive(true);

    protected override Task OnHideAsync() => SetBackgroundActive(false);

    private Task SetBackgroundActive(bool active)
    {
        _pageBackground?.SetActiveSafe(active);
        return Task.CompletedTask;
    }
}
