namespace Tidelark.Navigation;

/// <summary>The base of custom effects between two pages.</summary>
public abstract class PageTransition : Component
{
    public virtual void Show(Parameters? parameters)
    {
    }

    public virtual async Task PopAsync() => await Wait.NextFrame();
}
