namespace Tidelark.Engine;

/// <summary>A component that hears the events of the clips played by the animator on its object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string key);
}
