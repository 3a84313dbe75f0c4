using R3;

namespace Tidelark.Game;

/// <summary>The purchase of an upgrade's next level, as a button binds to it.</summary>
public sealed class GrowthCommand
{
    private readonly ReactiveProperty<bool> _canExecute = new(true);

    /// <summary>Whether the level can be bought now.</summary>
    public ReadOnlyReactiveProperty<bool> CanExecute => _canExecute;

    internal void SetCanExecute(bool value) => _canExecute.Value = value;
}
