namespace Tidelark.Navigation;

/// <summary>Marks an object inside a view.</summary>
public sealed class ViewControllerElement : Component
{
    /// <summary>Keeps the object, and everything below it, from being collected as a sub-view.</summary>
    public bool ignoreManaged;
}
