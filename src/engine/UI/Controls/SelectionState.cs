namespace Tidelark.Engine;

/// <summary>What a <see cref="Selectable"/> shows of itself.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
