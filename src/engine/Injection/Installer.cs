namespace Tidelark.Engine;

/// <summary>Gives its object a container of its own, from which that object and everything below it are injected.</summary>
public abstract class Installer : Component
{
    public Container Container { get; internal set; } = null!;

    /// <summary>Runs after the installer's own fields are injected and before anything else on its object is.</summary>
    public virtual void InstallBindings() { }
}
