namespace Tidelark.Navigation;

/// <summary>The base of custom effects between two pages.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public abstract class PageTransition : Component
{
    public virtual void Show(Parameters? parameters)
    {
    }

    public virtual async Task PopAsync() => await Wait.NextFrame();
}
