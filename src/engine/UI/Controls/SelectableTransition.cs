namespace Tidelark.Engine;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
    SpriteSwap,

    /// <summary>Fires the trigger named like the state on the object's animator.</summary>
    Animation,
}
