using R3;

namespace Tidelark.Foundation;

/// <summary>Bridges observable properties to waits on the frame loop.</summary>
public static class ReactiveExt
{
    /// <summary>Sets the property to the opposite of <paramref name="value"/>, then waits until someone flips it.</summary>
    public static Wait ToWaitUntil(this ReactiveProperty<bool> property, bool value)
    {
        property.Value = !value;
        return Wait.Until(() => property.Value == value);
    }
}
